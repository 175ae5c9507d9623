/*
 * Turns one queued AnimationData into what the player sees, and for some kinds also changes the
 * board, since pieces are created, killed and exchanged here. Most helpers start their tweens and
 * return at once with the seconds they need, which Play adds to the step's own waitingtime and
 * waits out at the end. Talk, blasts in turn and the showing of pieces yield waits of their own
 * before that. A helper that returns too little lets Play finish while its tweens still run.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs.Cells;
using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Scene;

/// <summary>Shows one step of the animation queue.</summary>
internal sealed class StepPlayer(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    public IEnumerator<Wait> Play(AnimationData step)
    {
        float seconds = step.waitingtime;
        switch (step.AT)
        {
            case AnimationType.Move_Ruze:
                // CreateChessId serves as a flag here: anything but 0 silences the landing sound.
                seconds += Move(step.handleChess!.Node, step.handleTo, quietly: step.CreateChessId != 0);
                break;
            case AnimationType.Attack:
                seconds += Strike(step.handleTo);
                break;
            case AnimationType.AttackKan:
                seconds += Slash();
                break;
            case AnimationType.Talk:
                yield return Wait.For(WarPanel.talkSolver.Play(step.TCL ?? []));
                break;
            // If the cell has been taken by the time the step is played, nothing is created and
            // only waitingtime passes.
            case AnimationType.CreateChess when !step.handleMB!.HaveChess():
                Create(step.CreateChessId, step.handleMB);
                break;
            case AnimationType.Transfer:
                seconds += Teleport(step.handleChess!.Node, step.handleTo);
                break;
            case AnimationType.JustKill when step.handleChess.IsAlive():
                step.handleChess.Die(0);
                break;
            case AnimationType.ChangeChess:
                Change(step);
                break;
            case AnimationType.Buff_MapEffect_3:
                step.handleMBList.ForEach(Blast);
                break;
            // Five cells hold the step for a second, 0.2 for each, before waitingtime is added.
            case AnimationType.Buff_MapEffect_5:
                yield return Wait.For(BlastInTurn(step.handleMBList));
                break;
            case AnimationType.Buff_Value_13:
                yield return Wait.Seconds(0.3f);
                step.handleChessList.ForEach(piece => piece.Node.SetActive(true));
                break;
        }

        if (seconds > 0)
            yield return Wait.Seconds(seconds);
    }

    private static Node Effect(string template, Vector2 at, float seconds) =>
        BattleEffects.Play(template, War.WP.StoryPlay, at, seconds);

    private static float Move(Node piece, Vector2 to, bool quietly)
    {
        piece.BringToFront();
        // Two loops of 0.25 seconds, out and back, fill the 0.5 of the move, so the piece lands at
        // its old size.
        piece.ScaleTo(1.5f, 0.25f).Looped(2, LoopType.Yoyo);
        var move = piece.MoveTo(to, 0.5f).Eased(Ease.OutCubic);
        if (!quietly)
            move.OnComplete(() => MusicManager.instance.playEffect("fang"));
        return 0.5f;
    }

    private static float Strike(Vector2 at)
    {
        Effect("EffectPrefabs/Attack", at, 0.7f);
        return 0.7f;
    }

    private static float Teleport(Node piece, Vector2 to)
    {
        // The position changes only at scale zero, which hides the jump. Shrinking and growing
        // take 0.5 seconds of the 0.6 returned.
        piece.ScaleTo(0, 0.25f).OnComplete(() =>
        {
            piece.Position = to;
            piece.ScaleTo(1, 0.25f).OnComplete(() => War.Now_Player.Now_MapButton?.Piece?.TalkWithNeighbours());
        });
        return 0.6f;
    }

    private static void Blast(Map_Button cell) =>
        Effect("EffectPrefabs/JiNeng/JiNengEffect_12", cell.Position, 1.8f).LocalPosition -= new Vector2(0, 20);

    private static IEnumerator<Wait> BlastInTurn(List<Map_Button> cells)
    {
        foreach (var cell in cells)
        {
            Blast(cell);
            yield return Wait.Seconds(0.2f);
        }
    }

    private float Slash()
    {
        var slash = ResourcesMgr.Spawn("EffectPrefabs/Kan", WarPanel.StoryPlay).Scaled(2);
        slash[0].LocalPosition = new Vector2(0, 100);
        slash[1].LocalPosition = new Vector2(65, 55);
        // 0.2 seconds of shrinking and 0.8 of drifting apart make up the 1 returned. The second
        // half's tween destroys both halves, so it must not end before the first's.
        slash.ScaleTo(1, 0.2f).Eased(Ease.OutBack).OnComplete(() =>
        {
            slash[0].LocalMoveTo(new Vector2(-123, 8), 0.8f);
            slash[1].LocalMoveTo(new Vector2(158, 140), 0.8f).OnComplete(slash.Destroy);
        });
        return 1;
    }

    private Chess Create(int kind, Map_Button cell)
    {
        var piece = WarPanel.CreateOneChess(kind, cell);
        Effect("EffectPrefabs/Lock", cell.Position, 1);
        return piece;
    }

    private void Change(AnimationData step)
    {
        // All old pieces go before any new one comes, because Create does not check whether a cell
        // is free. Cells that were empty receive a piece too.
        foreach (var cell in step.handleMBList.Where(cell => cell.HaveChess()))
            WarPanel.DestroyOneChess(cell.chess!);

        foreach (var cell in step.handleMBList)
        {
            var piece = Create(step.CreateChessId, cell);
            // The buff carries CreateChessBackId, not the id of the piece just made; an id below 1
            // means no buff.
            if (step.CreateChessBackId >= 1)
                piece.BuffList.Add(new Buff_Addition_2 { chess = piece, MB = cell, CreateChessId = step.CreateChessBackId });
        }
    }
}
