using Ruze.Server.Accounts;
using Ruze.Server.Accounts.Rules;
using Ruze.Server.Army;
using Ruze.Tables;

namespace Ruze.Server.Versus;

/// <summary>
/// A player's versus record. Only the challenger's record changes; the opponent is a copy played by the computer.
/// </summary>
public sealed class VersusState
{
    public Tally Overall { get; set; } = new();

    /// <summary>The latest days on which the player fought.</summary>
    public SortedDictionary<DateOnly, Tally> Days { get; set; } = [];

    /// <summary>The matches that were started and have not been reported yet, oldest first.</summary>
    [Most(MatchPaths.OpenMatchesKept)]
    public List<Match> Open { get; set; } = [];

    /// <summary>The latest matches, newest first.</summary>
    [Most(MatchPaths.HistoryKept)]
    public List<Match> History { get; set; } = [];
}

/// <summary>A score and counts of matches, each held to a ceiling far beyond play, so that their sum is a count too.</summary>
public sealed record Tally(
    [property: Bounds(0, Tally.Ceiling)] int Score = 0,
    [property: Bounds(0, Tally.Ceiling)] int Wins = 0,
    [property: Bounds(0, Tally.Ceiling)] int Losses = 0)
{
    public const int Ceiling = 100_000_000;

    public int Matches => Wins + Losses;

    /// <summary>The tally after one more match; each number stops at its ceiling rather than pass it.</summary>
    internal Tally After(bool won, int points) => new(
        (int)Math.Clamp((long)Score + points, 0, Ceiling), Math.Min(Ceiling, Wins + (won ? 1 : 0)), Math.Min(Ceiling, Losses + (won ? 0 : 1)));
}

/// <summary>A match, with the opponent as he was at its start.</summary>
public sealed record Match(
    [property: Pattern(Account.LogIdPattern, "a log id")] string Id, DateTimeOffset Started, Competitor Opponent, bool Won = false);

/// <summary>Somebody who can be challenged: another account, or one of the rivals that come with the game.</summary>
public sealed record Competitor(
    [property: Pattern(Competitor.RivalPattern + "|" + Account.CodePattern, "a rival's id or a player code")] string Id,
    [property: Name] string Name,
    [property: RowOf<HeroConfig>(OrNone = true)] int Icon,
    [property: RowOf<PlayerLevelConfig>] int Level,
    [property: Bounds(1, LineUpPaths.Formations)] int Formation,
    [property: RowOf<HeroConfig>(OfKeys = true)] Dictionary<int, General> LineUp,
    Tally Tally)
{
    /// <summary>The id of a rival that comes with the game, as <see cref="Ladder"/> makes it from the row's id.</summary>
    internal const string RivalPattern = "rival-[1-9][0-9]{0,9}";

    /// <summary>A rough measure for pairing: each general counts, and so does each of his levels.</summary>
    internal int Strength => LineUp.Values.Sum(general => 8 + general.Level + general.SkillLevel);
}
