/*
 * Checks the shipped tables of the books against the tools that make them and against the rules of
 * their design. One test makes all rows again and compares them with the shipped ones; the others
 * read the shipped rows only, following ids from a level to its stages, enemies and skills. The
 * tables are loaded once and shared by the tests, which only read them.
 */
using System.Text.Json;
using Ruze.Tables;
using Ruze.Tools.Books;
using Ruze.Tools.Books.Design;

namespace Ruze.Tools.Tests.Books;

/// <summary>That the levels can be won is for "autoplay battles" to show.</summary>
public sealed class BookTests
{
    private static readonly TableSet Tables = new();
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private static List<LieZhuanConfig> Levels => Tables.All<LieZhuanConfig>();

    [Fact]
    public void The_tables_are_what_the_sources_and_the_economy_give()
    {
        // Rows are compared as JSON text, so they need no equality of their own. WithFields
        // matters here: without it a difference in a public field would go unseen.
        static void IsShipped<T>(T made, int id) where T : GameConfigDataBase, new() => Assert.True(
            JsonSerializer.Serialize(made, WithFields) == JsonSerializer.Serialize(Tables.Find<T>(id), WithFields),
            $"{typeof(T).Name} {id} is out of date: run the tools' \"books\".");

        var books = new BookTables();
        foreach (var level in books.MakeAll())
        {
            IsShipped(level.Row, level.Row.Id);
            level.Stages.ForEach(stage => IsShipped(stage, stage.Id));
            level.Enemies.ToList().ForEach(enemy => IsShipped(enemy, enemy.Id));
        }

        Assert.Equal(books.Levels.Select(level => level.Tale.IdAt(level.Difficulty)), Balance.ReadAll().Keys);
    }

    /// <summary>The screens count on these sizes, and on the table's order.</summary>
    [Fact]
    public void Every_difficulty_has_ten_books_of_ten_levels_and_one_of_five()
    {
        // Index 104 of difficulty 2, for example, gives id 1000 + 104 + 1 = 1105, chapter 11 and
        // level 5, the last of the short book.
        var expected = from difficulty in Enumerable.Range(1, 3)
                       from index in Enumerable.Range(0, 105)
                       select ((1000 * (difficulty - 1)) + index + 1, difficulty, (index / 10) + 1, (index % 10) + 1);

        Assert.Equal(expected, Levels.Select(level => (level.Id, level.Difficulty, level.ChapterId, level.Level)));
        // The count over all three difficulties is 105, so the difficulties share their names
        // while no two levels within one do.
        Assert.Equal(105, Levels.Select(level => Tables.Find<LanguageConfig>(level.Name)!.Fanti).Distinct().Count());
    }

    [Fact]
    public void Each_of_the_35_skills_is_met_on_the_enemy_side()
    {
        var types = from level in Levels
                    from stage in Packed.Ints(level.MapId)
                    from enemy in Packed.Ints(Tables.Find<LieZhuanPosConfig>(stage)!.monsterId)
                    from skill in Packed.Items(Tables.Find<LieZhuanSoldierConfig>(enemy)!.skillIds)
                    select Tables.Find<JiNengConfig>(Packed.Parts(skill)[0])!.Type;

        Assert.Empty(Enumerable.Range(1, 35).Except(types));
    }

    [Fact]
    public void A_general_joins_at_a_level_that_shows_him_and_no_goal_asks_for_him_before()
    {
        List<int> owned = [3, 4, 7];
        foreach (var level in Levels.Where(level => level.Difficulty == 1))
        {
            // The goal is checked before this level's recruits are added, so a level can't ask for
            // a general who joins only by winning it.
            if (Packed.IntPair(level.AwardCondition) is ((int)GoalKind.With, var companion))
                Assert.Contains(companion, owned);

            var rewards = Tables.All<LevelRewardConfig>().First(row => row.Mode == 2 && row.ChapterId == level.ChapterId);
            foreach (var (_, general) in Packed.IntPairs(rewards.Recruits).Where(join => join.First == level.Level))
            {
                Assert.Equal($"{general}", level.Icon);
                owned.Add(general);
            }
        }
    }
}
