/*
 * Passes its cell to Teleport.ThroughGate with a test that accepts only buffs of this class, and
 * counts down its own Life until it is removed.
 */
namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>A timed teleport gate, for the pieces of either side.</summary>
public sealed class Buff_PK_MapEffect_4 : Buff
{
    /// <summary>
    /// Rounds become turn ends: 3 rounds give a Life of 6.
    /// </summary>
    public override void initBuff(string data) => Life = Packed.ToInt(data) * 2;

    public override void InChess()
    {
        if (Teleport.ThroughGate(MB, IsGate))
            Debuger.Log("传送！！！");
    }

    public override void UpdataLife()
    {
        Debuger.Log("刷新");
        if (--Life <= 0)
            War.WP.DestroyOneMapBuff(MB, this);
    }

    private static bool IsGate(Buff buff)
    {
        Debuger.Log(buff.GetType().Name);
        return buff is Buff_PK_MapEffect_4;
    }
}
