using Ruze.Tables;

namespace Ruze.Server.Levels;

/// <summary>What the server needs of a campaign or biography row. A section is a volume or a book.</summary>
/// <param name="Goal">The text with which the client reports that the level's goals were met.</param>
internal sealed record Level(int Id, int Section, int Number, int Difficulty, string Spend, string Goal, string GoalReward)
{
    public const int MaxStars = 3, Difficulties = 3;

    public int Stamina => Spend == "" ? 0 : Packed.ToInt(Spend);

    public static Level Of(SectionConfig row) =>
        new(row.Id, row.ChapterId, row.Level, row.Difficulty, row.Spend, row.StoryCondition, row.StoryBonus1);

    public static Level Of(LieZhuanConfig row) =>
        new(row.Id, row.ChapterId, row.Level, row.Difficulty, row.Spend, row.AwardCondition, row.AwardInfo2);
}
