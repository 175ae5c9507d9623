using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene;

// The controls of versus matches and biographies.
public sealed partial class War_Panel
{
    public LieZhuanConfig? NowLieZhuanConfig;

    /// <summary>The soldier card is turning over.</summary>
    public bool ShuaXinLock;

    /// <summary>The recruit list is open, so taps on the board place a soldier.</summary>
    public bool isZhaomu;

    /// <summary>The soldier kind chosen in the recruit list.</summary>
    public int zhaoSoldierIndex;

    public Node AllPKPlayButton => field ??= StoryPlay.Child("AllPKPlayButton");

    public Button PKBack => field ??= AllPKPlayButton.Child<Button>("Back");

    public Button PKSst => field ??= AllPKPlayButton.Child<Button>("Set");

    public Button EWaiTips => field ??= Node.Child<Button>("EWaiTips");

    public Button PKshu => field ??= AllPKPlayButton.Child<Button>("Shu");

    public PixelBoDong PKshuEffect => field ??= PKshu.Node[0].Get<PixelBoDong>();

    public Label PKshuNum => field ??= PKshu.Node[3][0].Get<Label>();

    public Button AttackBtn => field ??= AllPKPlayButton.Child<Button>("Attack");

    public Button PKPass => field ??= AllPKPlayButton.Child<Button>("Pass");

    public Node JiNengBG => field ??= StoryPlay.Child("JiNengBG");

    // PENDING(twosided)
    public void onPass()
    {
    }

    // PENDING(twosided)
    public HeroData? CreateOnePKChess(string Chess_Id, Map_Button MB, Player P, bool isSoldier) => null;

    // PENDING(twosided)
    public void CreateOnePKChessMove(ChessMove chessMove, Map_Button MB, Player P)
    {
    }

    // PENDING(twosided)
    public void CreateOneLieZhuanSoldierChess(string Chess_Id, Map_Button MB, Player P, bool isBarrier)
    {
    }

    // PENDING(twosided): end of turn, attack, skill and recruit buttons; the listeners of the two start events.
    private void BindTwoSidedControls()
    {
        OnTouch(PKSst, () => EWaiTips.Node.SetActive(true));
        OnTouch(EWaiTips, () => EWaiTips.Node.SetActive(false));
        foreach (var hand in new[] { Hand3, Hand4, Hand5 })
            hand.ScaleTo(2, 1).Looped(Tween.Endless, LoopType.Yoyo);
    }

    // PENDING(twosided): put back whatever a stopped tween can leave half-way (banner, cut-in, intro, card).
    private void ResetTwoSidedControls()
    {
        JiNengBG.SetActive(false);
        WuJiangTips.Node.SetActive(false);
        SoldierTips.Node.SetActive(false);
    }
}
