using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>The analytics events at the two ends of a biography battle. A figure that doesn't apply is the empty text.</summary>
internal static class BiographyAnalytics
{
    public static void Started(LieZhuanConfig level) => Track("开始挑战", level, result: "", rounds: "", stars: "", gains: "");

    /// <param name="level">The level that was played.</param>
    /// <param name="stars">0 for a loss.</param>
    /// <param name="rounds">The rounds played.</param>
    /// <param name="gains">The rewards, as "name:count,".</param>
    public static void Ended(LieZhuanConfig level, int stars, int rounds, string gains) =>
        Track("挑战结束", level, result: stars > 0 ? 1 : 0, rounds, stars > 0 ? stars : "", gains);

    private static void Track(string reason, LieZhuanConfig level, JsonNode result, JsonNode rounds, JsonNode stars, string gains)
    {
        string book = War_Data.zhangName[level.ChapterId - 1];
        Analytics.Track("biography", new()
        {
            ["reason"] = reason,
            ["chapter"] = $"{book}-{Global_Data.Instance.GetLanguage(level.Name)}-{level.Difficulty}",
            ["team"] = new JsonArray([.. War_Data.Instance.WP.wujiangList.Select(name => (JsonNode)name)]),
            ["result"] = result,
            ["left_step"] = rounds,
            ["star"] = stars,
            ["item_gain"] = gains,
        });
    }
}
