using Ruze.Server.Accounts.Rules;
using Ruze.Server.Rewards;

namespace Ruze.Server.Army;

/// <summary>A general that the player owns.</summary>
public sealed record General
{
    public const int MaxLevel = 20, MaxSkillLevel = 4;

    [Bounds(1, MaxLevel)]
    public int Level { get; set; } = 1;

    [Bounds(1, MaxSkillLevel)]
    public int SkillLevel { get; set; } = 1;

    /// <summary>The cards held, counting the general itself, which can never be spent.</summary>
    [Bounds(1, Accounts.Purse.Ceiling)]
    public int Copies { get; set; } = 1;

    /// <summary>The line-up slot from 1; 0 outside the line-up.</summary>
    [Bounds(0, Unlocks.MaxSlots)]
    public int Position { get; set; }

    internal void SpendCards(int count, string refusal)
    {
        Http.Refusal.If(count >= Copies, refusal);
        Copies -= count;
    }
}
