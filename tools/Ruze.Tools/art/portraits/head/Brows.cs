/*
 * Draws eyebrows, each as only the one right of the midline at x = 0, just above the eye.
 */
using Ruze.Tools.Art.Portraits.Brush;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Head;

internal static class Brows
{
    public static void Sword(Pen p) => p.Fill("M11 -13 L15 -28 Q50 -44 86 -50 Q60 -26 11 -13Z", Ink);

    public static void Calm(Pen p) => p.Strokes(Ink, 12, "M13 -26 Q50 -46 80 -40");

    public static void Willow(Pen p) => p.Strokes(Ink, 5, "M16 -29 Q46 -50 76 -39");

    public static void Thick(Pen p) => p.Strokes(Ink, 15, "M12 -22 Q48 -42 80 -32");

    /// <summary>
    /// Uses the hair colour instead of ink, so it whitens with the beard.
    /// </summary>
    public static void Long(Pen p) => p.Lock("M16 -26 C46 -46 80 -40 92 0", 15, p.Locks);
}
