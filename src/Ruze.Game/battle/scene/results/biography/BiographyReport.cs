using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Results.Biography;

/// <summary>How the biography battle that has just ended went, as the server and the analytics want to hear it.</summary>
internal sealed class BiographyReport(LieZhuanConfig level, bool won)
{
    private const string Nothing = "nodata";

    private readonly int rounds = (int)War.RoundIndexAdd;
    private readonly bool wasQuick = War.RoundIndexLieZhuan >= War.ThreeStar[0];
    private readonly bool lostNobody =
        War.PiecesOf(War.PlayerList[0]).Count(piece => !piece.isSoldier) >= War.ShangZhenList.Count;

    /// <summary>One for the win, one for speed and one for losing no general; 0 for a loss.</summary>
    public int Stars => won ? 1 + (wasQuick ? 1 : 0) + (lostNobody ? 1 : 0) : 0;

    public bool IsPerfect => Stars == 3 && BattleStatistics.IsGoalMet;

    private static War_Data War => War_Data.Instance;

    private string BookTitle => War_Data.zhangName[level.ChapterId - 1];

    public JsonObject Form() => new()
    {
        ["levelLogId"] = War.liezhuanLogId,
        ["finishCondition"] = Nothing,
        ["storyCondition"] = IsPerfect ? War.EW_storyCondition : Nothing,
        ["time"] = (int)War.LevelGameTime,
        ["step"] = rounds,
        ["endStatus"] = War.endStatus,
        ["solveProcess"] = War.solveProcess,
        ["isFinishLevel"] = won ? 1 : 0,
        ["isGeneralAllAlive"] = won && lostNobody ? 1 : 0,
    };

    public void Track(string gains)
    {
        string chapter = $"{BookTitle}-{Global_Data.Instance.GetLanguage(level.Name)}-{level.Difficulty}";
        if (won)
            TalkingdataManager.Instance.Event($"武将列传结束-{chapter}-s{Stars}");

        Analytics.Track("biography", new JsonObject
        {
            ["reason"] = "挑战结束",
            ["chapter"] = chapter,
            ["team"] = new JsonArray([.. War.WP.wujiangList.Select(name => (JsonNode)name)]),
            ["result"] = won ? 1 : 0,
            ["left_step"] = rounds,
            ["star"] = won ? Stars : "",
            ["item_gain"] = gains,
        });
    }
}
