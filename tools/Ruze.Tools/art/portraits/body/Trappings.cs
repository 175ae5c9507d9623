/*
 * Draws the large pieces that go behind a figure: flags, cape, silk, quiver and halo. Flags and
 * Silk draw one side and let Pen.Both mirror it, whereas the cape's outline is lopsided and only
 * its folds are mirrored. Cape takes its cloth colour as an argument and returns a Part, and the
 * others match Part directly.
 */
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
        const string fly = "M0 -560 C50 -560 70 -470 160 -420 C110 -370 60 -380 0 -310";
        // The pair leaning 21 degrees is drawn first, so the smaller one at 42 overlaps it.
        foreach (var (lean, scale) in new[] { (21, 1.04f), (42, .86f) })
        {
            p.At(20, 300, lean, scale, () =>
            {
                // The fringe follows the open curve, leaving the pole side bare, and goes before
                // the panel so that the cloth hides its roots.
                p.Along(fly, 17, _ => p.Flat("M-15 2 Q-8 -16 8 -22 Q4 -8 15 2Z", p.Accent));
                p.Panel(fly + "Z", p.Main, null, p.Main.Light(), 3);
                // Turning by -lean cancels the flag's own lean and keeps the cloud upright.
                p.At(52, -440, -lean, .95f, () => p.Flat(Weaves.Cloud, p.Metal));
                p.Rod("M0 0 V-566", 6, Brown);
                p.Shape(Outline.Sym("M0 -600 L9 -574 L0 -560"), p.Metal);
            });
        }
    });

    public static Part Cape(SKColor cloth) => p => p.Shape(
        "M-150 180 C-270 300 -270 600 -330 830 H250 Q330 830 350 760 Q420 760 432 660 C370 560 340 260 150 180Z", cloth, () =>
            p.Both(() =>
            {
                p.Fill("M0 200 H150 Q230 500 250 830 H0Z", cloth.Dark(.4f));
                // Some mirrored folds run past the cape's narrower left side, where Shape's clip
                // cuts them off.
                p.Strokes(cloth.Dark(.35f), 16, "M220 300 Q280 560 350 770", "M200 440 Q270 640 276 830",
                    "M280 380 Q340 580 410 710");
            }));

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
        // The case is drawn last to hide the lower shafts.
        p.Panel("M-42 -170 H42 V100 H-42Z", Brown, null, p.Metal, 6);
    });

    /// <summary>A sorcerer's wheel of trigrams.</summary>
    public static void Halo(Pen p) => p.At(0, -40, () =>
    {
        // Fan draws both end angles, so 24 flames at 15 degrees end at 345; ending at 360 would
        // put the last on the first. Their roots at radius 236 disappear under the disc of 250.
        p.Fan(0, 345, 24, _ => p.Lock("M0 -236 Q-16 -270 8 -308", 40, Orange));
        p.Panel(Outline.Disc(0, 0, 250), Navy, null, p.Metal, 6);
        p.Fan(0, 330, 12, i => p.Line(i % 2 == 0 ? "M-20 -222 h40 m-40 12 h14 m12 0 h14 m-40 12 h40"
            : "M-20 -222 h14 m12 0 h14 m-40 12 h40 m-40 12 h14 m12 0 h14", p.Metal, 6));
    });
}
