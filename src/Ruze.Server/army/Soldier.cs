/*
 * Holds how far one troop type is trained, with both levels starting at 1 and capped by the
 * constants.
 */
using Ruze.Server.Accounts.Rules;

namespace Ruze.Server.Army;

/// <summary>One of the player's troop types.</summary>
public sealed record Soldier
{
    public const int Types = 4, MaxLevel = 20, MaxSkillLevel = 5;

    [Bounds(1, MaxLevel)]
    public int Level { get; set; } = 1;

    [Bounds(1, MaxSkillLevel)]
    public int SkillLevel { get; set; } = 1;
}
