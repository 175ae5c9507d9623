namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>
/// A skill's buff on a piece. Its parameters are '|'-items, of which it reads only those it needs, by position.
/// </summary>
public abstract class TimedBuff : Buff
{
    public override void UpdataLife()
    {
        if (--Life > 0)
            return;

        Undo();
        War.WP.DestroyOneChessBuff(chess, this);
    }

    /// <summary>Takes back what the buff has changed.</summary>
    public virtual void Undo() { }

    protected static string Item(string data, int index) =>
        data.Split('|').ElementAtOrDefault(index) ?? throw new FormatException($"Item {index} is missing.");

    /// <summary>An item given in rounds, as the turn ends that it lasts.</summary>
    protected static int TurnEnds(string data, int index) => Packed.ToInt(Item(data, index)) * 2;
}
