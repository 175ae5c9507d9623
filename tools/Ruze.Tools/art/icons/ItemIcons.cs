using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>Every item of the output table, in each size that a screen shows it.</summary>
internal sealed class ItemIcons : IIconSet
{
    /// <summary>By output id, from 1, with their marks written by the function. The shield's token comes before the spear's, as in the table.</summary>
    private static string[] Items(Func<string, string> write) =>
    [
        Things.Ingot, Things.Gem, Things.Tally(2, write), Things.Tally(1, write), Things.Tally(3, write), Things.Tally(4, write),
        Things.Bun, Things.Slips, Things.SilkBag(Red, write("除")), Things.SilkBag(Blue, write("緩")),
        Things.SilkBag(Plum, write("卜")), Things.Soul,
    ];

    public IEnumerable<Icon> Draw()
    {
        var traditional = Items(mark => mark);
        var simplified = Items(SimplifiedTwins.Simplified);
        return traditional.SelectMany((motif, index) => Sizes(index, motif, ""))
            .Concat(simplified.Index().Where(item => item.Item != traditional[item.Index])
                .SelectMany(item => Sizes(item.Index, item.Item, SimplifiedTwins.Ending)));
    }

    private static Icon[] Sizes(int index, string motif, string twin) =>
    [
        Icon.Square($"UI_NEW/DiaoLuo/diaoluo_{index + 1}{twin}", 120, Plates.Tile(Wood) + Flat(Box(0, 0, 82, 82, 9), Paper)
            + motif.Scaled(.78f)),
        Icon.Square($"UI_NEW/5050_{index + 1}{twin}", 160, motif),
        Icon.Square($"UI_NEW/JiShi/jishi_{index + 1}{twin}", 160, motif),
        Icon.Square($"UI_NEW/Mine/ziyuan_{index + 1}{twin}", 64, motif),
    ];
}
