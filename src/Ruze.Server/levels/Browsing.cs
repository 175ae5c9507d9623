using Ruze.Server.Http;

namespace Ruze.Server.Levels;

/// <summary>The lists from which a player picks a level, alike in both modes.</summary>
internal static class Browsing
{
    public static object ListSections(GameMode mode, int difficulty) => new
    {
        sectionList = mode.Sections.Where(section => mode.IsReached(section, difficulty))
            .Select(section => Totals(mode, section, difficulty)).ToList(),
    };

    /// <summary>The request names no difficulty, so one that is open will do.</summary>
    public static void EnterSection(GameMode mode)
    {
        var section = mode.Call.Form.Int("section");
        var open = Enumerable.Range(1, Level.Difficulties).Any(difficulty => mode.IsOpen(section, difficulty));
        Refusal.Unless(open && mode.Sections.Contains(section), Status.SectionNotOpen);
    }

    /// <summary>The levels that were won and the next one. The client reads any "extTarget" as a met goal, even 0.</summary>
    public static object ListLevels(GameMode mode)
    {
        var (section, difficulty) = (mode.Call.Form.Int("section"), mode.RequestedDifficulty());
        Refusal.Unless(mode.IsOpen(section, difficulty), Status.SectionNotOpen);
        return new
        {
            levelList = mode.In(section, difficulty).Where(mode.IsNextOrWon).Select(level => new
            {
                section,
                level = level.Number,
                difficulty,
                score = mode.ResultOf(level)?.Stars ?? 0,
                extTarget = mode.ResultOf(level) is { GoalMet: true } ? 1 : (int?)null,
            }).ToList(),
        };
    }

    private static object Totals(GameMode mode, int section, int difficulty)
    {
        var results = mode.In(section, difficulty).Select(mode.ResultOf).OfType<LevelResult>().ToList();
        return new
        {
            section,
            totalScore = results.Sum(result => result.Stars),
            totalExtTarget = results.Count(result => result.GoalMet),
        };
    }
}
