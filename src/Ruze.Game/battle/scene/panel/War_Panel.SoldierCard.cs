using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene.Modes;

namespace Ruze.Game.Battle.Scene;

// The card that offers a soldier of a random troop type and camp, in biographies.
public sealed partial class War_Panel
{
    private const float CardTurnSeconds = 0.2f;

    /// <summary>The card is turning over.</summary>
    public bool ShuaXinLock;

    public ChessMove chessMove { get; private set; } = null!;

    public Button ShuaXin => field ??= CardTray.Child<Button>("ShuaXin");

    private Node CardTray => field ??= AllPKPlayButton.Child("Tray");

    /// <summary>Paints the card. It keeps its face when the player has no record of that troop type.</summary>
    public void ChangeSoldierType(int RandomSoldier, int RandomSoldierCamp)
    {
        chessMove.myLord = War.Now_Player;
        if (War.SoldierOfKind(RandomSoldier) is { } record)
            ArmyPieces.MakeSoldierOf(chessMove, record, RandomSoldierCamp);
    }

    public void CreateOnePKChessMove(ChessMove chessMove, Map_Button MB, Player P) =>
        battleSolver.CreateOnePKChessMove(chessMove, MB, P);

    private void BindSoldierCard()
    {
        chessMove = StoryPlay.Child("ChessSoldier").Add<ChessMove>();
        OnTouch(ShuaXin, Reroll);
    }

    private void ShowSoldierCard(bool shown)
    {
        chessMove.Node.SetActive(shown);
        ShuaXin.Node.SetActive(shown);
        CardTray.SetActive(shown);
    }

    private void ResetSoldierCard()
    {
        ShowSoldierCard(false);
        chessMove.Node.Under(StoryPlay).Scaled(1).Position = War.SoldierChessPos;
    }

    private void Reroll()
    {
        if (ShuaXinLock || IsSkillPending)
            return;

        // The card is this side's even if the turn ends while it is turning.
        var side = War.Now_Player;
        if (side.Power <= 0)
        {
            UIManager.Tip(Tips.NoPower);
            return;
        }

        ShuaXinLock = true;
        side.UpdatePower(-1);
        chessMove.Node.ScaleTo(new Vector2(0, 1), CardTurnSeconds).OnComplete(() =>
        {
            side.DrawCard();
            ChangeSoldierType(War.Now_Player.RandomSoldier, War.Now_Player.RandomSoldierCamp);
            chessMove.Node.ScaleTo(1, CardTurnSeconds).OnComplete(() => ShuaXinLock = false);
        });
    }
}
