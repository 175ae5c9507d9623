/*
 * Draws the icons of camps and troop types, then one board diagram for each formation. Draw runs
 * an index from 0 to 3 through both Camp and Troop, and the output names carry that index or one
 * more. Where a picture bears a written mark, the drawing is a function of the text handed to
 * SimplifiedTwins.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>Camps, troop types and formations.</summary>
internal sealed class ArmyIcons : IIconSet
{
    private static readonly (string Mark, Dye Dye)[] Camps = [("蜀", Jade), ("魏", Blue), ("吳", Red), ("群", Plum)];

    /// <summary>
    /// The order within a row matters: the first row puts place 1 on cell 22 and place 6 on cell
    /// 29. A row's position gives its file name, so inserting one renumbers those after it.
    /// </summary>
    private static readonly int[][] Formations =
    [
        [22, 23, 24, 25, 30, 29], [23, 28, 25, 30, 22, 26], [23, 24, 25, 29, 32, 30], [28, 29, 30, 32, 22, 26],
        [24, 28, 30, 32, 23, 25], [24, 28, 30, 32, 29, 23], [22, 23, 28, 29, 30, 25], [32, 29, 28, 30, 23, 25],
        [28, 29, 30, 24, 32, 25], [24, 29, 23, 25, 22, 26],
    ];

    public IEnumerable<Icon> Draw() => Enumerable.Range(0, 4).SelectMany(index => Camp(index).Concat(Troop(index)))
        .Concat(Formations.Select((cells, index) => new Icon($"UI_NEW/Formation/{index + 1}", 300, 220, Formation(cells))));

    private static IEnumerable<Icon> Camp(int index)
    {
        var (mark, dye) = Camps[index];
        return SimplifiedTwins.Marked($"UI_NEW/BuZhen/Camp_{index}", mark, text =>
                Icon.Square(string.Empty, 56, Plates.Medal(dye) + Text(text, 0, 0, 62, Paper)))
            .Concat(SimplifiedTwins.Marked($"UI_NEW/WuJiangData/Camp_{index}", mark, text =>
                new(string.Empty, 100, 140, Shape("M-40 -60H40V66L0 46L-40 66Z", dye)
                    + Line("M-33 -54V54L0 38L33 54V-54", Gold) + Rod("M-44 -62H44", Gold, 6) + Text(text, 0, -8, 58, Paper))));
    }

    private static IEnumerable<Icon> Troop(int index)
    {
        var (weapon, mark, dye) = Arms.Troop(index + 1);
        string badge = Plates.Medal(Paper) + Line(Circle(0, 0, 39), dye, 4) + weapon.Scaled(.78f);
        string Tab(Dye ground) => Plates.Tile(ground) + Flat(Circle(0, -3, 34), Paper).Faint(ground == Red ? .9f : .3f)
            + weapon.At(0, -3, .76f);
        // This name counts from 1 and the others here from 0: index 0 gives BuZhen/1 but SO_0.
        yield return Icon.Square($"UI_NEW/BuZhen/{index + 1}", 72, badge);
        yield return Icon.Square($"UI_NEW/WuJiangData/SO_{index}", 96, badge);
        yield return Icon.Square($"UI_NEW/BingYing/soldierBtnRed_{index}", 150, Tab(Red));
        yield return Icon.Square($"UI_NEW/BingYing/soldierBtnNormal_{index}", 150, Tab(Lacquer));
        foreach (var icon in SimplifiedTwins.Marked($"UI_NEW/BingYing/soldierBG_{index}", mark, text => Icon.Square(string.Empty, 420,
            Shape(Circle(0, 0, 48), dye, .8f)
            + Line("M-4 -40.5v-5h8v5h-4v-2.5", Gold, .7f).Around(24) + Shape(Circle(0, 0, 38), Paper, .8f)
            + Flat("M-35 14L-24 0L-15 9L-2 -8L12 10L23 1L35 14A37.5 37.5 0 0 1 -35 14Z", dye).Faint(.2f)
            + weapon.Scaled(.66f) + Shape(Box(25, 28, 19, 19), Red, .8f) + Text(text, 25, 28, 15, Paper))))
        {
            yield return icon;
        }
    }

    /// <summary>The player's half of the cross-shaped board, cells 14 to 33, with the line-up's places numbered.</summary>
    private static string Formation(int[] cells)
    {
        // Cells 14 to 27 form two rows of seven, 28 to 33 two rows of three below their middle.
        // Cell 14 lands on (-114, -57), 27 on (114, -19), 28 on (-38, 19) and 33 on (38, 57).
        static string OnCell(int id, string art) =>
            id < 28 ? art.At((id - 14) % 7 * 38 - 114, (id - 14) / 7 * 38 - 57) : art.At((id - 28) % 3 * 38 - 38,
                (id - 28) / 3 * 38 + 19);

        // Both row widths are odd, so the parity of i alone makes a chequered pattern. The
        // numbered medals come last to lie on top of the cells.
        return Plates.Panel(300, 220, Paper, Wood) + Shape("M-136 -79H136V3H60V79H-60V3H-136Z", Wood, 2)
            + Repeat(20, i => OnCell(14 + i, Flat(Box(0, 0, 35, 35), Paper).Faint(i % 2 == 0 ? .95f : .8f)))
            + Repeat(cells.Length, i => OnCell(cells[i], Plates.Medal(Red).Scaled(.37f) + Text($"{i + 1}", 0, 0, 23, Paper)));
    }
}
