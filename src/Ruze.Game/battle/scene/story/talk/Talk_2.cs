namespace Ruze.Game.Battle.Scene.Story;

/// <summary>Spoken when a given kind stands next to the speaker. Form: "2:neighbour:dialogue".</summary>
public sealed class Talk_2 : Talk
{
    public int nearwho;

    protected override bool IsDue => chess != null && chess.MB.Neighbours.Any(cell => cell.Piece?.Id == nearwho);

    public override void initTalk(string data)
    {
        nearwho = Number(data, 1);
        TakeLines(Number(data, 2));
    }
}
