using static Ruze.Tools.Art.Icons.Pen;
using static Ruze.Tools.Art.Icons.Tone;

namespace Ruze.Tools.Art.Icons;

/// <summary>Plain glyphs for the common controls; the button brings its own plate.</summary>
internal sealed class ControlIcons : IIconSet
{
    private static string Turning => Rod("M30 8A31 31 0 1 1 6 -30", Paper, 9) + Shape("M33 -20L-1 -13L8 -46Z", Paper);

    private static Dictionary<string, string> Glyphs => new()
    {
        ["back"] = Shape("M-40 -8L-8 -36V-19Q40 -18 38 34Q24 2 -8 4V20Z", Paper, 3),
        ["close"] = Rod("M-26 -26L26 26M26 -26L-26 26", Paper, 11),
        ["help"] = Rod("M-19 -18Q-18 -36 0 -36T19 -19Q19 -8 6 -2Q0 2 0 12M0 34v.1", Paper, 11),
        ["replay"] = Turning + Shape("M-10 -10L10 2L-10 14Z", Paper),
        ["refresh"] = Turning,
        ["plus"] = Rod("M-30 0H30M0 -30V30", Paper, 12),
        ["check"] = Rod("M-31 2L-9 25L32 -25", Paper, 12),
        ["next"] = Rod("M-14 -31L17 0L-14 31", Paper, 12),
        ["pause"] = Shape(Box(17, 0, 19, 64, 4), Paper, 3).Paired(),
        ["play"] = Shape("M-22 -34L34 0L-22 34Z", Paper, 3),
        ["fast"] = Shape("M-36 -28L2 0L-36 28ZM2 -28L40 0L2 28Z", Paper, 3),
        ["sound"] = Shape("M-38 -13H-22L2 -33V33L-22 13H-38Z", Paper, 3) + Rod("M15 -13Q24 0 15 13M27 -26Q45 0 27 26", Paper, 5),
        ["music"] = Rod("M-12 24V-26L30 -35V16", Paper, 7) + Shape(Oval(-22, 26, 14, 11) + Oval(20, 18, 14, 11), Paper),
        ["info"] = Rod("M0 -32v.1M-8 -8H1V32M-12 33H14", Paper, 11),
        ["edit"] = Rod("M32 -34L-4 6", Paper, 10) + Shape("M-12 2L1 14Q-6 36 -38 37Q-26 28 -25 17Q-22 5 -12 2Z", Paper, 3),
        ["home"] = Shape("M-27 -4V35H-9V12H9V35H27V-4Z", Paper, 3)
            + Shape("M-44 -12Q-18 -14 0 -38Q18 -14 44 -12Q40 0 28 0H-28Q-40 0 -44 -12Z", Paper, 3),
        ["flag"] = Shape("M-24 -34Q-8 -40 6 -33T36 -31V8Q20 13 6 6T-24 6Z", Paper, 3) + Rod("M-26 -37V38", Paper, 6),
    };

    public IEnumerable<Icon> Draw() => Glyphs.Select(pair => Icon.Square($"Icons/{pair.Key}", 96, pair.Value));
}
