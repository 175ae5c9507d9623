using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Referee;

/// <summary>Decides versus matches and biography stages.</summary>
internal sealed class TwoSidedReferee(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private static bool HumanHasGenerals => War_Panel.HumanGenerals.Any();

    private static IEnumerable<Chess> Enemies => War.PiecesOf(War.Computer).Where(piece => !piece.isBarrier);

    private static bool EnemyCanFight => Enemies.Any(piece => piece.IsBattleChess());

    private static bool IsLastStage => War.LieZhuanGuanKaIndex >= War.LieZhuanGuanKaIdList.Count;

    /// <summary>Ends the battle or closes the stage if it is decided, and tells whether play has stopped.</summary>
    public bool Judge()
    {
        if (!War.IsTwoSided)
            return false;

        // A turn that ends while the pieces cheer must not cost a stage that is already won.
        if (WarPanel.stageClose.IsUnderWay)
            return true;

        if (War.gameType == GameType.PK_PLAY)
            JudgeVersus();
        else
            JudgeBiography();
        return WarPanel.IsOver || WarPanel.stageClose.IsUnderWay;
    }

    /// <summary>The developer's short cut.</summary>
    public void WinAtOnce()
    {
        if (War.gameType == GameType.PK_PLAY)
            WarPanel.EndBattle(won: true, secondFlag: true);
        else if (War.gameType != GameType.LIEZHUAN_PLAY || WarPanel.AniLock)
            return;
        else if (IsLastStage)
            WarPanel.EndBattle(won: true);
        else
            WarPanel.stageClose.Begin(withVersion: true);
    }

    private void JudgeVersus()
    {
        if (!HumanHasGenerals || !EnemyCanFight)
            WarPanel.EndBattle(won: HumanHasGenerals, secondFlag: true);
    }

    private void JudgeBiography()
    {
        if (!HumanHasGenerals || War.RoundIndexLieZhuan < 0)
        {
            WarPanel.EndBattle(won: false);
        }
        else if (IsLastStage && !EnemyCanFight)
        {
            Debuger.Log($"赢了{War.LieZhuanGuanKaIndex}");
            WarPanel.EndBattle(won: true);
        }
        else if (!Enemies.Any())
        {
            WarPanel.stageClose.Begin();
        }
    }
}
