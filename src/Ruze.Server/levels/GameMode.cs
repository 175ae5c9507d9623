using Ruze.Server.Http;
using Ruze.Server.Tasks;

namespace Ruze.Server.Levels;

/// <summary>One player's view of the campaign or of the biographies: what is won, and what is open.</summary>
internal abstract class GameMode(Call call, Progress progress, IEnumerable<Level> levels)
{
    public Call Call => call;

    public Progress Progress => progress;

    public List<Level> Levels { get; } = [.. levels];

    /// <summary>The mode's number in requests and in the reward tables.</summary>
    public abstract int Type { get; }

    public int TotalStars => progress.Results.Values.Sum(result => result.Stars);

    public Level? FurthestWon => Levels.Where(IsWon).MaxBy(level => (level.Section, level.Number));

    public IEnumerable<int> Sections => Levels.Select(level => level.Section).Distinct().Order();

    public LevelResult? ResultOf(Level level) => progress.Results.GetValueOrDefault(level.Id);

    public bool IsWon(Level level) => progress.Results.ContainsKey(level.Id);

    public List<Level> In(int section, int difficulty) =>
        [.. Levels.Where(level => level.Section == section && level.Difficulty == difficulty).OrderBy(level => level.Number)];

    /// <summary>
    /// Whether the sections before it are done. The player's level is a second gate, which the client shows
    /// itself.
    /// </summary>
    public bool IsReached(int section, int difficulty) => section == 1 || IsEarned(section, difficulty);

    public bool IsOpen(int section, int difficulty) =>
        call.Account.Level >= PlayerLevelFor(section, difficulty) && IsReached(section, difficulty);

    /// <summary>Whether a level's turn has come within its section.</summary>
    public bool IsNextOrWon(Level level) => IsWon(level) || level.Number == 1
        || In(level.Section, level.Difficulty).Any(before => before.Number == level.Number - 1 && IsWon(before));

    /// <summary>The level that the request names, if the player may play it.</summary>
    public Level RequestedLevel()
    {
        call.Form.Int("type", Type, Type);
        var (section, number, difficulty) = (call.Form.Int("section"), call.Form.Int("level"), RequestedDifficulty());
        var level = In(section, difficulty).Find(level => level.Number == number) ?? throw new Refusal(Status.LevelNotOpen);
        Refusal.Unless(IsOpen(section, difficulty), Status.SectionNotOpen);
        Refusal.Unless(IsNextOrWon(level), Status.PreviousLevelNotWon);
        return level;
    }

    public int RequestedDifficulty() => call.Form.Int("difficulty", 1, Level.Difficulties);

    /// <summary>The stars of the win that the request reports. The client sends only what they follow from.</summary>
    public abstract int ReportedStars(Level level);

    /// <summary>What a win counts as for the daily tasks.</summary>
    public abstract IEnumerable<Deed> DeedsOfWin();

    protected bool IsFinished(int section, int difficulty) => In(section, difficulty) is [.., var last] && IsWon(last);

    protected abstract bool IsEarned(int section, int difficulty);

    protected abstract int PlayerLevelFor(int section, int difficulty);
}
