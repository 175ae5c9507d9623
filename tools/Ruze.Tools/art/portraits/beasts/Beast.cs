using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Beasts;

/// <summary>One of the holy beasts of the four quarters. Like a person, it has its head at the origin.</summary>
internal sealed record Beast(string Key, SKColor Ground, Part Picture) : Subject(Key, Ground)
{
    public static readonly Beast[] All =
    [
        new("qinglong", Navy, AzureDragon.Draw) { Wears = (Teal, Orange, Gold) },
        new("baihu", Bronze, WhiteTiger.Draw) { Wears = (White, Sky, Gold) },
        new("zhuque", Plum, VermilionBird.Draw) { Wears = (Red, Orange, Gold) },
        new("xuanwu", Blue, BlackTortoise.Draw) { Wears = (Navy, Moss, Gold) },
    ];

    public override void Draw(SKCanvas canvas, bool bust)
    {
        // Jaws hang lower than a chin, so a close view draws back to keep them in.
        var p = new Pen(canvas, Livery);
        p.At(0, bust ? -44 : 0, 0, bust ? .92f : 1, () => Picture(p));
    }
}
