using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>Finding the biographies' levels, and entering or sweeping one.</summary>
public static class BiographyLevels
{
    /// <summary>The server's number for the biographies among the kinds of level.</summary>
    private const int LevelType = 2;

    private const int FirstStage = 1;

    private static War_Data War => War_Data.Instance;

    /// <summary>In the order in which they are played, wherever they stand in the table.</summary>
    public static List<LieZhuanConfig> Of(int book, int difficulty) =>
    [
        .. GameConfigDataBase.GetConfigDatas<LieZhuanConfig>()
            .Where(row => row.ChapterId == book && row.Difficulty == difficulty)
            .OrderBy(row => row.Level),
    ];

    /// <summary>Asks the server for a battle and, if it agrees, pays the stamina and starts it.</summary>
    /// <param name="onReply">Learns whether the server agreed, before the battle is set up.</param>
    public static void Enter(Component caller, LieZhuanConfig level, Action<bool> onReply) =>
        LevelService.LieZhuanEnterLevel(caller, Choose(level), Replies.OnSuccess(reply => Start(level, reply), onReply));

    /// <summary>Takes a level's rewards without a battle.</summary>
    public static void Sweep(Component caller, LieZhuanConfig level) =>
        LevelService.wipeoutLevel(caller, Choose(level), Replies.OnSuccess(reply =>
        {
            Global_Data.Instance.physical -= reply.Member("data").Member("levelInfo").Int("spendPhysical", 0);
            LieZhuan_Panel.Open("LieZhuanResults_Panel", () => EventCenter.Broadcast(eEventType.WIN_LOSE_SAODANG, reply));
        }));

    internal static JsonObject ListForm() => new()
    {
        ["type"] = LevelType,
        ["section"] = War.sectionIndex,
        ["difficulty"] = Global_Data.Instance.liezhuan_difficulty,
        ["isAllSection"] = "1",
    };

    /// <summary>Notes the level for the battle and the result screen, and returns the form that names it.</summary>
    private static JsonObject Choose(LieZhuanConfig level)
    {
        (War.liezhuanLevel, War.liezhuanId, War.sectionIndex) = (level.Level, level.Id, level.ChapterId);
        return new()
        {
            ["type"] = LevelType,
            ["level"] = level.Level,
            ["section"] = level.ChapterId,
            ["difficulty"] = level.Difficulty,
        };
    }

    private static void Start(LieZhuanConfig level, JsonNode reply)
    {
        var log = reply.Member("data").Member("levelLogInfo");
        var (id, cost) = (log.Text("levelLogId"), log.Int("spendPhysical", 0));
        War.liezhuanLogId = id;
        Global_Data.Instance.physical -= cost;

        // Only now: a script left waiting by a refusal would run in the next battle, whichever that is.
        BiographyTutorial.StartScriptOf(level);
        LieZhuan_Panel.Open("War_Panel", () => EventCenter.Broadcast(eEventType.LIEZHUANGAME_INFO, level, FirstStage));
    }
}
