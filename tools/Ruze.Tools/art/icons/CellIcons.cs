using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>Marks that lie flat on a cell. Each reaches into the corners, so that it still shows under a piece.</summary>
internal sealed class CellIcons : IIconSet
{
    /// <summary>By effect kind, from 1.</summary>
    private static string[] Effects =>
    [
        Ground(Blue) + Shape(Circle(0, 0, 37), Blue, 2) + Flat("M0 0Q-4 -26 26 -24Q2 -42 -12 -20Q-14 -8 0 0Z", Water).Around(4)
            + Flat(Circle(0, 0, 6), Paper),
        Ground(Wood) + Shape(Star(4, 39, 39), Wood, 2).Turned(22.5f) + Line(Star(4, 33, 33), Paper).Turned(22.5f)
            + Text("止", 0, 0, 44, Paper),
        Ground(Gold) + Shape(Circle(0, 0, 36), Lacquer) + Flat(Circle(0, -30, 2.5f), Gold).Around(8)
            + Shape(Circle(0, 0, 24), Red, 2)
            + Shape(Star(7, 19, 8), Fire, 1.2f),
        Ground(Red) + Arms.Bomb.Scaled(.8f),
        FireWheel.Scaled(.7f),
        Ground(Jade) + Shape("M40 0L6 -32V-14H-36L-26 0L-36 14H6V32Z", Jade) + Line("M10 -20L31 0L10 20", Paper, 3),
    ];

    /// <summary>Round, since it spins on the board; its tongues reach out from under a piece.</summary>
    private static string FireWheel => Flat(Circle(0, 0, 48), Fire).Faint(.35f)
        + Shape(PieceIcons.Tongue, Fire, 1.5f).At(0, -7).Around(11)
        + Line(Circle(0, 0, 46), Red, 4) + Arms.Flame.At(0, -20, .42f).Around(3);

    /// <summary>The pictures of the one-time introductions. Kinds 7 and 8 are the two bomb cells, chained.</summary>
    public static IEnumerable<Icon> Tips() => Effects
        .Concat(Effects[2..4].Select(cell => cell + (Plates.Medal(Lacquer) + Arms.Chain.Scaled(.75f)).At(33, 33, .42f)))
        .Select((cell, i) => Icon.Square($"bufftips{i + 1}", 360, Plates.Tile(Wood) + Flat(Box(0, 0, 80, 80, 7), Paper)
            + cell.Scaled(.8f)));

    public IEnumerable<Icon> Draw() =>
    [
        .. Effects.Select((cell, index) => Icon.Square($"Cells/map_buff_{index + 1}", 120, cell)),
        Icon.Square("Cells/thorn", 120, Thorns(Wood)),
        Icon.Square("Cells/thorn_light", 120, Thorns(Fire)),
    ];

    private static string Ground(Dye dye) => Flat(Box(0, 0, 96, 96, 7), dye).Faint(.38f)
        + Line(Box(0, 0, 94, 94, 7), dye, 2.5f)
        + Shape("M-46 -46h17l-17 17Z", dye, 1).Around(4);

    private static string Thorns(Dye dye) => (Line("M-41 -41Q-28 -48 -14 -41T14 -41T41 -41", dye, 3)
        + Line("M-41 -41Q-28 -35 -14 -41T14 -41T41 -41", dye, 1.5f)
        + Flat("M-33 -43l7 13l1 -14ZM-4 -38l5 -11l3 11ZM22 -43l1 13l7 -14ZM-44 -39l13 8l-8 -13Z", dye)).Around(4);
}
