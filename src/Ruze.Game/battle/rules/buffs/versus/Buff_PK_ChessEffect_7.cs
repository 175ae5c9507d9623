namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Guard: only skills reach the carrier. The skill that places it shows the shield.</summary>
public sealed class Buff_PK_ChessEffect_7 : TimedBuff
{
    public override void initBuff(string data) => Life = TurnEnds(data, 1);

    public override bool CanBeAttacked() => false;

    public override int BeRuzeATK(Chess? jumper) => Passage.Refused;

    public override void Undo() => chess.HideDefense();
}
