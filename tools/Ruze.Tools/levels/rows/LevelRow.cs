using Ruze.Harness;
using Ruze.Tables;
using Ruze.Tools.Levels.Design;
using Ruze.Tools.Levels.Model;
using Ruze.Tools.Levels.Search;

namespace Ruze.Tools.Levels.Rows;

/// <summary>The columns of a SectionConfig row that decide how the level plays.</summary>
internal static class LevelRow
{
    private const int NoLimit = 99;

    /// <summary>
    /// A row for the search: its goals are as lax as can be, and its stars are those of the par that was asked for.
    /// </summary>
    public static SectionConfig Draft(Layout layout)
    {
        var recipe = layout.Recipe;

        // The pieces go in the legend's order, in which the model lets their rules answer.
        Thing[] things = [.. layout.Things.OrderBy(thing => thing.Ingredient.KindId).ThenBy(thing => thing.Cell)];
        string List(Func<Ingredient, bool> wanted, Func<Thing, string> data) => string.Join('|', things
            .Where(thing => wanted(thing.Ingredient))
            .Select(thing => $"{recipe.Grid.IdOf(thing.Cell)}:{data(thing)}"));
        string DataOf(Thing thing) => EffectData(recipe.Episode, thing);

        return new SectionConfig
        {
            Id = recipe.Id,
            MapSize = recipe.Grid.MapSize,
            Order = string.Join('>', recipe.Kinds.Keys),
            Info = List(item => item.IsPiece, thing => $"{thing.Ingredient.KindId}"),
            MapEffect = List(item => item.Effect != Effect.None && !item.IsSecondWave, DataOf),
            MapEffect2 = List(item => item.IsSecondWave, DataOf),
            ConditionFinish = string.Join('|', recipe.Episode.Wins.Select(win => Condition(recipe, win, things))),
            StoryCondition = string.Join('|', recipe.Episode.Goals.Select(goal => LaxGoal(recipe.Episode, goal))),
            ConditionInfo = Stars(recipe.Par, recipe.Slack),
        };
    }

    /// <summary>The row whose goals, stars and hint come from the solution.</summary>
    public static (SectionConfig Row, StoredSolution Solution) Finished(Layout layout, Solution solution)
    {
        var (recipe, row) = (layout.Recipe, Draft(layout));
        var stored = new StoredSolution(
            recipe.Id, recipe.Seed, [.. solution.Moves.Select(move => (recipe.Grid.IdOf(move.From), recipe.Grid.IdOf(move.To)))]);
        row.StoryCondition = layout.ToModel(recipe.Seed).Goals.TightenedTo(solution.End);
        row.ConditionInfo = Stars(solution.Steps, recipe.Slack);
        row.Step = $"{stored.Moves[0].From}:{stored.Moves[0].To}";
        return (row, stored);
    }

    /// <summary>A star needs more steps left than its threshold: three at par, two within the first half of the slack.</summary>
    private static string Stars(int par, int slack) => $"{(slack - 1) / 2}.{slack - 1}.{par + slack}";

    private static string EffectData(Episode episode, Thing thing)
    {
        int onlyFor = thing.Ingredient.OnlyFor is { } name ? episode[name].KindId : 0;
        return thing.Ingredient.Effect switch
        {
            Effect.Arrow => $"{(int)Effect.Arrow}:{onlyFor}:{thing.Way + 1}",
            Effect.Fire => $"{(int)Effect.Fire}:{onlyFor}",
            var plain => $"{(int)plain}",
        };
    }

    private static string Condition(Recipe recipe, WinDesign win, Thing[] things)
    {
        int[] ids = [.. win.Names.Select(name => recipe.Episode[name].KindId)];
        var flags = things.Where(thing => thing.Ingredient.Name == Ingredient.Flag).Select(flag => recipe.Grid.IdOf(flag.Cell));
        return win.Kind switch
        {
            WinKind.Clear => $"1:{string.Join('.', recipe.Kinds.Keys.Except(ids).Select(id => Survivor(id, things)))}",
            WinKind.Reach => $"2:({string.Join('.', ids.Where(recipe.Kinds.ContainsKey))})-({string.Join('.', flags)})",
            _ => $"3:{ids[0]}-{ids[1]}^{recipe.CountOf(win)}",
        };
    }

    /// <summary>Of a kind that only a rule makes, any number may be left.</summary>
    private static string Survivor(int id, Thing[] things) => things.Count(thing => thing.Ingredient.KindId == id) switch
    {
        0 => $"{id}*{NoLimit}",
        1 => $"{id}",
        var count => $"{id}*{count}",
    };

    private static string LaxGoal(Episode episode, GoalDesign goal)
    {
        int Id(int index) => episode[goal.Names[index]].KindId;
        return goal.Kind switch
        {
            GoalKind.Kills => $"1:{Id(0)}>{Id(1)}-1",
            GoalKind.Meets => $"2:{Id(0)}-{Id(1)}",
            GoalKind.Walks => $"3:{Id(0)}-{NoLimit}",
            _ => $"4:{NoLimit}",
        };
    }
}
