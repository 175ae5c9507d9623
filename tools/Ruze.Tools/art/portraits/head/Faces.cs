/*
 * Builds face drawings as deferred Part delegates. Each factory only captures its choices; nothing
 * is painted until the returned Part is called with a Pen, and then Draw lays ears, face, eyes and
 * brows, nose and mouth in that order, later layers covering earlier ones. The half outlines start
 * and end at x = 0, because Outline.Sym completes them with their mirror image. Skin colour is
 * read from the Pen at that moment, not fixed by the factory.
 */
using Ruze.Tools.Art.Portraits.Brush;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Head;

/// <summary>The stage's types of face: an outline with its features, under which the paint is laid.</summary>
internal static class Faces
{
    private const string Oval = "M0 -115 C50 -115 86 -95 89 -40 Q92 30 78 76 Q60 106 28 123 Q14 127 0 127";
    private const string Square = "M0 -120 C60 -120 94 -100 96 -40 C100 20 100 60 82 95 C62 125 30 134 0 134";
    private const string Jowled = "M0 -120 C60 -120 92 -100 95 -40 C104 10 124 60 104 102 C80 138 30 142 0 142";
    private const string Almond = "M0 -112 C50 -112 82 -90 84 -35 C85 15 76 55 54 84 C38 104 16 117 0 117";

    /// <summary>
    /// Adding delegates runs them in order, so the mark goes on over the flush; a null mark adds
    /// nothing and leaves the flush alone.
    /// </summary>
    public static Part Youth(Part? mark = null) => p => Draw(p, Oval, FacePaint.Flush + mark, Eyes.Keen, Brows.Sword, Lips);

    public static Part Noble(Part? mark = null) => p => Draw(p, Oval, FacePaint.Flush + mark, Eyes.Phoenix, Brows.Calm, Lips);

    public static Part Elder(Part? mark = null) => p => Draw(p, Oval, FacePaint.Wrinkles + mark, Eyes.Kind, Brows.Long, Smile);

    public static Part Plain(Part? mark = null) => p => Draw(p, Square, FacePaint.Ruddy + mark, Eyes.Bright, Brows.Thick, Set);

    public static Part Lady(Part? mark = null) => p => Draw(p, Almond, FacePaint.Rouge + mark, Eyes.Lashed, Brows.Willow, Bud);

    public static Part Painted(Part paint, Part eyes) => p => Draw(p, Square, paint, eyes, null, Snarl, broadNose: true);

    public static Part Stern(Part paint, Part eyes) => p => Draw(p, Square, paint, eyes, null, Set, broadNose: true);

    public static Part Stout(Part paint, Part eyes) => p => Draw(p, Jowled, paint, eyes, null, Snarl, broadNose: true);

    private static void Draw(Pen p, string half, Part paint, Part eyes, Part? brows, Part mouth, bool broadNose = false)
    {
        // Ears go first so that the face covers their inner edge. That edge, at x = 88, moves to
        // 80 on the narrow outlines and 90 on the wide ones, just inside cheeks that reach 84 to
        // 96 near y = -40.
        p.Both(() => p.At(half is Oval or Almond ? -8 : 2, 0, () => p.Shape("M88 -12 C116 -30 116 26 88 46Z", p.Skin, () =>
            p.Strokes(p.Skin.Dark(.45f), 3, "M96 0 Q108 -6 98 28"))));
        p.Shape(Outline.Sym(half), p.Skin, () => paint(p));
        // With null brows the combined delegate is the eyes alone.
        p.Both(() => (eyes + brows)(p));
        Nose(p, broadNose ? 1.35f : half == Almond ? .72f : 1);
        mouth(p);
    }

    private static void Nose(Pen p, float width) => p.Stretched(width, 1, () =>
    {
        // The shadow stays outside Both, so it falls on one side of the nose only.
        p.Fill("M6 0 Q8 26 17 44 Q8 58 -8 54 Q10 46 6 0Z", 0x28501820);
        p.Both(() => p.Strokes(p.Skin.Dark(.75f), 3.4f, "M12 34 Q24 48 11 51", "M13 49 Q7 45 -1 54"));
    });

    private static void Lips(Pen p)
    {
        p.Fill(Outline.Sym("M0 77 Q8 73 14 77 L27 81 Q14 91 0 91"), Red.Mix(p.Skin, .45f));
        p.Strokes(Ink, 3.4f, "M-32 81 Q-10 81 0 82 Q10 82 32 79");
        p.Strokes(p.Skin.Dark(.2f), 3, "M-12 102 Q0 106 12 102");
    }

    private static void Bud(Pen p)
    {
        p.Fill(Outline.Sym("M0 73 Q6 66 11 72 Q15 76 20 76 Q13 92 0 91"), Red);
        p.Strokes(Crimson.Dark(), 2.8f, "M-23 74 Q-8 82 0 80 Q8 82 23 74");
        p.Strokes(Pink, 3, "M-8 85 Q-2 88 4 86");
    }

    private static void Smile(Pen p) => p.Flat(Outline.Sym("M0 80 Q14 80 26 74 Q16 94 0 93"), Crimson.Light(.2f));

    private static void Set(Pen p)
    {
        p.Flat(Outline.Sym("M0 76 Q16 72 30 87 Q14 95 0 94"), Red.Dark(.15f));
        p.Strokes(Ink, 4.5f, "M-35 89 Q0 78 35 89");
    }

    private static void Snarl(Pen p)
    {
        // Red lips, white teeth, then the dividing lines: each layer must follow the one it lies
        // on.
        p.Flat(Outline.Sym("M0 75 Q26 66 42 100 Q20 98 0 106"), Red);
        p.Flat(Outline.Sym("M0 82 Q22 76 33 95 Q16 92 0 96"), White);
        p.Both(() => p.Line("M0 82 V96 M11 81 V94 M21 83 V93", Ink, 1.5f));
    }
}
