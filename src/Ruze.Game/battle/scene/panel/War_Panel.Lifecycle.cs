using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene;

// How a battle begins and ends. The screen is reused, so nothing of one battle may run on into the next.
public sealed partial class War_Panel
{
    /// <summary>The children that the battle layer has from its template; all others belong to one battle.</summary>
    private Node[] scenery = [];
    private int battle;

    /// <summary>The battle has had its one result.</summary>
    public bool IsOver { get; private set; }

    public Node BackKuang => field ??= Node.Child("BackKuang");

    public Button NoBack => field ??= BackKuang.Child<Button>("NoBack");

    public Button YesBack => field ??= BackKuang.Child<Button>("YesBack");

    /// <summary>The first step of every set-up: stops whatever still runs and shows the controls of the mode.</summary>
    public void BeginSetUp(GameType mode, int background)
    {
        StopPlay();
        ClearTheScreen();
        IsOver = Node.IgnoresPointer = false;
        War.gameType = mode;
        bgIndex = background;
        BG.ShowPortrait($"BG{background}");
        AllStoryPlayButton.SetActive(mode == GameType.STORY_PLAY);
        AllPKPlayButton.SetActive(mode != GameType.STORY_PLAY);
        ShapeTwoSidedControls(mode);
        StoryPlay.SetActive(true);

        // The player may have changed the script since the last battle.
        foreach (var label in Node.GetAllBelow<Label>())
            label.Font = Captions.Font;
    }

    /// <summary>Forgets the queue, the records and the story rules of the battle or stage before.</summary>
    public void ClearRecords()
    {
        foreach (var marker in War.ConditionList.SelectMany(condition => condition.EffectList))
            marker.Destroy();
        War.ConditionList.Clear();
        War.AnimationDataList.Clear();
        War.StoryConditionList.Clear();
        War.KillerDictionary.Clear();
        War.MoveDictionary.Clear();
        War.ThisGameChess.Clear();
        War.GlobalBuff.Clear();
        War.TCL = null;
        InitJiNengs();
    }

    /// <summary>Leaves, once, for the mode's result screen, or for the settings after a replayed tutorial.</summary>
    /// <param name="won">Quitting is a defeat.</param>
    /// <param name="secondFlag">Story: every challenge goal is met. Versus: the match was played to its end.</param>
    public void EndBattle(bool won, bool secondFlag = false)
    {
        if (IsOver)
            return;

        StopPlay();
        IsOver = Node.IgnoresPointer = true;

        // A script that is cut short must not rule the next battle.
        Global.NowNewBie = "";
        if (War.gameType == GameType.PK_PLAY)
        {
            War.remainHp += War.PiecesOf(War.Human).Sum(piece => (int)piece.baseHp);
            ShowResult("PVPResults_Panel", "Ranking_Panel");
        }
        else if (Global.isSettingHelp)
        {
            EndTutorialReplay();
        }
        else if (War.gameType == GameType.STORY_PLAY)
        {
            ShowResult("GameResults_Panel", "Main_Panel");
        }
        else
        {
            ShowResult("LieZhuanResults_Panel", "LieZhuan_Panel");
        }

        void ShowResult(string panel, string returnTo) =>
            Screens.Show(panel, () => EventCenter.Broadcast(eEventType.WIN_LOSE, won, secondFlag), returnTo);
    }

    /// <summary>Wraps the handler of a reply so that it is dropped if the battle that asked has ended meanwhile.</summary>
    public Action<T> ForThisBattle<T>(Action<T> handler)
    {
        int asking = battle;
        return reply =>
        {
            if (asking == battle)
                handler(reply);
        };
    }

    /// <summary>Also when the screen is left without a result, as for the login screen.</summary>
    protected override void OnDisable() => StopPlay();

    private static void EndTutorialReplay()
    {
        if (Global.ReMoveNewBie != "" && !Global.UserGuideList.Contains(Global.ReMoveNewBie))
            Global.UserGuideList.Add(Global.ReMoveNewBie);

        // The settings panel clears the replay's state, by which it knows to stay on its help tab.
        Screens.Show("Setting_Panel");
    }

    private void BindQuit()
    {
        OnTouch(Back, () => BackKuang.SetActive(true));
        OnTouch(PKBack, () => BackKuang.SetActive(true));
        OnTouch(NoBack, () => BackKuang.SetActive(false));
        OnTouch(YesBack, () =>
        {
            BackKuang.SetActive(false);
            EndBattle(won: false);
        });
    }

    private void StopPlay()
    {
        battle++;
        StopAllRoutines();
        InitJiNengs();
        Node.KillFiniteTweensBelow();
        stageClose.Reset();
        War.MapLock = War.TalkLogic = War.isDelayRemove = false;
        AniLock = NPCAniLock = MissionOpenLock = ShuaXinLock = false;
        isSilking = isZhaomu = haveBuffTips = haveBeginTalk = false;
    }

    /// <summary>Stopped tweens leave things half-way, so everything that comes and goes is put back.</summary>
    private void ClearTheScreen()
    {
        foreach (var leftover in StoryPlay.Children.Except(scenery).Except(War.ChessList.Select(piece => piece.Node)).ToArray())
            leftover.Destroy();
        foreach (var cover in Node.Child("Covers").Children)
            cover.SetActive(false);
        Banner.Node.SetActive(false);

        panelEffect.Clear();
        Combo.Close();
        ResetStoryControls();
        ResetTwoSidedControls();
    }
}
