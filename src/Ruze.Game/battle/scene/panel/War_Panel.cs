using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Robot;
using Ruze.Game.Battle.Scene.Board;
using Ruze.Game.Battle.Scene.Detail;
using Ruze.Game.Battle.Scene.Effects;
using Ruze.Game.Battle.Scene.Modes;
using Ruze.Game.Battle.Scene.Referee;
using Ruze.Game.Battle.Scene.Story;
using Ruze.Game.Battle.Scene.Turns;
using Ruze.Game.Battle.Scene.Tutorial;
using Ruze.Game.Battle.Skills;

namespace Ruze.Game.Battle.Scene;

/// <summary>
/// The one battle screen of all three modes, made on first show and kept. It owns the widgets and hosts the routines; the
/// state of the battle is in <see cref="War_Data"/>, and the work of each mode and feature is done by its solver.
/// </summary>
public sealed partial class War_Panel : BaseUI
{
    public readonly WarTypeStorySolver storySolver;
    public readonly WarTypeBattleSolver battleSolver;
    public readonly WarTypePKSolver pkSolver;
    public readonly WarPanelEffect panelEffect;
    public readonly WarPanelWujiangDetail wujiangDetail;
    public readonly WarPanelTalkSolver talkSolver;
    public readonly WarPanelAnimationSolver animationSolver;
    public readonly WarPanelNewbieSolver newbieSolver;
    public readonly RobotManager robotManager = new();

    /// <summary>Soldiers' jump skills that wait for the rest of the current jump.</summary>
    public readonly List<PassiveJiNeng> PassiveJiNengList = [];

    /// <summary>The one pending skill or normal attack; while it is set, taps on the board go to it.</summary>
    public JiNeng? NowJineng;

    /// <summary>A banner is playing, or a dialog is opening or closing.</summary>
    public bool AniLock;

    internal readonly StageClose stageClose;
    private readonly TwoSidedReferee referee;
    private readonly TurnChange turnChange;
    private readonly SelectionMarks selectionMarks;

    public War_Panel()
    {
        storySolver = new WarTypeStorySolver(this);
        battleSolver = new WarTypeBattleSolver(this);
        pkSolver = new WarTypePKSolver(this);
        panelEffect = new WarPanelEffect(this);
        wujiangDetail = new WarPanelWujiangDetail(this);
        talkSolver = new WarPanelTalkSolver(this);
        animationSolver = new WarPanelAnimationSolver(this);
        newbieSolver = new WarPanelNewbieSolver(this);
        stageClose = new StageClose(this);
        referee = new TwoSidedReferee(this);
        turnChange = new TurnChange(this);
        selectionMarks = new SelectionMarks(this);
    }

    private static War_Data War => War_Data.Instance;

    private static Global_Data Global => Global_Data.Instance;

    public void onGameInfo(SectionConfig CS, bool isStory) => storySolver.onGameInfo(CS, isStory);

    public IEnumerator<Wait> ShowAni() => animationSolver.ShowAni();

    /// <summary>Plays what the rules have queued, then referees. Called after every action.</summary>
    public void PlayQueue() => StartRoutine(ShowAni());

    public void TextEffect(string info, Vector2 pos, bool isBao, Color textcolor) =>
        panelEffect.TextEffect(info, pos, isBao, textcolor);

    public void TextEffectAdd(string info, Vector2 pos, int Type, Color textcolor, int FontSize) =>
        panelEffect.TextEffectAdd(info, pos, Type, textcolor, FontSize);

    public void CreateAddAngerEffect(int flyNum, Vector2 pos)
    {
        for (int i = 0; i < flyNum; i++)
            Flights.AngerSpark(TextEffectPos, pos, PKshu.Node);
    }

    protected override void OnCreate()
    {
        War.WP = this;
        scenery = [.. StoryPlay.Children];
        BindBoard();
        BindQuit();
        BindStoryControls();
        BindHelp();
        BindInfoPage();
        BindMissions();
        BindSilkBags();
        BindTips();
        BindTwoSidedControls();
        BindPieceTips();
        BindStageBuffs();
        BindDeveloperControls();
        BindTutorial();

        EventCenter.AddListener<SectionConfig, bool>(eEventType.GAME_INFO, onGameInfo);
    }

    protected override void OnEnable()
    {
        ADManager.Instance.LoadAD(WarTypeStorySolver.RerollAd);
        Newbie.Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        selectionMarks.Refresh();
        if (War.gameType == GameType.STORY_PLAY)
            RefreshStoryControls();
        else
            RefreshTwoSidedControls();
        War.LevelGameTime += Clock.Delta;
    }

    /// <summary>Binds a button whose press begins with the usual click.</summary>
    private static void OnTouch(Button button, Action action) => button.Node.OnTouch(action);

    /// <summary>Like <see cref="OnTouch"/>, for a button that is ignored while the animation queue plays.</summary>
    private static void OnTouchAtRest(Button button, Action action) => OnTouch(button, () =>
    {
        if (!War.MapLock)
            action();
    });
}
