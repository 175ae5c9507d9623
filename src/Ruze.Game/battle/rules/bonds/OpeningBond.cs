/*
 * Passes each member of the active row to Strengthen, with null for one that has no living piece.
 */
namespace Ruze.Game.Battle.Rules.Bonds;

/// <summary>Strengthens every living member at the start of the battle.</summary>
public abstract class OpeningBond(int kind) : BaseJiBan(kind, ActiveScene.All)
{
    public override bool activeEffect(ActiveScene e, Player curPlayer, int curPlayerType)
    {
        // The order counts: another event leaves ActiveCount alone, but the opening event spends
        // the chance even when the kind has no active row.
        if (e != eActiveScene || ActiveCount++ > 0 || JiBanManager.Instance.GetActiveConfig(curPlayerType, type) is not { } row)
            return false;

        Grant(row, curPlayer);
        return true;
    }

    protected virtual void Grant(WuJiangJiBanConfig row, Player side)
    {
        foreach (var member in row.limitList)
            Strengthen(member, LivingPieceOf(member, side), row);
    }

    protected virtual void Strengthen(WuJiangJiBanLimit member, Chess? piece, WuJiangJiBanConfig row)
    {
        if (piece != null)
            AddAttrEffect(piece, row);
    }
}
