using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>The analytics events at the two ends of a biography battle. A figure that doesn't apply is the empty text.</summary>
internal static class BiographyAnalytics
{
    public static void Started(LieZhuanConfig level)
    {
        TalkingdataManager.Instance.Event($"武将列传-{Chapter(level)}");
        Track("开始挑战", level, result: "", rounds: "", stars: "", gains: "");
    }

    /// <param name="level">The level that was played.</param>
    /// <param name="stars">0 for a loss.</param>
    /// <param name="rounds">The rounds played.</param>
    /// <param name="gains">The rewards, as "name:count,".</param>
    public static void Ended(LieZhuanConfig level, int stars, int rounds, string gains)
    {
        if (stars > 0)
            TalkingdataManager.Instance.Event($"武将列传结束-{Chapter(level)}-s{stars}");

        Track("挑战结束", level, result: stars > 0 ? 1 : 0, rounds, stars > 0 ? stars : "", gains);
    }

    private static string Chapter(LieZhuanConfig level) =>
        $"{War_Data.zhangName[level.ChapterId - 1]}-{Global_Data.Instance.GetLanguage(level.Name)}-{level.Difficulty}";

    private static void Track(
        string reason, LieZhuanConfig level, JsonNode result, JsonNode rounds, JsonNode stars, string gains) =>
        Analytics.Track("biography", new()
        {
            ["reason"] = reason,
            ["chapter"] = Chapter(level),
            ["team"] = new JsonArray([.. War_Data.Instance.WP.wujiangList.Select(name => (JsonNode)name)]),
            ["result"] = result,
            ["left_step"] = rounds,
            ["star"] = stars,
            ["item_gain"] = gains,
        });
}
