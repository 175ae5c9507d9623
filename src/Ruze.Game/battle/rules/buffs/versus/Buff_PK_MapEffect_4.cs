namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>A timed teleport gate, for the pieces of either side.</summary>
public sealed class Buff_PK_MapEffect_4 : Buff
{
    public override void initBuff(string data) => Life = Packed.ToInt(data) * 2;

    public override void InChess()
    {
        if (Teleport.ThroughGate(MB, IsGate))
            Log.Info("传送！！！");
    }

    public override void UpdataLife()
    {
        Log.Info("刷新");
        if (--Life <= 0)
            War.WP.DestroyOneMapBuff(MB, this);
    }

    private static bool IsGate(Buff buff)
    {
        Log.Info(buff.GetType().Name);
        return buff is Buff_PK_MapEffect_4;
    }
}
