/*
 * Draws three hands in skin colour, built up from overlapping pieces in a frame whose origin is
 * the grip. Arm sets that frame, paints any held thing first and then calls one of these, with
 * Fist as the default. The order of pieces matters, because a later piece hides the root of an
 * earlier one.
 */
using Ruze.Tools.Art.Portraits.Brush;

namespace Ruze.Tools.Art.Portraits.Body;

/// <summary>Hands about the origin; a fist closes round a shaft that runs along the y axis.</summary>
internal static class Hands
{
    public static void Fist(Pen p)
    {
        p.Shape("M-6 -36 C30 -46 46 -20 44 6 C42 34 20 44 -4 38Z", p.Skin);
        // Four fingers, at y 22, 5, -12 and -29, each overlapping the one below; the thumb then
        // closes over them.
        for (var y = 22; y > -40; y -= 17)
            p.At(0, y, () => p.Shape("M12 0 H-22 C-36 0 -36 18 -22 18 H10 Q20 9 12 0Z", p.Skin));

        p.Shape("M30 -26 C24 -50 -6 -52 -24 -42 C-30 -30 -14 -28 4 -28 Q12 -16 24 -14", p.Skin);
    }

    public static void SwordFingers(Pen p)
    {
        p.Shape("M-22 -10 L-24 -92 Q-15 -106 -6 -92 L-2 -10Z", p.Skin);
        p.Shape("M-4 -10 L-6 -100 Q4 -114 13 -100 L17 -10Z", p.Skin);
        p.Shape("M-26 -26 Q10 -36 36 -20 C44 20 24 44 -4 42 Q-34 30 -26 -26Z", p.Skin);
        p.Shape("M12 -30 Q22 -42 30 -28 L26 6 Q16 14 10 4Z", p.Skin);
        p.Shape("M-30 20 Q-38 -10 -14 -16 L14 -12 Q20 2 4 4 L-8 4 Q-6 22 -16 30", p.Skin);
    }

    /// <summary>The "orchid" hand of the stage's ladies.</summary>
    public static void Orchid(Pen p)
    {
        Outline[] fingers =
            ["M18 0 Q44 -30 58 -66", "M10 -6 Q24 -50 24 -92", "M-2 -8 Q0 -60 -14 -96", "M-12 -6 Q-24 -66 -50 -46"];
        foreach (var finger in fingers)
            p.Shape(finger.Swell(t => 18 * MathF.Sqrt(1 - t * t * t * t)), p.Skin);

        p.Shape("M24 -16 C32 16 18 40 -2 44 C-26 36 -44 0 -50 -34 Q-36 -34 -22 -8", p.Skin);
    }
}
