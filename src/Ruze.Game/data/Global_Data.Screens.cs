using Ruze.Game.Data.Local;

namespace Ruze.Game.Data;

// Tutorial progress, and what screens hand to each other.
public sealed partial class Global_Data
{
    /// <summary>The tutorial script now running, or empty.</summary>
    public string NowNewBie = "";

    /// <summary>The running script's steps, of which <see cref="NewbieThisTimeIndex"/> is the current one.</summary>
    public List<NewbieConfig> NewbieThisTimeList = [];
    public int NewbieThisTimeIndex;

    /// <summary>The scripts that the server records as done.</summary>
    public List<string> UserGuideList = [];

    /// <summary>
    /// A tutorial is being replayed from the settings; <see cref="ReMoveNewBie"/> is its record, taken out meanwhile.
    /// </summary>
    public bool isSettingHelp;
    public string ReMoveNewBie = "";
    public float GuideTime;
    public bool isOpenGame;
    public bool isHeadPhoto;

    /// <summary>The difficulty chosen in the campaign browser.</summary>
    public int NowDifficulty;
    public int liezhuan_difficulty = 1;

    /// <summary>Which screen opened the combination panel.</summary>
    public int whereToZuHe;
    public bool LieZhuanWinLose;

    /// <summary>The settings panel has opened a web page, and keeps its tab when it is shown again.</summary>
    public bool isYinsi;

    /// <summary>Seconds until the versus opponents may be refreshed again.</summary>
    public float RankingUpdateCdIndex;

    // The loading screen fills these lists; whoever comes earlier reads the table then.
    public List<NewbieConfig> NewbieList { get => field ??= GameConfigDataBase.GetConfigDatas<NewbieConfig>(); set; }

    public List<TalkConfig> TalkList { get => field ??= GameConfigDataBase.GetConfigDatas<TalkConfig>(); set; }

    public List<SectionConfig> SectionList { get => field ??= GameConfigDataBase.GetConfigDatas<SectionConfig>(); set; }

    /// <summary>Null once the running script has run out.</summary>
    public NewbieConfig? CurrentStep => NewbieThisTimeList.ElementAtOrDefault(NewbieThisTimeIndex);

    public List<NewbieConfig> StepsOf(string script) => NewbieList.FindAll(row => row.node == script);

    /// <summary>Makes a tutorial script the running one.</summary>
    public void StartScript(string node, int step) =>
        (NowNewBie, NewbieThisTimeList, NewbieThisTimeIndex) = (node, StepsOf(node), step);

    public void updateGuideTime() => KeyValueStore.Write(KeyValuName.GuideTime, (int)GuideTime);

    public void SaveGuidePlan(int what) => KeyValueStore.Write(KeyValuName.GuideJinDu, what);

    public void SaveVipEndTimeLook(int isLook) => KeyValueStore.Write(KeyValuName.VipEndTime, isLook);
}
