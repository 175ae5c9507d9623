/*
 * Paints helmets and rougher field hats, back to front, in the Pen's colours. Three pieces are
 * shared: the Dome outline, the Flaps over the ears, which go down before the shell, and the metal
 * Brim, which goes on after it. Some helmets build on others: Pompoms adds Tiara to a dome, and
 * Spired wraps Round with a spike and plume. Felt alone lays Hairdos.Cap first; the others paint
 * no hair of their own.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Head;

internal static class Helmets
{
    private const string Dome = "M0 -196 C64 -196 112 -150 110 -62 L0 -80";

    /// <summary>A commander's helmet under two arcs of pompoms and pearls.</summary>
    public static void Pompoms(Pen p)
    {
        Flaps(p);
        p.Woven(Outline.Sym(Dome), p.Main, Weaves.Scales);
        Tiara(p);
        p.Both(() => p.Tassel(128, -40, 170, p.Accent));
    }

    /// <summary>The openwork frontlet of the stage, trembling with pompoms on springs.</summary>
    public static void Tiara(Pen p)
    {
        // All the fans below turn about this one point, so their layers stay aligned. Heights
        // inside are distances from it.
        p.At(0, -62, () =>
        {
            // Wires come first: they run out to 158, while the pompoms laid over them reach only
            // 147, so a short end and its bead stand clear.
            p.Fan(-72, 72, 10, _ =>
            {
                p.Line("M0 -90 V-158", Ink, 2);
                p.Bead(0, -160, 7, White);
            });
            // An odd count gives both ends the same shade, which keeps the alternation
            // symmetrical.
            p.Fan(-80, 80, 9, i => p.Pompom(0, -128, 19, i % 2 == 0 ? p.Accent : p.Accent.Light(.25f)));
            p.Fan(-63, 63, 7, _ => p.Panel(Outline.Sym("M0 -116 Q30 -94 18 -68 L0 -50"), p.Main, null, p.Metal, 2));
            p.Fan(-63, 63, 7, _ => p.Bead(0, -86, 7, White));
        });
        Brim(p);
        p.Pompom(0, -160, 27, Red);
    }

    public static void Spired(Pen p)
    {
        // The spike goes before Round, whose dome rises to y = -196 and so covers the spike's foot
        // at -190. The plume and bead follow the dome because they lie on it.
        p.Rod("M0 -190 V-262", 8, p.Metal);
        p.Shape(Outline.Sym("M0 -322 L13 -278 L0 -256"), Silver);
        Round(p);
        p.Strands(Outline.Sym("M0 -256 C34 -258 50 -220 58 -172 L36 -186 L28 -168 L12 -184 L0 -170"), p.Accent, 12);
        p.Bead(0, -256, 10, p.Metal);
    }

    public static void Round(Pen p)
    {
        Flaps(p);
        p.Shape(Outline.Sym(Dome), p.Metal, () => p.Both(() =>
        {
            p.Flat("M14 -186 Q40 -150 42 -80 H78 Q80 -160 14 -186Z", p.Main);
            p.Along("M34 -164 Q58 -140 60 -112", 4, _ => p.Bead(0, 0, 4, p.Metal));
        }));
        Brim(p);
    }

    /// <summary>The wearer looks out from between the jaws of a lion or tiger.</summary>
    public static Part Beast(SKColor pelt, SKColor mane) => p =>
    {
        Flaps(p);
        p.At(0, -90, () => p.Fan(-108, 108, 13, _ => p.Lock("M0 -70 Q-14 -120 8 -160", 48, mane)));
        p.Both(() => p.Shape(Outline.Disc(84, -182, 25), pelt, () => p.Dot(82, -178, 13, Crimson)));
        p.Shape(Outline.Sym("M0 -204 C70 -204 116 -150 110 -44 Q80 -90 0 -80"), pelt);
        p.Both(() =>
        {
            // The fang precedes the muzzle, which covers its root and leaves the tip, down to y =
            // -48, showing.
            p.Shape("M48 -86 Q56 -60 66 -48 Q76 -64 74 -82Z", White);
            p.Flat("M22 -142 L72 -164 C76 -132 42 -124 22 -142Z", Yellow);
            p.Dot(50, -145, 8, Ink);
            p.Strokes(Ink, 12, "M12 -142 Q46 -160 84 -176", "M110 -122 Q96 -112 80 -116", "M-20 -184 Q0 -190 20 -184");
            p.Shape("M0 -120 C40 -136 84 -104 76 -82 Q36 -68 0 -84Z", pelt.Light(.5f));
        });
        p.Shape(Outline.Sym("M0 -134 Q24 -136 22 -122 L0 -102"), Crimson);
    };

    /// <summary>A cloth bound high on the head, with a fin of pompoms behind the frontlet.</summary>
    public static void Knotted(Pen p)
    {
        // The fin ends at y = -150, below the dome's top at -196, so the dome must come after it
        // to hide the lower edge.
        p.Panel(Outline.Sym("M0 -286 C40 -290 74 -260 64 -200 L50 -150 L0 -150"), p.Main, Weaves.Roundels, p.Accent, 7);
        p.Woven(Outline.Sym(Dome), p.Main, Weaves.Clouds);
        p.Both(() =>
        {
            p.Lock("M96 -84 C140 -90 160 -130 142 -186", 34, p.Metal);
            p.Pompom(84, -142, 21, p.Accent);
            p.Pompom(48, -168, 21, p.Accent);
        });
        Brim(p);
        p.Pompom(0, -180, 27, Red);
    }

    /// <summary>A campaigner's felt hat with a broad brim.</summary>
    public static void Felt(Pen p)
    {
        Hairdos.Cap(p);
        p.Both(() => p.Rod("M92 -60 Q96 80 30 136", 4, p.Accent));
        p.Shape(Outline.Sym("M0 -206 C50 -206 84 -170 90 -110 L0 -100"), p.Main);
        // Laid over the crown, whose lower edge it hides.
        p.Panel(Outline.Sym("M0 -142 C70 -142 150 -110 182 -56 C120 -52 80 -84 0 -80"), p.Main, null, p.Accent, 6);
        p.Strands(Outline.Sym("M0 -232 C30 -234 52 -200 60 -160 L36 -172 L26 -154 L12 -170 L0 -156"), Red, 12);
        p.Bead(0, -234, 11, p.Metal);
    }

    public static void Fur(Pen p)
    {
        p.Panel(Outline.Sym("M0 -250 Q30 -200 70 -180 Q104 -150 100 -100 L0 -100"), p.Main, Weaves.Scales, p.Metal, 4);
        p.Pompom(0, -252, 19, p.Accent);
        Outline brim = "M-112 -34 C-120 -140 120 -140 112 -34";
        // The remainder makes a saw of 24 teeth: the width climbs from 56 to nearly 68, then drops
        // back, giving a ragged edge. The tufts run along the same outline, so they follow any
        // change to it, and i % 3 sets them in three rows at -26, -12 and 2.
        p.Shape(brim.Swell(t => 56 + 12 * (t * 24 % 1)), Paper, () => p.Along(brim, 34, i =>
            p.Strokes(Bronze, 3, $"M0 {i % 3 * 14 - 26} q8 10 4 24")));
        p.Jewel(0, -122, 15, p.Accent);
    }

    /// <summary>
    /// Callers draw these first, so the shell covers their upper ends.
    /// </summary>
    private static void Flaps(Pen p) => p.Both(() =>
        p.Panel("M92 -90 L116 -86 C124 0 140 60 166 112 Q130 140 96 118 Q100 20 84 -40Z", p.Main, Weaves.Lamellae, p.Accent, 5));

    private static void Brim(Pen p)
    {
        p.Shape(Outline.Sym("M0 -122 C40 -112 90 -122 114 -78 L106 -36 C90 -86 40 -94 0 -78"), p.Metal);
        p.Both(() =>
        {
            p.Pearls("M30 -102 Q80 -106 102 -70", 7, 4.5f);
            p.Jewel(110, -46, 10, p.Accent);
        });
        // A pale accent would be lost against the metal, so the centre jewel turns red; the side
        // jewels keep the accent.
        p.Jewel(0, -108, 14, p.Accent.IsPale() ? Red : p.Accent);
    }
}
