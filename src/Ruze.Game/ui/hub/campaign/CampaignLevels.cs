using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui.Hub.Campaign;

/// <summary>Finding the campaign's levels, and entering one.</summary>
public static class CampaignLevels
{
    /// <summary>The server's number for the campaign among the kinds of level.</summary>
    public const int LevelType = 1;

    /// <summary>The levels of a volume at a difficulty counted from 0. When there are none: a tip, and null.</summary>
    public static List<SectionConfig>? Offered(int volume, int difficulty)
    {
        var levels = Global_Data.Instance.SectionList.FindAll(row => row.ChapterId == volume && row.Difficulty == difficulty + 1);
        if (levels.Count > 0)
            return levels;

        UIManager.Tip("敬请期待");
        return null;
    }

    public static JsonObject EntryForm(SectionConfig level) => new()
    {
        ["type"] = LevelType,
        ["section"] = level.ChapterId,
        ["level"] = level.Level,
        ["difficulty"] = level.Difficulty,
    };

    /// <summary>Asks the server for a battle and, if it agrees, pays the stamina and starts it.</summary>
    /// <param name="isStory">The story page comes first.</param>
    /// <param name="onReply">Runs first, whatever the answer.</param>
    public static void Enter(Component caller, SectionConfig level, bool isStory, Action onEntered, Action? onReply = null)
    {
        LevelService.enterLevel(caller, EntryForm(level), reply =>
        {
            onReply?.Invoke();
            if (!reply.Succeeded())
                return;

            Start(level, isStory, reply.Member("data").Member("levelLogInfo"));
            onEntered();
        });
    }

    private static void Start(SectionConfig level, bool isStory, JsonNode log)
    {
        var (id, cost) = (log.Text("levelLogId"), log.Int("spendPhysical", 0));
        War_Data.Instance.levelLogId = id;
        Global_Data.Instance.physical -= cost;
        Screens.Show("War_Panel", () => EventCenter.Broadcast(eEventType.GAME_INFO, level, isStory));
    }
}
