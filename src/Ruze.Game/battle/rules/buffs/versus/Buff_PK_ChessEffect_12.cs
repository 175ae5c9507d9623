namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Scorch: a damage roll at every turn end, with the numbers that the caster had when it was placed.</summary>
public sealed class Buff_PK_ChessEffect_12 : DamageOverTime
{
    /// <summary>The damage before reduction, the critical chance and the critical factor.</summary>
    public float ShanShai, BaoJi, BaoJiBiLi;

    public override void initBuff(string data)
    {
        ShanShai = Packed.ToFloat(Item(data, 0));
        BaoJi = Packed.ToFloat(Item(data, 1));
        BaoJiBiLi = Packed.ToFloat(Item(data, 2));

        // Given in turn ends, not in rounds.
        Life = Packed.ToInt(Item(data, 3));
    }

    /// <summary>Rolls against the piece on the cell, and tells whether it is critical. Reduction may stop all of it.</summary>
    public bool GetJiNengShangHai(out int shanghai, Map_Button MB)
    {
        var target = MB.chess ?? chess;
        float raw = ShanShai * Math.Max(0, 1 - target.getFinalInjuryWithAddition());
        return Damage.Roll(raw, BaoJi, BaoJiBiLi, target, out shanghai);
    }

    protected override bool RollDamage(out int damage) => GetJiNengShangHai(out damage, chess.MB);
}
