namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>chessId^chessNum: dies when its kind has killed that many pieces of that kind.</summary>
public sealed class Buff_Value_11 : BadgedRule
{
    public int chessId, chessNum;

    public override void initBuff(string data) => (chessId, chessNum) = Pair(data);

    public override int UpdataSelf(bool isCanRuze)
    {
        int? kills = KillsOf(chessId);
        if (kills >= chessNum)
            return Perish();

        ShowBadge(kills ?? 0);
        return 0;
    }
}
