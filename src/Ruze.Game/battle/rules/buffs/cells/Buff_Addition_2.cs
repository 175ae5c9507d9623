namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>Turns a piece that was changed for a while back, after the next step or jump of any piece.</summary>
public sealed class Buff_Addition_2 : Buff
{
    /// <summary>The kind to change back into.</summary>
    public int CreateChessId;

    public override int UpdataSelf(bool isCanRuze)
    {
        if (!isCanRuze)
            return 0;

        War.WP.DestroyOneChess(chess);
        War.WP.CreateOneChess(CreateChessId, chess.MB);
        return -1;
    }
}
