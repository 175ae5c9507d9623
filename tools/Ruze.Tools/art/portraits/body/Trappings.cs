using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Body;

/// <summary>What is worn on the back.</summary>
internal static class Trappings
{
    /// <summary>The four pennants of a general in full array.</summary>
    public static void Flags(Pen p) => p.Both(() =>
    {
        foreach (var lean in new[] { 19, 39 })
        {
            p.At(20, 300, lean, 1, () =>
            {
                p.Along("M0 -500 Q70 -420 156 -330 Q70 -310 0 -290", 17, _ => p.Flat("M-15 2 Q-8 -16 8 -22 Q4 -8 15 2Z", p.Accent));
                p.Panel("M0 -500 Q70 -420 156 -330 Q70 -310 0 -290Z", p.Main, null, p.Main.Light(), 3);
                p.At(52, -372, -lean, .9f, () => p.Flat(Weaves.Cloud, p.Metal));
                p.Rod("M0 0 V-510", 6, Brown);
                p.Shape(Outline.Sym("M0 -548 L9 -518 L0 -504"), p.Metal);
            });
        }
    });

    public static Part Cape(SKColor cloth) => p => p.Shape(
        "M-170 160 C-290 300 -310 600 -340 830 H380 Q440 740 424 640 C400 480 330 250 170 160Z", cloth, () =>
            p.Both(() => p.Strokes(cloth.Dark(.4f), 15, "M220 300 Q310 560 320 830", "M200 440 Q260 640 262 830", "M290 380 Q390 580 384 780")));

    /// <summary>A dancer's long silk, floating round the figure.</summary>
    public static void Silk(Pen p) => p.Both(() => p.Shape(
        ((Outline)"M0 -10 C200 -200 400 -40 300 160 C230 300 440 380 390 540 C360 640 290 700 370 800")
        .Swell(t => 30 + 20 * MathF.Sin(t * 19)), p.Accent.Light()));

    public static void Quiver(Pen p) => p.At(120, 250, 24, 1, () =>
    {
        p.Fan(-9, 9, 4, _ =>
        {
            p.Rod("M0 0 V-300", 4, Straw);
            p.Shape(Outline.Sym("M0 -296 L15 -314 L15 -256 L0 -232"), White, () => p.Line("M-15 -290 L0 -274 L15 -290", Red, 9));
        });
        p.Panel("M-42 -170 H42 V100 H-42Z", Brown, null, p.Metal, 6);
    });

    /// <summary>A sorcerer's wheel of trigrams.</summary>
    public static void Halo(Pen p) => p.At(0, -40, () =>
    {
        p.Fan(0, 345, 24, _ => p.Lock("M0 -236 Q-16 -270 8 -308", 40, Orange));
        p.Panel(Outline.Disc(0, 0, 250), Navy, null, p.Metal, 6);
        p.Fan(0, 330, 12, i => p.Line(i % 2 == 0 ? "M-20 -222 h40 m-40 12 h14 m12 0 h14 m-40 12 h40"
            : "M-20 -222 h14 m12 0 h14 m-40 12 h40 m-40 12 h14 m12 0 h14", p.Metal, 6));
    });
}
