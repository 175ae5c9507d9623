using Ruze.Game.Battle.Rules;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Scene.Turns;

/// <summary>Ends the turn of the side to move and starts the other side's.</summary>
internal sealed class TurnChange(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private const float HalfRound = 0.5f;
    private const int MostRefilled = 5;
    private const int MostAdded = 6;

    /// <summary>
    /// A dialog that is opening or closing holds back only the human. The computer asks once, so its turn would never end.
    /// </summary>
    private bool IsHeldBack =>
        War.MapLock || WarPanel.IsSkillPending || WarPanel.Banner.IsPlaying || (WarPanel.AniLock && !War.IsComputersTurn)
        || WarPanel.IsOver || WarPanel.stageClose.IsUnderWay;

    public void Pass()
    {
        if (IsHeldBack)
            return;

        Debuger.Log("换手");
        var passing = War.Now_Player;
        EndTurn(passing);
        War.PlayerIndex = 1 - War.PlayerIndex;
        var next = War.Now_Player = War.PlayerList[War.PlayerIndex];
        BeginTurn(next);
        TurnUpkeep.Run();
        WarPanel.ShowControlsOfTheMover();

        WarPanel.AniLock = true;
        passing.Raise(TriggerType.RoundEnd);
        next.Raise(TriggerType.RoundStart);
        PlayQueuedKills();
        WarPanel.Banner.Play(human: War.isMyPlayerTurn(), then: HandOver);
    }

    private static void EndTurn(Player side)
    {
        side.AddAnger(War.NormalAnger, Vector2.Zero, isDefu: true);
        side.ForgetTurn();
        War.RoundIndex += HalfRound;
        War.RoundIndexAdd += HalfRound;
        War.RoundIndexLieZhuan -= HalfRound;

        // The glow of a biography's enemy general marks a boss, not a chain.
        bool bossesGlow = War.IsComputersTurn && War.gameType == GameType.LIEZHUAN_PLAY;
        foreach (var piece in War.PiecesOf(side).Where(piece => piece.isSoldier || !bossesGlow))
            piece.ShowComboEffect(false);
    }

    /// <summary>Whom the passive skills have slain must not get to act. One death may queue further ones.</summary>
    private static void PlayQueuedKills()
    {
        while (War.AnimationDataList.Find(step => step.AT == AnimationType.JustKill) is { } kill)
        {
            War.AnimationDataList.Remove(kill);
            kill.handleChess?.Die(Death.Ordinary);
        }
    }

    private void BeginTurn(Player side)
    {
        War.ChessList.ForEach(piece => piece.SetOver(false));
        side.ForgetTurn();
        side.ClearSelection();
        WarPanel.HidePieceTips();
        if (WarPanel.Toggle2.IsOn)
            TopUpPower(side);
        else
            side.UpdatePower(Math.Min(MostAdded, (int)War.RoundIndex));
    }

    /// <summary>Points that were left over are kept but not added to, while a debt is paid off first.</summary>
    private static void TopUpPower(Player side)
    {
        int refill = Math.Min(MostRefilled, (int)War.RoundIndexBegin);
        side.Power = side.Power < 0 ? side.Power + refill : Math.Max(side.Power, refill);
        War.RoundIndexBegin += HalfRound;
        side.CollectPowerAdd();
    }

    private void HandOver()
    {
        WarPanel.AniLock = false;

        // The human needn't wait for the banner. Whatever they have started will call the referee when it ends.
        if (WarPanel.IsSkillPending)
            return;

        if (War.Now_Player.Power <= 0)
        {
            Debuger.Log("aaaaaa-next机器人接管！");
            WarPanel.PlayQueue();
        }
        else if (!WarPanel.isPKOver() && War.IsComputersTurn)
        {
            Debuger.Log("aaaaaa机器人接管！");
            WarPanel.robotManager.RobotMain();
        }
    }
}
