namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Silence: the carrier may still step and jump, but neither attack nor use its skill.</summary>
public sealed class Buff_PK_ChessEffect_10 : TimedBuff
{
    public override void initBuff(string data) => Life = TurnEnds(data, 2);

    public override bool CanNormalAttack() => false;

    public override bool CanJiNengAttack() => false;
}
