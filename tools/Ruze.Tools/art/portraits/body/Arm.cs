using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Body;

/// <summary>An arm as it lies on the viewer's right, and the angle at which its hand holds a thing.</summary>
internal sealed record Arm(SKPoint Elbow, SKPoint Hand, float Lean, Part? Held = null, Part? Gesture = null)
{
    public static Arm Planting(Part pole) => new(new(250, 430), new(318, 330), 1, pole);

    public static Arm Slanting(Part pole) => new(new(276, 420), new(196, 400), 13, pole);

    public static Arm Raising(Part weapon) => new(new(262, 410), new(300, 270), 4, weapon);

    public static Arm Showing(Part thing) => new(new(252, 440), new(150, 420), 22, thing);

    public static Arm Lowering(Part weapon) => new(new(280, 400), new(250, 530), -52, weapon);

    public static Arm Akimbo { get; } = new(new(306, 400), new(186, 506), -24);

    public static Arm Clenched { get; } = new(new(268, 430), new(136, 410), -10);

    public static Arm Pointing { get; } = new(new(256, 430), new(296, 280), 8, Gesture: Hands.SwordFingers);

    public static Arm Beckoning { get; } = new(new(236, 420), new(250, 270), 14, Gesture: Hands.Orchid);

    public void DrawUpper(Pen p, Costume costume)
    {
        var shoulder = new SKPoint(160 * costume.Build, 226);
        var width = (costume.Sleeve == Sleeve.Wide ? 124 : 108) * costume.Build;
        var limb = Limb(shoulder, Elbow, width, width * .92f);
        p.Woven(limb, costume.Sleeve == Sleeve.Bare ? p.Skin : p.Main, costume.Weave);
    }

    public void DrawLower(Pen p, Costume costume)
    {
        var reach = Hand - Elbow;
        var wrist = Hand - new SKPoint(reach.X * 34 / reach.Length, reach.Y * 34 / reach.Length);
        if (costume.Sleeve == Sleeve.Wide)
            DrawHangingSleeve(p, costume, wrist);
        else
            DrawBracer(p, costume, wrist);

        p.At(Hand.X, Hand.Y, Lean, 1, () =>
        {
            Held?.Invoke(p);
            p.At(0, 0, 0, Math.Min(1.1f, costume.Build + .08f), () => (Gesture ?? Hands.Fist)(p));
        });
    }

    private void DrawBracer(Pen p, Costume costume, SKPoint wrist)
    {
        var middle = new SKPoint((Elbow.X * 3 + wrist.X * 2) / 5, (Elbow.Y * 3 + wrist.Y * 2) / 5);
        p.Woven(Limb(Elbow, wrist, 98 * costume.Build, 58), costume.Sleeve == Sleeve.Bare ? p.Skin : p.Main, costume.Weave);
        var plated = costume.Sleeve != Sleeve.Narrow;
        p.Panel(Limb(middle, wrist, 84 * costume.Build, 62), plated ? p.Metal : p.Accent, plated ? Weaves.Lamellae : null, p.Accent, 4);
    }

    private void DrawHangingSleeve(Pen p, Costume costume, SKPoint wrist)
    {
        float x = wrist.X, y = wrist.Y, hem = Math.Max(y, Elbow.Y) + 200, side = Math.Sign(Elbow.X - x);
        var back = Elbow.X + side * 58;
        p.Shape($"M{x} {y - 44} Q{Elbow.X} {Elbow.Y - 70} {back} {Elbow.Y - 16} C{back + side * 20} {hem - 70} {Elbow.X} {hem + 20} "
            + $"{x} {hem} Q{x - side * 34} {y + 90} {x} {y - 44}Z", p.Main, () =>
        {
            costume.Weave?.Invoke(p, new SKRect(Math.Min(x, back) - 30, y - 60, Math.Max(x, back) + 30, hem), p.Main);
            p.Strokes(p.Main.Dark(.45f), 5, $"M{x + side * 30} {y} Q{back} {Elbow.Y + 40} {Elbow.X} {hem - 30}");
        });
        Outline cuff = $"M{x} {y - 50} Q{x - side * 26} {y + 80} {x} {hem + 8}";
        p.Panel(cuff.Leaf(62), p.Accent, null, p.Accent, 1);
        p.At(-side * 8, 0, () => p.Shape(cuff.Leaf(34), White));
    }

    private static Outline Limb(SKPoint from, SKPoint to, float fromWidth, float toWidth)
    {
        var along = SKPoint.Normalize(to - from);
        string Edge(SKPoint at, float offset) => $"{at.X - along.Y * offset:F1} {at.Y + along.X * offset:F1}";
        var middle = new SKPoint((from.X + to.X) / 2, (from.Y + to.Y) / 2);
        float a = fromWidth / 2, b = toWidth / 2, bulge = (a + b) * .6f;
        return $"M{Edge(from, a)} Q{Edge(middle, bulge)} {Edge(to, b)} A{b * 1.1f} {b * 1.1f} 0 0 0 {Edge(to, -b)} "
            + $"Q{Edge(middle, -bulge)} {Edge(from, -a)} A{a} {a} 0 0 0 {Edge(from, a)}Z";
    }
}
