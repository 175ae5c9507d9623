namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>haveNum^createNum: when its kind is down to haveNum pieces, it is brought back up to createNum.</summary>
public sealed class Buff_Value_13 : SpawnRule
{
    public int createNum;

    public override void initBuff(string data) => (haveNum, createNum) = Pair(data);

    public override int UpdataSelf(bool isCanRuze)
    {
        int standing = Count(createId);
        if (standing > haveNum)
            return 0;

        var reveal = new AnimationData { AT = AnimationType.Buff_Value_13 };
        for (; standing < createNum && Spawn(onCorners: true) is { } piece; standing++)
        {
            piece.Node.SetActive(false);
            reveal.handleChessList.Add(piece);
        }

        War.Queue(reveal);
        return 0;
    }
}
