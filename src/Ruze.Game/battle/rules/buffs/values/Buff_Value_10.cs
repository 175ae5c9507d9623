namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>
/// killwho^killnum-changewho[&lt;whocan]: with every killnum kills of killwho, its neighbours of kind whocan become changewho
/// until the next action. With whocan 0, its neighbours of kind killwho change for good.
/// </summary>
public sealed class Buff_Value_10 : BadgedRule
{
    public int killwho, killnum, changewho, whocan;

    /// <summary>How often the change has fired.</summary>
    public int index;

    public override void initBuff(string data)
    {
        // Not cut at every '-': whocan may be negative, which selects nobody.
        var (rule, limit) = data.Contains('<') ? Cut(data, '<') : (data, null);
        var (quota, into) = Cut(rule, '-');
        (killwho, killnum) = Pair(quota);
        killnum = Math.Max(1, killnum);
        changewho = Packed.ToInt(into);
        whocan = limit is null ? killwho : Packed.ToInt(limit);
    }

    public override void AttackChess(int attackid)
    {
        if (KillsOf(killwho) is not { } kills)
            return;

        if (index >= kills / killnum)
        {
            ShowBadge(kills % killnum);
            return;
        }

        index++;
        int targetKind = whocan == 0 ? killwho : whocan;
        var change = AnimationData.Change(chess.MB.Neighbours.Where(cell => cell.Piece?.Id == targetKind), changewho, whocan);
        if (change.handleMBList.Count > 0)
            War.Queue(change);
        HideBadge();
    }
}
