namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Takes a share of the carrier's maximum hit points at every turn end, and at least one.</summary>
/// <param name="roundsItem">Where the rounds stand among the parameters; the share follows them.</param>
public abstract class Wound(int roundsItem) : DamageOverTime
{
    public float delHpRate;

    public override void initBuff(string data)
    {
        Life = TurnEnds(data, roundsItem);
        delHpRate = Packed.Percent(Item(data, roundsItem + 1));
    }

    protected override bool RollDamage(out int damage)
    {
        damage = Math.Max(1, Rounding.Round(chess.baseHpMax * delHpRate));
        return false;
    }
}
