namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>
/// Chained bomb trigger: it fires once, uses up the chained targets, and lays the level's next wave of effects.
/// </summary>
public sealed class Buff_MapEffect_7 : CellEffect
{
    /// <summary>The level's two follow-up lists.</summary>
    public readonly string[] Effect2_3 = ["", ""];

    /// <summary>Every new trigger starts at 0, so it is always the first list that is laid.</summary>
    public int effectIndex;

    /// <summary>A wave may put a new trigger on the very cell that has fired, which would then fire without end.</summary>
    public override bool WaitsForNextArrival => true;

    public override void SetUp(string[] data, string[] effectList)
    {
        for (int i = 0; i < Effect2_3.Length; i++)
            Effect2_3[i] = effectList.ElementAtOrDefault(i) ?? "";
    }

    public override void InChess()
    {
        foreach (var target in CellsWith<Buff_MapEffect_8>())
        {
            target.Piece?.Die(Death.BoardEvent);
            War.WP.DestroyOneMapBuff(target, target.BuffList.OfType<Buff_MapEffect_8>().First());
        }

        effectIndex++;
        if (effectIndex < Effect2_3.Length && Effect2_3[effectIndex - 1] != "")
            War.WP.storySolver.initMapEffectNext(effectIndex, Effect2_3);
        War.WP.DestroyOneMapBuff(MB, this);
    }
}
