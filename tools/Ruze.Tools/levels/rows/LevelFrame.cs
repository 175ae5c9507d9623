/*
 * Fills in the SectionConfig columns that follow straight from the recipe and its episode,
 * registering each text in the TextBook; Id and StoryCondition must already be set on the row,
 * because text keys and goal numbers are read from them.
 */
using Ruze.Tables;
using Ruze.Tools.Levels.Design;
using Ruze.Tools.Levels.Model;
using Ruze.Tools.Writing;

namespace Ruze.Tools.Levels.Rows;

/// <summary>
/// The columns of a SectionConfig row that need no search: its place in the campaign, its texts, cost and reward.
/// </summary>
internal static class LevelFrame
{
    private const int Silver = 1, SkillStone = 2, RemoveBag = 9, StepBag = 10, HintBag = 11, Soul = 12;

    public static void Fill(SectionConfig row, Recipe recipe, TextBook texts)
    {
        var episode = recipe.Episode;
        (row.ChapterId, row.Level, row.Difficulty) = (episode.Volume, episode.Level, recipe.Difficulty);
        row.mapSceneId = episode.Scene;
        row.Spend = $"{2 + recipe.Difficulty}";
        row.StoryBonus1 = $"{Silver}:{100 * (episode.Volume + recipe.Difficulty)}|{Prize(recipe)}";
        row.Name = texts.Add($"{episode.Number}.name", episode.Name, longest: 6);
        row.Story = texts.Add($"{episode.Number}.story", episode.Story, longest: 165);
        row.ConditionText = texts.Add($"{row.Id}.task", Wording.Task(recipe), longest: 45);
        // Goals are paired by position, so StoryCondition must keep the order of episode.Goals.
        // The last value of each entry is the number its wording may quote.
        var goals = Entry.ListOf(row.StoryCondition)
            .Zip(episode.Goals, (goal, design) => Wording.Goal(recipe, design, goal.Values[^1]));
        row.StoryConditionInfo = texts.Add($"{row.Id}.goals", string.Join('|', goals), longest: 22);
    }

    /// <summary>
    /// Episode 9 at difficulty 2 leaves remainder 3 and gives 12:4; remainders 1 and 5 fall through
    /// to the skill stones.
    /// </summary>
    private static string Prize(Recipe recipe) => (recipe.Episode.Number % 6) switch
    {
        0 => $"{HintBag}:1",
        2 => $"{StepBag}:1",
        4 => $"{RemoveBag}:1",
        3 => $"{Soul}:{2 * recipe.Difficulty}",
        _ => $"{SkillStone}:{recipe.Difficulty}",
    };
}
