namespace Ruze.Game.Battle.Scene.Story;

/// <summary>The analytics events at the two ends of a story battle. A figure that doesn't apply is the empty text.</summary>
internal static class StoryAnalytics
{
    public static void Started(SectionConfig level)
    {
        TalkingdataManager.Instance.Event($"didu-{Chapter(level)}");
        Track("开始挑战", level, result: "", steps: "", stars: "", gains: "", bag: "");
    }

    /// <param name="level">The level that was played.</param>
    /// <param name="stars">0 for a loss.</param>
    /// <param name="steps">The steps used.</param>
    /// <param name="gains">The rewards, as "name:count,".</param>
    /// <param name="bag">The kind of silk bag that was chosen, or -1.</param>
    public static void Ended(SectionConfig level, int stars, int steps, string gains, int bag)
    {
        bool won = stars > 0;
        Track("挑战结束", level, result: won ? 1 : 0, steps, won ? stars : "", gains, won && bag >= 0 ? bag : "");
        if (won)
            TalkingdataManager.Instance.Event($"didu结束-{Chapter(level)}-s{stars}");
    }

    private static string Chapter(SectionConfig level) => $"{level.ChapterId}-{level.Level}";

    private static void Track(
        string reason, SectionConfig level, JsonNode result, JsonNode steps, JsonNode stars, string gains, JsonNode bag) =>
        Analytics.Track("disputes", new()
        {
            ["reason"] = reason,
            ["chapter"] = Chapter(level),
            ["result"] = result,
            ["left_step"] = steps,
            ["star"] = stars,
            ["item_gain"] = gains,
            ["kits_use"] = bag,
        });
}
