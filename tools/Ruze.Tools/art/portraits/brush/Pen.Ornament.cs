/*
 * Adds compound ornaments to Pen, built from its basic operations: Shape for solid things, Flat
 * for small outlined ones, Fill, Line and Dot for detail. Most of them move the origin with At and
 * draw around it, and At restores the canvas afterwards. Larger ornaments reuse smaller ones, as
 * Tassel does with Strands and Bead. Detail passed to Shape as decor is clipped to the outline, so
 * it may safely overrun the edge.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Brush;

internal sealed partial class Pen
{
    /// <summary>Cloth or plate covered with a weave and edged with a piped border.</summary>
    public void Panel(Outline shape, SKColor colour, Weave? weave, SKColor border, float width = 12) => Shape(shape, colour, () =>
    {
        // The weave goes down before the border, which has to cover its cut edges.
        weave?.Invoke(this, shape.Path.TightBounds, colour);
        // Strokes are centred on the outline and the clip removes their outer half, hence the
        // doubled widths. Each is narrower than the last and leaves a rim of it showing: at width
        // 12 they reach 17, 15.5, 12 and 10.5 inwards.
        Line(shape, Ink, width * 2 + 10);
        Line(shape, Metal, width * 2 + 7);
        Line(shape, border.Dark(.5f), width * 2);
        Line(shape, border, width * 2 - 3);
        if (width < 12)
            return;

        using var measure = new SKPathMeasure(shape.Path);
        // One stud is allotted to every 1.5 widths of outline: a disc of radius 176 with a border
        // of 16 measures about 1106, which gives 46.
        Along(shape, (int)(measure.Length / (width * 1.5f)), _ => Both(() => At(0, 0, 90, 1, () =>
            Dot(width * .55f, 0, width * .17f, border.IsPale() ? border.Dark(.45f) : Metal.Light()))));
    });

    /// <summary>
    /// A null weave leaves the colour plain, as it does in Panel.
    /// </summary>
    public void Woven(Outline shape, SKColor colour, Weave? weave) =>
        Shape(shape, colour, () => weave?.Invoke(this, shape.Path.TightBounds, colour));

    public void Bead(float x, float y, float radius, SKColor colour)
    {
        // Small beads get a finer outline: radius 4 gives 1.2, and from about 6.7 up it stays at
        // 2.
        Flat(Outline.Disc(x, y, radius), colour.Dark(.2f), Math.Min(2, radius * .3f));
        Dot(x - radius * .12f, y - radius * .15f, radius * .7f, colour);
        Dot(x - radius * .3f, y - radius * .35f, radius * .26f, SKColors.White);
    }

    /// <summary>
    /// The count must be at least 2, because Walk divides by count - 1.
    /// </summary>
    public void Pearls(Outline line, int count, float radius = 5) => Along(line, count, _ => Bead(0, 0, radius, White));

    /// <summary>A stone in a petalled metal setting.</summary>
    public void Jewel(float x, float y, float radius, SKColor colour) => At(x, y, () =>
    {
        // Petals reach from .63 to 1.67 times the radius, so the stone covers their inner ends and
        // a jewel of 17 spreads to about 28.
        Fan(0, 315, 8, _ => Flat(Outline.Disc(0, -radius * 1.15f, radius * .52f), Metal, 1.6f));
        Bead(0, 0, radius, colour);
    });

    public void Pompom(float x, float y, float radius, SKColor colour) => At(x, y, () =>
    {
        Shape(Outline.Disc(0, 0, radius), colour);
        Fan(0, 330, 12, _ => Line($"M0 {radius * .55f} V{radius * .8f}", colour.Dark(.22f), 1.4f));
        // Facing flips the offset when the canvas is mirrored, which keeps the highlight on the
        // same side of the picture.
        Dot(-radius * .2f * Facing, -radius * .25f, radius * .36f, colour.Light(.35f));
    });

    /// <summary>
    /// Petals are drawn for a radius of 20 and scaled, outlines included: radius 38 scales by 1.9.
    /// The second ring is turned by 36 degrees, half a petal step, to fill the gaps.
    /// </summary>
    public void Flower(float x, float y, float radius, SKColor colour) => At(x, y, 0, radius / 20, () =>
    {
        Fan(0, 288, 5, _ => Flat("M0 0 C-20 -12 -10 -26 0 -21 C10 -26 20 -12 0 0Z", colour, 1.5f));
        Fan(36, 324, 5, _ => Flat("M0 0 C-11 -8 -5 -14 0 -13 C5 -14 11 -8 0 0Z", colour.Light(.5f), 1));
        Bead(0, 0, 4, Yellow);
    });

    /// <summary>
    /// Plumb is read before At changes the canvas, so it cancels the turn of whatever the tassel
    /// hangs from.
    /// </summary>
    public void Tassel(float x, float y, float length, SKColor colour) => At(x, y, Plumb, 1, () =>
    {
        Strands(Outline.Sym($"M0 0 Q10 2 11 24 L14 {length} L0 {length + 4}"), colour, 5, 6);
        Bead(0, 2, 8, Metal);
    });

    /// <summary>A mass of hair or silk threads that falls downwards.</summary>
    public void Strands(Outline shape, SKColor colour, int count, float sway = 14) => Shape(shape, colour, () =>
    {
        var box = shape.Path.TightBounds;
        for (var i = 0; i < count; i++)
        {
            // Strands spread evenly over -1 to 1; a count of 5 gives -.8, -.4, 0, .4 and .8.
            var across = (i + .5f) / count * 2 - 1;
            // The remainders stagger the ends without random numbers, so a drawing repeats
            // exactly. For five strands the tops drop by 0, 10, 20, 5 and 15 percent of the
            // height. The feet draw in from .5 to .3 of the width, which gathers the threads.
            float x = box.MidX + across * box.Width / 2, top = box.Top + i * 7 % 5 * box.Height * .05f;
            var end = $"{box.MidX + across * box.Width * .3f} {box.Bottom - i * 3 % 4 * box.Height * .08f}";
            Strokes(i % 2 == 0 ? colour.Light(.24f) : colour.Dark(.32f), 2.6f,
                $"M{x} {top} Q{x + across * sway} {box.MidY} {end}");
        }
    });

    /// <summary>A lock of hair, a flame or a feather along a spine.</summary>
    public void Lock(Outline spine, float width, SKColor colour) => Shape(spine.Horn(width), colour, () =>
        Strokes(colour.IsPale() ? colour.Dark(.2f) : colour.Light(.3f), width * .13f, spine));

    public void Rod(Outline line, float width, SKColor colour)
    {
        Line(line, Ink, width + 5);
        Line(line, colour, width);
        At(-width * .2f * Facing, -width * .1f, () => Line(line, colour.Light(.35f), width * .25f));
    }

    /// <summary>The snarling mask that guards belts, shoulders and shields; 140 wide at scale 1.</summary>
    public void Mask(float x, float y, float scale, SKColor colour) => At(x, y, 0, scale, () =>
    {
        // Fur and horns precede the face so that it covers their roots.
        Both(() =>
        {
            Fan(70, 140, 4, _ => Lock("M0 -30 Q16 -60 -6 -84", 26, colour.Dark(.2f)));
            Lock("M20 -40 C50 -76 84 -56 70 -34", 20, colour.Light());
        });
        Shape(Outline.Sym("M0 -62 L16 -46 Q46 -50 58 -22 L52 6 L60 26 L38 56 L14 58 L0 72"), colour);
        Flat(Outline.Sym("M0 26 L26 18 L44 28 L34 46 L0 44"), Ink);
        // These follow the mouth because the teeth sit on its dark shape, and the lip then covers
        // the tops of the teeth.
        Both(() =>
        {
            Flat("M22 22 L30 52 L37 24Z M0 26 V35 H9 V25Z M9 25 V35 H18 V23Z", White, 1.2f);
            Flat("M12 -6 L42 -20 Q38 2 12 -6Z", Red.Light(.15f));
            Dot(28, -9, 3.5f, Ink);
            Flat("M4 -8 Q14 -34 36 -30 L54 -40 Q48 -20 30 -18Z", colour.Light(.4f));
            Flat("M0 12 Q24 2 42 8 C56 14 48 30 40 24 Q22 18 0 28Z", colour.Light(.25f));
        });
        Flat(Outline.Sym("M0 -12 L6 -2 C24 0 18 16 8 14 L0 20"), colour.Dark(.3f));
        Bead(0, -36, 6, Teal);
    });

    public void Taiji(float x, float y, float radius) => At(x, y, 0, radius / 20, () =>
    {
        Flat(Outline.Disc(0, 0, 20), White, 1.5f);
        // The dark half fills the right side, bulges left below the centre and gives way to white
        // above it, so the upper dot must be ink and the lower one white.
        Fill("M0 -20 A20 20 0 0 1 0 20 A10 10 0 0 1 0 0 A10 10 0 0 0 0 -20Z", Ink);
        Dot(0, -10, 3, Ink);
        Dot(0, 10, 3, White);
    });
}
