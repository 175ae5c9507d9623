namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>changewho-createId: its ordinary death changes every piece of the first kind into the second.</summary>
public sealed class Buff_Value_16 : PieceRule
{
    public int changewho, createId;

    public override void initBuff(string data) => (changewho, createId) = Pair(data, '-');

    public override void Destroy(int DieType)
    {
        if (DieType == Death.Ordinary)
            War.Queue(AnimationData.Change(War.PiecesOfKind(changewho).Select(piece => piece.MB), createId));
    }
}
