namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>The kinds of buff that skills put on pieces.</summary>
public enum BuffKind
{
    Binding = 3,
    Weakness = 5,
    Rally = 6,
    Guard = 7,
    ActionDrain = 8,
    Burn = 9,
    Seal = 10,
    Wound = 11,
    Blaze = 12,
}
