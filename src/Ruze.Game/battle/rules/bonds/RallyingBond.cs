namespace Ruze.Game.Battle.Rules.Bonds;

/// <summary>At the start of the battle, strengthens the members and then gives their side anger or action points.</summary>
public abstract class RallyingBond(int kind) : OpeningBond(kind)
{
    protected override void Grant(WuJiangJiBanConfig row, Player side)
    {
        base.Grant(row, side);
        AddBattleEffect(row, side);
    }
}
