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
        War.WP.TextEffectAdd($"攻击+{Item(data, 1)}", chess.Position, 0, Color.Red, 35);
    }

    public override void Undo() => chess.attackBuffAdd -= addAttack;
}
