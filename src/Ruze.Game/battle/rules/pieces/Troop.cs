namespace Ruze.Game.Battle.Rules;

/// <summary>The values of <see cref="Chess.Type"/>, which are also the ids of the four soldier rows.</summary>
public static class Troop
{
    public const int Spear = 1;
    public const int Shield = 2;
    public const int Bow = 3;
    public const int Strategist = 4;

    public const int Kinds = 4;

    public static bool Beats(int attacker, int target) =>
        (attacker, target) is (Bow, Spear) or (Spear, Strategist) or (Strategist, Shield) or (Shield, Bow);
}
