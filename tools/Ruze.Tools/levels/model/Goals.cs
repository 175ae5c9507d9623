/*
 * Measures how far a position meets a level's challenge goals, read from a packed column. The
 * constructor registers the kill goals with the model's ledger, and NoteMeetings records meetings
 * in the position as play goes on; the private Margin turns each goal into a number that is
 * negative while unmet. Unmet and the public Margin sum this up, and TightenedTo writes the goals
 * back to fit an ending.
 */
namespace Ruze.Tools.Levels.Model;

/// <summary>By the numbers of SectionConfig.StoryCondition.</summary>
internal enum GoalKind
{
    Kills = 1,
    Meets,
    Walks,
    AllWalks,
}

/// <summary>A level's challenge goals.</summary>
internal sealed class Goals
{
    private readonly LevelModel model;
    private readonly Goal[] goals;

    public Goals(LevelModel model, string column)
    {
        this.model = model;
        goals = Array.ConvertAll(Entry.ListOf(column), Read);
        // The ledger counts only watched pairs, so this must happen before any kill is added to a
        // position.
        foreach (var goal in goals.Where(goal => goal.Kind == GoalKind.Kills))
            model.Ledger.Watch(goal.Who, goal.Whom);
    }

    public int Unmet(in Position position)
    {
        int unmet = 0;
        for (int i = 0; i < goals.Length; i++)
        {
            if (Margin(position, i) < 0)
                unmet++;
        }

        return unmet;
    }

    /// <summary>By how much the goals are exceeded, all together.</summary>
    public int Margin(in Position position)
    {
        // A surplus on one goal can hide a shortfall on another, so only Unmet tells whether all
        // are met.
        int margin = 0;
        for (int i = 0; i < goals.Length; i++)
            margin += Margin(position, i);
        return margin;
    }

    /// <summary>Only the piece that has just acted is looked at.</summary>
    public void NoteMeetings(ref Position position, int cell)
    {
        for (int i = 0; i < goals.Length; i++)
        {
            var (kind, who, whom, _) = goals[i];
            int actor = position.Board[cell];
            if (kind == GoalKind.Meets && (actor == who || actor == whom)
                && (position.CellsOf(actor == who ? whom : who) & model.Grid.Around(cell)) != 0)
            {
                // Goal i owns bit i of a byte, which leaves room for eight goals. The bit is only
                // ever set here, so a meeting still counts after the pieces part.
                position.Meetings |= (byte)(1 << i);
            }
        }
    }

    /// <summary>The column with every number as strict as this ending allows.</summary>
    public string TightenedTo(Position end) => string.Join('|', goals.Select((goal, i) => goal.Kind switch
    {
        GoalKind.Kills => $"1:{model.IdOf(goal.Who)}>{model.IdOf(goal.Whom)}-{goal.Count + Margin(end, i)}",
        GoalKind.Meets => $"2:{model.IdOf(goal.Who)}-{model.IdOf(goal.Whom)}",
        GoalKind.Walks => $"3:{model.IdOf(goal.Who)}-{goal.Count - Margin(end, i)}",
        _ => $"4:{goal.Count - Margin(end, i)}",
    }));

    /// <summary>Below 0 while the goal is not met. A limit of walks means "fewer than".</summary>
    private int Margin(in Position position, int index)
    {
        var goal = goals[index];
        switch (goal.Kind)
        {
            case GoalKind.Kills:
                return model.Ledger.Read(position, goal.Who, goal.Whom) - goal.Count;
            case GoalKind.Meets:
                return ((position.Meetings >> index) & 1) - 1;
            case GoalKind.Walks:
                // With a limit of 8, four walks leave a margin of 3, and TightenedTo writes 8 - 3
                // = 5, the strictest limit that four walks still meet.
                return goal.Count - 1 - position.Walks[goal.Who];
            default:
                int margin = goal.Count - 1;
                foreach (byte walks in position.Walks)
                    margin -= walks;
                return margin;
        }
    }

    /// <summary>
    /// The count is the last number. An entry with a single number has it as both Who and Count,
    /// and a goal over all walks uses only the count.
    /// </summary>
    private Goal Read(Entry entry) => new(
        (GoalKind)entry.Number,
        model.KindOf(entry.Values[0]),
        model.KindOf(entry.Values.ElementAtOrDefault(1)),
        entry.Values[^1]);

    private readonly record struct Goal(GoalKind Kind, int Who, int Whom, int Count);
}
