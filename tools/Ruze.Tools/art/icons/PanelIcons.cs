/*
 * Draws the plates, ribbons, chests, labels and day cards of these pages. Most come straight from
 * Plates and Things at the canvas size; Difficulty and DayCard compose the rest. Places in the two
 * arrays become numbers in file names, so their order is fixed by those who load the files.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>The tabs, tags and cards of the biographies, the market and the sign-in page.</summary>
internal sealed class PanelIcons : IIconSet
{
    /// <summary>
    /// Place 0 gives the files DR0, DB0 and LD1: the first two count from 0, the medal from 1.
    /// </summary>
    private static readonly (string Name, Dye Dye)[] Difficulties = [("簡單", Jade), ("中等", Blue), ("困難", Red)];

    /// <summary>Locked, signed, today, missed.</summary>
    private static readonly Dye[] DayRibbons = [Lacquer, Jade, Red, Wood];

    /// <summary>
    /// The spread runs Difficulty once per level, and each run yields the icons of both labels and
    /// the medal.
    /// </summary>
    public IEnumerable<Icon> Draw() =>
    [
        new("UI_NEW/LieZhuanUI/QR", 200, 84, Plates.Panel(200, 84, Red, Gold)),
        new("UI_NEW/LieZhuanUI/QB", 200, 84, Plates.Panel(200, 84, Lacquer, Gold)),
        .. Enumerable.Range(0, Difficulties.Length).SelectMany(Difficulty),
        Icon.Square("UI_NEW/LieZhuanUI/Box_Open", 128, Things.Chest(open: true)),
        Icon.Square("UI_NEW/LieZhuanUI/Box_Close", 128, Things.Chest(open: false)),
        new("UI_NEW/JiShi/jishi_red", 220, 64, Plates.Ribbon(220, 64, Red)),
        new("UI_NEW/JiShi/jishi_black", 220, 64, Plates.Ribbon(220, 64, Lacquer)),
        DayCard("yellow", Gold),
        DayCard("Red", Red),
        DayCard("Black", Lacquer),
        .. DayRibbons.Select((dye, index) =>
            new Icon($"UI_NEW/Target/qiandaozhou_{index}", 180, 52, Plates.Ribbon(180, 52, dye))),
    ];

    private static IEnumerable<Icon> Difficulty(int index)
    {
        var (mark, dye) = Difficulties[index];
        // The medal has one star more than the index, 18 apart and centred: index 0 puts one at x
        // 0, index 2 puts three at -18, 0 and 18.
        return SimplifiedTwins.Marked($"UI_NEW/LieZhuanUI/DR{index}", mark, name => new(string.Empty, 130, 60, Text(name, 0, 0, 46, Paper)))
            .Concat(SimplifiedTwins.Marked($"UI_NEW/LieZhuanUI/DB{index}", mark, name => new(string.Empty, 130, 60, Text(name, 0, 0, 42, Gold))))
            .Concat(SimplifiedTwins.Marked($"UI_NEW/LD{index + 1}", mark, name => Icon.Square(string.Empty, 110, Plates.Medal(dye)
                + Text(name, 0, -7, 33, Paper) + Repeat(index + 1, i => Shape(Star(5, 9, 4.5f), Gold, 1).At(i * 18 - index * 9, 23)))));
    }

    /// <summary>
    /// The state goes into the path as it is written, capitals included. The panel is 14 smaller
    /// than the box each way, which leaves a border of 7, and the faint hills at the foot stay
    /// within the panel.
    /// </summary>
    private static Icon DayCard(string state, Dye border) => new($"UI_NEW/Target/qiandaokuang_{state}", 220, 300,
        Shape(Box(0, 0, 216, 296, 10), border) + Plates.Panel(202, 282, Paper, border)
        + Flat("M-92 132V100Q-70 64 -48 96Q-20 50 14 102Q50 70 92 108V132Z", border).Faint(.14f));
}
