/*
 * Builds level tables of known size and content for the tests, so that expected costs, goals and
 * ids do not depend on the real levels. Build fills both level tables from Places, which numbers
 * the levels; Tables is the shared result, and Changed builds a new set for each call, so its
 * changes do not reach Tables.
 */
namespace Ruze.Server.Tests.Support;

/// <summary>The shipped tables, with as many plain levels as the screens are built for in the place of the real ones.</summary>
internal static class FixtureLevels
{
    public const string Condition = "1:2", Goal = "1:5", BiographyGoal = "2:1";

    /// <summary>
    /// These arrays must stay above Tables: static initializers run in textual order, and Build
    /// reads both.
    /// </summary>
    public static readonly int[] Volumes = [20, 20, 11, 10, 5], Books = [10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 5];

    public static TableSet Tables { get; } = Build();

    /// <summary>A copy of its own, changed as a later release may change the tables.</summary>
    public static TableSet Changed(Action<TableSet> change)
    {
        var tables = Build();
        change(tables);
        return tables;
    }

    private static TableSet Build()
    {
        var tables = new TableSet();
        tables.Replace(Places(Volumes).Select(place => new SectionConfig
        {
            Id = place.Id,
            ChapterId = place.Section,
            Level = place.Level,
            Difficulty = place.Difficulty,
            Spend = $"{2 + place.Difficulty}",
            ConditionInfo = "1.3.10",
            ConditionFinish = Condition,
            StoryCondition = Goal,
            StoryBonus1 = "9:1|8:50",
        }));
        tables.Replace(Places(Books).Select(place => new LieZhuanConfig
        {
            Id = place.Id,
            ChapterId = place.Section,
            Level = place.Level,
            Difficulty = place.Difficulty,
            Spend = $"{4 + place.Difficulty}",
            Star = "4.12.0",
            MapId = "1.2.3",
            AwardCondition = BiographyGoal,
            AwardInfo2 = "2:5",
        }));
        return tables;
    }

    /// <summary>
    /// Ids count on through the sections and start again 1000 higher for each difficulty. With
    /// Volumes, difficulty 2, section 3, level 4 gives 1000 + 40 + 4 = 1044. The sizes must add up
    /// to less than 1000, or ids of two difficulties would collide; they come to 66 and 105.
    /// </summary>
    private static IEnumerable<(int Id, int Section, int Level, int Difficulty)> Places(int[] sizes) =>
        from difficulty in Enumerable.Range(1, 3)
        from section in Enumerable.Range(1, sizes.Length)
        from level in Enumerable.Range(1, sizes[section - 1])
        select (1000 * (difficulty - 1) + sizes[..(section - 1)].Sum() + level, section, level, difficulty);
}
