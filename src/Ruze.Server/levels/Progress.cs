using Ruze.Server.Accounts;
using Ruze.Server.Accounts.Rules;
using Ruze.Tables;

namespace Ruze.Server.Levels;

/// <summary>How far a player has come in the campaign, or in the biographies.</summary>
public sealed class Progress
{
    /// <summary>The best result of each level that was won, by the level's id.</summary>
    [RowOf<SectionConfig, LieZhuanConfig>(OfKeys = true)]
    public SortedDictionary<int, LevelResult> Results { get; set; } = [];

    /// <summary>The battles that were entered and have not been reported yet, oldest first.</summary>
    [Most(Battles.OpenAttemptsKept)]
    public List<Attempt> Attempts { get; set; } = [];

    [RowOf<StarChestConfig>]
    public SortedSet<int> OpenedChests { get; set; } = [];
}

public sealed record LevelResult([property: Bounds(1, Level.MaxStars)] int Stars, bool GoalMet);

/// <summary>A battle under way, with the stamina that was paid for it.</summary>
public sealed record Attempt(
    [property: Pattern(Account.LogIdPattern, "a log id")] string LogId,
    [property: RowOf<SectionConfig, LieZhuanConfig>] int LevelId,
    [property: Bounds(0, Purse.Ceiling)] int Stamina)
{
    /// <summary>In a biography, the buffs on offer after the latest stage.</summary>
    public StageOffer? Offer { get; set; }
}

public sealed record StageOffer(
    [property: Pattern(Account.LogIdPattern, "a log id")] string LogId,
    [property: Bounds(1)] int Stage,
    [property: RowOf<StageBuffConfig>, Most(StagePaths.BuffsOnOffer)] int[] Buffs,
    bool IsRerolled);
