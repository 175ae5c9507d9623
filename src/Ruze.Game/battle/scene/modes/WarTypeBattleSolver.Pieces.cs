using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Modes;

// The pieces of a biography, and the recruits of both two-sided modes.
public sealed partial class WarTypeBattleSolver
{
    public void CreateOneLieZhuanSoldierChess(string Chess_Id, Map_Button MB, Player P, bool isBarrier)
    {
        var row = GameConfigDataBase.GetConfigDataOneById<LieZhuanSoldierConfig>(Chess_Id)
            ?? throw new InvalidDataException($"There is no biography enemy {Chess_Id}.");
        EnemyPieces.Create(row, MB, P).isBarrier = isBarrier;
    }

    /// <summary>A general of the line-up, whose record is returned, or a soldier chosen in the recruit list.</summary>
    public HeroData? CreateOnePKChess(string Chess_Id, Map_Button MB, Player P, bool isSoldier)
    {
        int id = Packed.ToInt(Chess_Id);
        if (isSoldier)
        {
            Recruit(id, MB, P, camp: null);
            return null;
        }

        // A tutorial is scripted for generals as they come, whatever the player has made of them since.
        var general = War_Panel.InBiographyTutorial || Global.isSettingHelp
            ? new HeroData().Init(ArmyPieces.RowOfGeneral(id))
            : War.ShangZhenList.Find(record => record.Id == id);
        if (general != null)
            ArmyPieces.CreateGeneral(general, MB, P);
        return general;
    }

    /// <summary>The soldier on the card, which the side then replaces with a new one.</summary>
    public void CreateOnePKChessMove(ChessMove chessMove, Map_Button MB, Player P)
    {
        if (Recruit(chessMove.Id, MB, P, chessMove.Camp) is not { } soldier)
            return;

        soldier.Icon = $"soldierBG_{soldier.Id - 1}";
        P.DrawCard();
        WarPanel.ChangeSoldierType(P.RandomSoldier, P.RandomSoldierCamp);
        P.ShowAnger();
        WarPanel.PlayQueue();
    }

    /// <summary>Without a camp the soldier keeps that of the record. A kind that the player lacks costs nothing.</summary>
    private Chess? Recruit(int kind, Map_Button cell, Player side, int? camp)
    {
        if (War.SoldierOfKind(kind) is not { } record)
            return null;

        War.Now_Player.UpdatePower(-1);
        WarPanel.CloseRecruitList();
        return ArmyPieces.CreateSoldier(record, camp ?? record.camp, cell, side);
    }
}
