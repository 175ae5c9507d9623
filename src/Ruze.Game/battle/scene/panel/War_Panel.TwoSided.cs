/*
 * Looks up the widgets on first use and keeps them, then wires and refreshes them for play between
 * two sides. OnCreate runs BindTwoSidedControls, which also subscribes to PKGAME_INFO, so a
 * match's data reaches pkSolver through onPKGameInfo. ShowControlsOfTheMover reads the side from
 * War.Now_Player, so it must run after the turn has changed hands. Ending a turn and creating
 * pieces are passed on to turnChange and battleSolver.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene.Modes;
using Ruze.Game.Battle.Scene.Turns;
using Ruze.Game.Ui.Hub.Versus;

namespace Ruze.Game.Battle.Scene;

// What versus matches and biographies share: how they open, and how the move goes back and forth.
public sealed partial class War_Panel
{
    public Node AllPKPlayButton => field ??= StoryPlay.Child("AllPKPlayButton");

    public Button PKBack => field ??= AllPKPlayButton.Child<Button>("Back");

    public Button PKPass => field ??= AllPKPlayButton.Child<Button>("Pass");

    public TurnBanner Banner => field ??= Node.Child<TurnBanner>("PassEffect");

    public BattleOpening Opening => field ??= Node.Child<BattleOpening>("Opening");

    public VersusIntro PKPage => field ??= Node.Child<VersusIntro>("PKKuang");

    public void onPKGameInfo(int Map_Type, JsonNode data, competitorData CompetitorData) =>
        pkSolver.onPKGameInfo(Map_Type, data, CompetitorData);

    /// <summary>Ends the turn, unless something is still being played or chosen.</summary>
    public void onPass() => turnChange.Pass();

    public HeroData? CreateOnePKChess(string Chess_Id, Map_Button MB, Player P, bool isSoldier) =>
        battleSolver.CreateOnePKChess(Chess_Id, MB, P, isSoldier);

    /// <summary>Offers the actions on the human's turn only, and shows the mover's card and anger.</summary>
    public void ShowControlsOfTheMover()
    {
        bool human = War.isMyPlayerTurn();
        foreach (var action in new[] { AttackBtn, PKshu, PKzhao })
            action.Node.SetActive(human);
        // Unlike the three actions above, this button stays in view on the enemy's turn, because
        // its label also tells whose turn it is.
        PKPass.Interactable = human;
        PKPass.Node.Child<Label>("Plate/Text").Text = human ? "回合結束" : "敵方回合";

        var side = War.Now_Player;
        // A versus match passes false here even on the human's turn; the soldier type is still set
        // from whichever side moves.
        ShowSoldierCard(human && War.gameType == GameType.LIEZHUAN_PLAY);
        ChangeSoldierType(side.RandomSoldier, side.RandomSoldierCamp);
        side.ShowAnger();
    }

    private void BindTwoSidedControls()
    {
        OnTouch(PKPass, onPass);
        BindSkillControls();
        BindSkillList();
        BindSoldierCard();
        BindRecruitList();
        BindBiography();
        // The pulse repeats endlessly, so starting it once is enough; RefreshHints merely switches
        // Hand3 and Hand4 on and off.
        foreach (var hand in new[] { Hand3, Hand4, Hand5 })
            hand.ScaleTo(2, 1).Looped(Tween.Endless, LoopType.Yoyo);
        EventCenter.AddListener<int, JsonNode, competitorData>(eEventType.PKGAME_INFO, onPKGameInfo);
    }

    private void ResetTwoSidedControls()
    {
        ResetSkillControls();
        ResetSoldierCard();
        HidePieceTips();
        LieZhuanJindu.SetActive(false);
    }
}
