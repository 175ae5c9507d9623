/*
 * Finds its Buff_MapEffect_4 targets by searching the board at each arrival, so it stays armed and
 * needs no link to them.
 */
namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>Bomb trigger: every arrival kills the pieces on the bomb targets.</summary>
public sealed class Buff_MapEffect_3 : CellEffect
{
    public override void InChess()
    {
        var blast = new AnimationData { AT = AnimationType.Buff_MapEffect_3, waitingtime = 1 };
        // Occupancy is tested only as the loop reaches each cell.
        foreach (var target in CellsWith<Buff_MapEffect_4>().Where(cell => cell.HaveChess()))
        {
            target.Piece?.Die(Death.BoardEvent);
            blast.handleMBList.Add(target);
        }

        // With every target empty, nothing is queued.
        if (blast.handleMBList.Count > 0)
            War.Queue(blast);
    }
}
