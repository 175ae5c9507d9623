/*
 * Reads pairs of kind and limit into two parallel lists, and on UpdataSelf kills the carrier once
 * no listed kind exceeds its limit.
 */
namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>id^num&amp;id^num…: dies once every listed kind is down to its number.</summary>
public sealed class Buff_Value_4 : PieceRule
{
    public readonly List<int> chessId = [], chessNum = [];

    public override void initBuff(string data)
    {
        foreach (string limit in data.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var (kind, most) = Pair(limit);
            chessId.Add(kind);
            chessNum.Add(most);
        }
    }

    /// <summary>
    /// All is true for an empty list, so without the Count check empty data would kill the piece.
    /// </summary>
    public override int UpdataSelf(bool isCanRuze) =>
        chessId.Count > 0 && chessId.Zip(chessNum).All(limit => Count(limit.First) <= limit.Second) ? Perish() : 0;
}
