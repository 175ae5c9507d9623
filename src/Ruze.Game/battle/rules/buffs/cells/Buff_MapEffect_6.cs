using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>Arrow: a piece that arrives can leave only the way it points.</summary>
public sealed class Buff_MapEffect_6 : SelectiveEffect
{
    public Way Direction = Way.Up;

    /// <summary>The arrow's picture points right at 0 degrees.</summary>
    private float ArrowAngle => Direction switch
    {
        Way.Up => 90,
        Way.Down => -90,
        Way.Left => 180,
        _ => 0,
    };

    private Image Arrow => buff_effect!.Child<Image>("Arrow");

    public override void SetUp(string[] data, string[] effectList)
    {
        if (data is [_, _, var whoCan, var direction, ..])
        {
            WhoCan = Packed.ToInt(whoCan);
            Direction = (Way)Packed.ToInt(direction);
        }

        if (!Enum.IsDefined(Direction))
            throw new FormatException("An arrow's direction is 1 to 4.");

        Arrow.Node.Rotation = ArrowAngle;
        buff_effect!.Child("Wind").Spin(2);
    }

    public override void HaveChess()
    {
        if (MB.Piece is { } piece)
            ShowMarker(piece.map_buff);
    }

    public override void InChess()
    {
        HaveChess();
        if (MB.Piece is { } piece && ActsOn(piece))
            piece.BuffList.Add(new Buff_Addition_1 { chess = piece, Direction = Direction });
    }

    public override void OutChess()
    {
        base.OutChess();
        if (MB.Piece is { } piece && piece.BuffList.Find(buff => buff is Buff_Addition_1) is { } directionLock)
            piece.BuffList.Remove(directionLock);
    }

    /// <summary>The piece hides the cell, so it wears the arrow on its own rim. Unturned, the marker points up.</summary>
    private void ShowMarker(Node marker)
    {
        marker.SetActive(true);
        marker.Rotation = ArrowAngle - 90;
        marker.Get<Image>().Color = buff_effect!.Get<Image>().Color;
        marker.Child<Image>("Arrow").Sprite = Arrow.Sprite;
    }
}
