using static Ruze.Tools.Art.Icons.Pen;
using static Ruze.Tools.Art.Icons.Tone;

namespace Ruze.Tools.Art.Icons;

/// <summary>Every item of the output table, in each size that a screen shows it.</summary>
internal sealed class ItemIcons : IIconSet
{
    /// <summary>By output id, from 1. The shield's token comes before the spear's, as in the table.</summary>
    private static string[] Items =>
    [
        Things.Ingot, Things.Gem, Things.Tally(2), Things.Tally(1), Things.Tally(3), Things.Tally(4), Things.Bun, Things.Slips,
        Things.SilkBag(Red, "除"), Things.SilkBag(Blue, "緩"), Things.SilkBag(Plum, "卜"), Things.Soul,
    ];

    public IEnumerable<Icon> Draw() => Items.SelectMany((motif, index) => new[]
    {
        Icon.Square($"UI_NEW/DiaoLuo/diaoluo_{index + 1}", 120, Plates.Tile(Wood) + Flat(Box(0, 0, 82, 82, 9), Paper)
            + motif.Scaled(.78f)),
        Icon.Square($"UI_NEW/5050_{index + 1}", 160, motif),
        Icon.Square($"UI_NEW/JiShi/jishi_{index + 1}", 160, motif),
        Icon.Square($"UI_NEW/Mine/ziyuan_{index + 1}", 64, motif),
    });
}
