namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>An effect that may be meant for one kind of piece only.</summary>
public abstract class SelectiveEffect : CellEffect
{
    /// <summary>The kind that it acts on; 0 for any.</summary>
    public int WhoCan;

    /// <summary>An effect for any piece acts also when nobody is there, as when a teleport has just sent him on.</summary>
    protected bool ActsOn(Chess? piece) => WhoCan == 0 || WhoCan == piece?.Id;
}
