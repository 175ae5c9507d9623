using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs.Versus;

namespace Ruze.Game.Battle.Scene.Modes;

// From one stage to the next: the chosen stage buff, and the survivors' march to the new board.
public sealed partial class WarTypeBattleSolver
{
    public void onBuffAdd(int index)
    {
        MusicManager.Touch();
        if (War.MapLock)
            return;

        War.ChessList.ForEach(WarPanel.BuffAddData[index].ApplyTo);
        onLieZhuanGameInfo(WarPanel.NowLieZhuanConfig!, War.LieZhuanGuanKaIndex + 1);
    }

    private void SetUpLaterStage()
    {
        War.PlayerList.ForEach(side => side.ClearData());
        War.Computer.Anger = 0;
        GiveFirstMove(War.Human);
        foreach (var piece in War.ChessList.FindAll(piece => piece.isSoldier || piece.myLord == War.Computer))
            Dismiss(piece);

        var stage = CurrentStage();
        foreach (var (generalId, cell) in StartingPlaces(stage))
        {
            if (War.ChessList.Find(piece => piece.Id == generalId) is { } survivor)
                March(survivor, cell);
        }

        PlaceEnemies(stage);
        WarPanel.randomGenMapBlock();
    }

    private void Dismiss(Chess piece)
    {
        piece.masterChess?.ClearSummonChessList();
        piece.masterChess = null;
        WarPanel.DestroyOneChess(piece);
    }

    private void March(Chess general, Map_Button cell)
    {
        general.MoveLinkTo(cell);
        general.Node.Scaled(1).Position = cell.Position;
        foreach (var buff in general.BuffList.Walk())
        {
            // Dropped without this, a weakening of one round would last for the rest of the battle.
            (buff as TimedBuff)?.Undo();
            WarPanel.DestroyOneChessBuff(general, buff);
        }

        // The stage begins with a new turn, though no turn change leads to it.
        general.isNormalAttack = false;
        general.SetOver(false);
        general.ShowComboEffect(false);
    }
}
