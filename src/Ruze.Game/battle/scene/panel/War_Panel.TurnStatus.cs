using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene.Layout;
using Ruze.Game.Battle.Scene.Modes;

namespace Ruze.Game.Battle.Scene;

// What follows the state of a two-sided battle from frame to frame: whose turn, action points, rounds, stars and hints.
public sealed partial class War_Panel
{
    private const float IdleSecondsBeforeHint = 3;

    private static readonly Color OutOfPowerTint = new(1, 0.5f, 0.5f);

    /// <summary>Seconds since the pointer was last down.</summary>
    public float NoTouchTime;

    public Image powerBG => field ??= AllPKPlayButton.Child<Image>("power");

    public Image roundBG => field ??= AllPKPlayButton.Child<Image>("roundBG");

    public Node[] PKPower => field ??= [.. Enumerable.Range(0, 10).Select(i => powerBG.Node.Child($"Pip{i}"))];

    public Label AllRoundText => field ??= AllPKPlayButton.Child<Label>("AllRoundText");

    public Node LieZhuanStar => field ??= AllPKPlayButton.Child("LieZhuanStar");

    public Node Hand3 => field ??= PKPass.Node.Child("Hand");

    public Node Hand4 => field ??= PKshu.Node.Child("Hand");

    public Node Hand5 => field ??= AttackBtn.Node.Child("Hand");

    private TurnMark TurnMark => field ??= AllPKPlayButton.Child<TurnMark>("TurnMark");

    internal static IEnumerable<Chess> HumanGenerals => War.PiecesOf(War.Human).Where(piece => !piece.isSoldier);

    /// <summary>
    /// Only a biography has stars under its rounds, an extra goal to look up, a level name and the soldier card; elsewhere
    /// the recruit button moves up, so that no hole opens in the column.
    /// </summary>
    private void ShapeTwoSidedControls(GameType mode)
    {
        bool biography = mode == GameType.LIEZHUAN_PLAY;
        float plateHeight = biography ? TwoSidedLayout.RoundsWithStars : TwoSidedLayout.RoundsAlone;
        roundBG.Node.Sized(BattleLayout.SideWidth, plateHeight);
        PKSst.Node.SetActive(biography);
        liezhuan_AnswerNameBG.Node.SetActive(biography);
        PKzhao.Node.At(BattleLayout.Side, biography ? TwoSidedLayout.RecruitBelowCard : TwoSidedLayout.RecruitAlone);
    }

    private void RefreshTwoSidedControls()
    {
        int power = War.Now_Player.Power;
        for (int i = 0; i < PKPower.Length; i++)
            PKPower[i].SetActive(i < power);
        PKPass.Node[0].Get<Image>().Color = power < 1 ? OutOfPowerTint : Color.White;
        TurnMark.Show(War.isMyPlayer());

        RefreshRounds();
        RefreshHints();
        RefreshDeveloperControls();
        if (War.gameType == GameType.PK_PLAY)
            War.pvptime += Clock.Delta;
    }

    private void RefreshRounds()
    {
        int round = (int)War.RoundIndexAdd;
        int limit = War.ThreeStar[1];
        bool biography = War.gameType == GameType.LIEZHUAN_PLAY;
        AllRoundText.Text = biography ? $"回合：{Math.Min(round, limit)}/{limit}" : $"回合：{round}";
        LieZhuanStar.SetActive(biography);
        if (!biography)
            return;

        int stars = BiographyStars.Count;
        for (int i = 0; i < 3; i++)
            LieZhuanStar[i].SetActive(i < stars);
    }

    /// <summary>A hand points at the way on when a biography's player sits idle without action points.</summary>
    private void RefreshHints()
    {
        NoTouchTime = Pointer.IsDown || Pointer.WentDown ? 0 : NoTouchTime + Clock.Delta;
        bool stuck = War.gameType == GameType.LIEZHUAN_PLAY && War.isMyPlayer() && War.Now_Player.Power <= 0
            && NowLieZhuanConfig is { Id: not 1 } && NoTouchTime > IdleSecondsBeforeHint;
        bool suggestSkill = stuck && NowLieZhuanConfig is { ChapterId: 1, Level: >= 2 and <= 10 } && War.Now_Player.Anger >= 50
            && HumanGenerals.Any(general => general.CanJiNengAttack() && general.JiNengCDindex <= 0);
        Hand3.SetActive(stuck && !suggestSkill);
        Hand4.SetActive(suggestSkill);
    }
}
