using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.Guide;
using Ruze.Game.Ui.Hub.Home;

namespace Ruze.Game.Ui.Hub.Campaign;

/// <summary>The strip of one volume's levels at one difficulty. Like a hand scroll it reads from right to left.</summary>
public sealed partial class SectionPage(Main_Panel MP) : Component
{
    public const int Difficulties = 3;
    public const float ViewWidth = 1485;
    public const float LevelWidth = 260;

    /// <summary>In the levels' order.</summary>
    public List<SectionButton> SectionButtonList { get; } = [];

    /// <summary>The volume whose strip was built last.</summary>
    public ChapterButton? NowCB { get; private set; }

    public ScrollView SectionView { get; private set; } = null!;

    /// <summary>Loads the stars of the levels <paramref name="SL"/>, all of one difficulty, and shows their strip.</summary>
    /// <param name="isGameResult">Begins at the level just played.</param>
    public void GetLevelList(ChapterButton CB, List<SectionConfig> SL, bool isGameResult)
    {
        int difficulty = SL[0].Difficulty;
        var form = new JsonObject { ["type"] = CampaignLevels.LevelType, ["section"] = CB.Id, ["difficulty"] = difficulty };
        LevelService.getLevelList(this, form, Replies.OnSuccess(reply =>
        {
            LevelRecord.Rewrite(SL, reply["data"].Items("levelList"));
            NowCB = CB;
            Global_Data.Instance.NowDifficulty = difficulty - 1;
            Node.Child<Label>("SectionName/Text").Text = $"第{Global_Data.Instance.NumberToChinese(CB.Id)}卷";
            MakeButtons(SL);
            MP.ShowPage(Node);
            SectionAni(firstLevel: isGameResult ? War_Data.Instance.Now_Section_Data?.Level ?? 1 : 1);
            MP.Guide.FollowTo(HubGuide.LevelStep);
        }));
    }

    /// <summary>Changes to a difficulty, counted from 0, once the server has sent its stars.</summary>
    public void onSectionDifficultyBtn(int diffculty)
    {
        if (diffculty == Global_Data.Instance.NowDifficulty || SectionAniLock || NowCB is null)
            return;

        if (CampaignLevels.Offered(NowCB.Id, diffculty) is { } levels)
            GetLevelList(NowCB, levels, isGameResult: false);
    }

    public void onSectonButton(SectionButton SB)
    {
        MusicManager.Touch();
        if (!UIManager.instance.NoAD.IsOn && ObstacleTo(SB) is { } tip)
        {
            UIManager.Tip(tip);
            return;
        }

        SB.buttonLock = true;
        CampaignLevels.Enter(this, SB.Row, isStory: true, MP.Guide.HandOverToBattle, onReply: () => SB.buttonLock = false);
    }

    /// <summary>Brings the strip up to date after a battle, which may have led on into another volume.</summary>
    public void UpdateSection()
    {
        if (NowCB is null || War_Data.Instance.Now_Section_Data is not { } played)
            return;

        if (played.ChapterId == NowCB.Id)
        {
            ShowRecords();
            ScrollToLevel(played.Level);
        }
        else if (CampaignLevels.Offered(played.ChapterId, Global_Data.Instance.NowDifficulty) is { } levels)
        {
            GetLevelList(MP.ChapterPage.ChapterButtonList[played.ChapterId - 1], levels, isGameResult: true);
        }
    }

    protected override void OnCreate()
    {
        SectionView = Node.Child<ScrollView>("SectionView");
        Node.Child("SectionBack").OnPress(() => MP.onFenZheng(isAni: false));
        foreach (int difficulty in Enumerable.Range(0, Difficulties))
            SectionDifficultyBtn(difficulty).OnTouch(() => onSectionDifficultyBtn(difficulty));
        StartDecorations();
    }

    // A level-up can lead from a won battle back here by way of any other screen.
    protected override void OnEnable() => ShowRecords();

    private static string? ObstacleTo(SectionButton level) =>
        level.IsLocked ? "请先完成前面关卡"
        : Preferences.GetInt(PlayerSaveName.Player_Star, 0) < level.Row.Unlock ? "已实现的卦象不足"
        : null;

    private void MakeButtons(List<SectionConfig> levels)
    {
        var content = SectionView.Content;
        content.DestroyChildren();
        SectionButtonList.Clear();
        foreach (var level in levels)
        {
            var button = ResourcesMgr.Spawn("ButtonPrefabs/SectionButton", content);
            button.SendToBack();
            SectionButtonList.Add(button.Add(new SectionButton(level, onSectonButton)));
        }

        content.Size = content.Size with { X = Math.Max((levels.Count * LevelWidth) + 100, Space.Width) };
        ShowRecords();
    }

    private void ShowRecords()
    {
        bool pastFrontier = false;
        foreach (var button in SectionButtonList)
        {
            button.ShowRecord(pastFrontier);
            pastFrontier |= LevelRecord.Of(button.Row).Stars == 0;
        }
    }

    private void ScrollToLevel(int level)
    {
        float fromStart = (level - 1) * LevelWidth / SectionView.Travel.X;
        SectionView.ScrollTo(horizontal: Math.Clamp(1 - fromStart, 0, 1));
    }
}
