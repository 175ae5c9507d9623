namespace Ruze.Game.Battle.Rules.Buffs.Kinds;

/// <summary>The types whose pieces neither step nor jump.</summary>
public abstract class RootedType : Buff
{
    public override bool CanMoveChess(Map_Button? destination) => false;

    public override bool CanRuzeChess(Map_Button? MiddleButton) => false;
}
