/*
 * Adds a share to the carrier's attackBuffAdd and announces it; Undo subtracts the same share when
 * TimedBuff's countdown ends.
 */
namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Attack up.</summary>
public sealed class Buff_PK_ChessEffect_6 : TimedBuff
{
    public float addAttack;

    public override void initBuff(string data)
    {
        Life = TurnEnds(data, 0);
        addAttack = Packed.Percent(Item(data, 1));
        chess.attackBuffAdd += addAttack;
        chess.Announce($"攻击+{Item(data, 1)}", TextIcon.Attack);
    }

    /// <summary>
    /// Must mirror initBuff exactly, or the bonus would outlast the buff.
    /// </summary>
    public override void Undo() => chess.attackBuffAdd -= addAttack;
}
