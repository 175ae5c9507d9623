/*
 * Subtracts a share from the carrier's attackBuffAdd at the start, and Undo adds it back when Life
 * runs out.
 */
namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Attack down.</summary>
public sealed class Buff_PK_ChessEffect_5 : TimedBuff
{
    public float reduceEnemyAttack;

    public override void initBuff(string data)
    {
        Life = TurnEnds(data, 1);
        reduceEnemyAttack = Packed.Percent(Item(data, 2));
        chess.attackBuffAdd -= reduceEnemyAttack;
    }

    /// <summary>
    /// Returns the stored amount, so other changes to the sum survive.
    /// </summary>
    public override void Undo() => chess.attackBuffAdd += reduceEnemyAttack;
}
