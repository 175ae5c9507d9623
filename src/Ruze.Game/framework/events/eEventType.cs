namespace Ruze.Game.Framework.Events;

/// <summary>The events of the bus. All listeners and broadcasts of one event must agree on the arguments given here.</summary>
public enum eEventType
{
    TOUCH_BUTTON,

    /// <summary>(int page): 0 questionnaire, 1 privacy policy, 2 user agreement.</summary>
    MINE_PRIVACY,
    SETTINGPLAYING,
    PAUSE_LOGIC,

    /// <summary>(SectionConfig level, bool isStory)</summary>
    GAME_INFO,

    /// <summary>(int Map_Type, JsonNode newMatchReply, competitorData opponent)</summary>
    PKGAME_INFO,

    /// <summary>(LieZhuanConfig level, int stage)</summary>
    LIEZHUANGAME_INFO,

    /// <summary>(bool won, bool finished): all goals met in the campaign, played to its end in versus.</summary>
    WIN_LOSE,

    /// <summary>(JsonNode sweepReply)</summary>
    WIN_LOSE_SAODANG,

    /// <summary>(string pageName, string comePageName): the panel that is returned to, and the one it came from.</summary>
    ON_UPDATE,

    /// <summary>(WuJiangButton card, List of WuJiangButton roster)</summary>
    SHANG_XIA_ZHEN,

    /// <summary>(WuJiangButton card, bool isShang)</summary>
    BUZHEN_TIHUAN,

    /// <summary>(Map_Button cell): a tap while a skill is pending.</summary>
    JINNENG_TOUCH,
    JINNENG_GIVEUP,
    JINNENG_SURE,

    /// <summary>(List of int changedGenerals, bool updateWholeList)</summary>
    QIANGHUA_BACK,

    /// <summary>(JsonNode levelUp)</summary>
    LEVEL_UP,

    /// <summary>(JsonNode dropList, JsonNode? levelUp)</summary>
    BOX_HAVE,

    /// <summary>(JsonNode biographyList)</summary>
    ON_LIEZHUAN_UPDATE,

    /// <summary>(JsonNode playerRecord)</summary>
    ON_MINE_UPDATE,

    /// <summary>(JsonNode dailyTasks)</summary>
    ON_TARGET,

    /// <summary>(JsonNode rewardList, int type): 0 campaign, 1 biographies.</summary>
    ON_JIANGLI,

    /// <summary>(int type): 0 rename, 1 avatar.</summary>
    ON_MINE,
}
