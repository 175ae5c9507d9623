using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>killwho^killnum-createId: after it has devoured that many of that kind, it becomes createId for good.</summary>
public sealed class Buff_Value_15 : PieceRule
{
    public int killwho, killnum, createId;

    /// <summary>Devoured so far, by this piece alone.</summary>
    public int killindex;

    public override void initBuff(string data)
    {
        var (quota, into) = Cut(data, '-');
        (killwho, killnum) = Pair(quota);
        createId = Packed.ToInt(into);
    }

    public override void AttachCounter() => buff_effect = ResourcesMgr.Spawn(BuffTemplates.CounterPath, chess.Node).Hidden();

    public override void AttackChess(int attackid)
    {
        if (attackid == killwho)
        {
            killindex++;
            buff_effect!.SetActive(true);
            buff_effect[0].Get<Label>().Text = killindex.ToString();
        }

        if (killindex >= killnum)
            War.Queue(AnimationData.Change([chess.MB], createId));
    }
}
