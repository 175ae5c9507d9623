namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>
/// bekillId-killId.killId…: when the first kind kills it, all pieces of the other kinds die too, as that kind's kills.
/// </summary>
public sealed class Buff_Value_7 : PieceRule
{
    public readonly List<int> bekillId = [], killId = [];
    public readonly int dietype = Death.Ordinary;

    public override void initBuff(string data)
    {
        var (killer, followers) = Cut(data, '-');
        bekillId.Add(Packed.ToInt(killer));
        killId.AddRange(Packed.Ints(followers));
    }

    public override void Destroy(int DieType)
    {
        int killer = bekillId[0];
        if (DieType != dietype || War.Kills(killer, chess.Id) is null)
            return;

        foreach (int kind in killId)
        {
            var followers = War.PiecesOfKind(kind);
            followers.ForEach(piece => piece.Die(Death.BoardEvent));
            War.RecordKills(killer, kind, followers.Count);
        }

        War.Queue(new AnimationData { AT = AnimationType.AttackKan });
    }
}
