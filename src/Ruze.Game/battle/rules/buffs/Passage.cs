namespace Ruze.Game.Battle.Rules.Buffs;

/// <summary>The answers of <see cref="Buff.BeRuzeATK"/>.</summary>
public static class Passage
{
    public const int Refused = -1;
    public const int Normal = 0;

    /// <summary>The jump goes over the piece without attacking it.</summary>
    public const int Harmless = 1;
}
