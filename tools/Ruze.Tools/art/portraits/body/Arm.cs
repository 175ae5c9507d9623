/*
 * Describes an arm by its elbow, hand, lean and what the hand does, and draws it to suit a
 * costume. The factories and preset properties fix the pose; DrawUpper joins the costume's
 * shoulder to the elbow, and DrawLower adds the forearm, the held thing and the hand. The sleeve
 * kind selects between a bracer and a hanging sleeve, while Build adjusts the shoulder position
 * and widths. Poses share the torso's coordinates, with y growing downwards, and the presets
 * without a parameter are single shared instances.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Body;

/// <summary>An arm as it lies on the viewer's right, and the angle at which its hand holds a thing.</summary>
internal sealed record Arm(SKPoint Elbow, SKPoint Hand, float Lean, Part? Held = null, Part? Gesture = null)
{
    public static Arm Planting(Part pole) => new(new(236, 440), new(322, 322), 1, pole);

    public static Arm Slanting(Part pole) => new(new(276, 420), new(196, 400), 13, pole);

    public static Arm Raising(Part weapon) => new(new(232, 430), new(304, 280), 7, weapon);

    public static Arm Showing(Part thing) => new(new(252, 440), new(150, 420), 22, thing);

    public static Arm Crossing(Part weapon) => new(new(280, 400), new(250, 530), -62, weapon);

    public static Arm Brandishing(Part weapon) => new(new(330, 250), new(318, 70), -24, weapon);

    /// <summary>Holds a pole across the body, for the other arm to be <see cref="Steadying"/>.</summary>
    public static Arm Wielding(Part pole) => new(new(272, 430), new(136, 380), 23, pole);

    /// <summary>
    /// The negative hand x carries this arm across the centre line, to meet a pole held by the
    /// opposite arm.
    /// </summary>
    public static Arm Steadying { get; } = new(new(176, 470), new(-62, 554), -23);

    public static Arm StrokingBeard { get; } = new(new(250, 430), new(92, 330), 10);

    public static Arm AtEase { get; } = new(new(226, 430), new(90, 470), -70);

    public static Arm Akimbo { get; } = new(new(306, 400), new(186, 506), -24);

    public static Arm Clenched { get; } = new(new(268, 430), new(136, 410), -10);

    public static Arm Pointing { get; } = new(new(236, 430), new(310, 276), 8, Gesture: Hands.SwordFingers);

    public static Arm Beckoning { get; } = new(new(196, 420), new(264, 274), 14, Gesture: Hands.Orchid);

    /// <summary>
    /// Draws shoulder to elbow. Build moves the shoulder outwards as well as thickening the arm: an
    /// armoured sleeve at Build 1 starts at x 146 and narrows from 128 to 97.3, while a wide one
    /// keeps 96% of its width.
    /// </summary>
    public void DrawUpper(Pen p, Costume costume)
    {
        var shoulder = new SKPoint(146 * costume.Build, 246);
        var width = (costume.Sleeve == Sleeve.Narrow ? 108 : 128) * costume.Build;
        var limb = Limb(shoulder, Elbow, width, width * (costume.Sleeve == Sleeve.Wide ? .96f : .76f));
        p.Woven(limb, costume.Sleeve == Sleeve.Bare ? p.Skin : p.Main, costume.Weave);
    }

    public void DrawLower(Pen p, Costume costume)
    {
        var reach = Hand - Elbow;
        // Steps back 34 units from the hand along the forearm, so that the sleeve ends short of
        // the fist. For Planting, the hand at (322, 322) gives a wrist near (302, 349.5). Elbow
        // and hand must be more than 34 apart: at zero the division yields no usable point, and
        // below 34 the wrist passes the elbow.
        var wrist = Hand - new SKPoint(reach.X * 34 / reach.Length, reach.Y * 34 / reach.Length);
        if (costume.Sleeve == Sleeve.Wide)
            DrawHangingSleeve(p, costume, wrist);
        else
            DrawBracer(p, costume, wrist);

        p.At(Hand.X, Hand.Y, Lean, 1, () =>
        {
            // The held thing is drawn before the hand so that the fingers close over it. Both
            // share this frame, whose origin is the grip and whose angle is Lean.
            Held?.Invoke(p);
            var size = Math.Min(1.05f, costume.Build + .04f);
            // A plain fist is mirrored when the hand lies to the right of the elbow, as in
            // Planting; a gesture keeps its own orientation.
            var knucklesOut = Gesture == null && reach.X > 0;
            p.Stretched(knucklesOut ? -size : size, size, () => (Gesture ?? Hands.Fist)(p));
        });
    }

    private void DrawBracer(Pen p, Costume costume, SKPoint wrist)
    {
        // Two fifths of the way from elbow to wrist, so the bracer covers the remaining three
        // fifths of the forearm.
        var middle = new SKPoint((Elbow.X * 3 + wrist.X * 2) / 5, (Elbow.Y * 3 + wrist.Y * 2) / 5);
        p.Woven(Limb(Elbow, wrist, 98 * costume.Build, 58), costume.Sleeve == Sleeve.Bare ? p.Skin : p.Main, costume.Weave);
        var plated = costume.Sleeve != Sleeve.Narrow;
        Outline forearm = $"M{middle.X} {middle.Y} L{wrist.X} {wrist.Y}";
        p.Woven(forearm.Swell(t => 94 * costume.Build * (1 - t) + 62 * t), plated ? p.Metal : p.Accent, Weaves.Hemp);
        p.Along(forearm, 3, i =>
        {
            // The bands shrink with the bracer: at Build 1 their half-lengths are 44, 37 and 30,
            // while the bracer's half-width falls from 47 to 31.
            var radius = 44 * costume.Build - i * 7;
            p.Rod($"M0 {-radius} Q8 0 0 {radius}", i == 1 ? 3 : 8, plated ? p.Accent : p.Main);
        });
    }

    private void DrawHangingSleeve(Pen p, Costume costume, SKPoint wrist)
    {
        // The hem hangs 220 below the lower of wrist and elbow. The sign in side points from wrist
        // to elbow, so one set of curves serves arms bent either way.
        float x = wrist.X, y = wrist.Y, hem = Math.Max(y, Elbow.Y) + 220, side = Math.Sign(Elbow.X - x);
        float back = Elbow.X + side * 58 * costume.Build, tip = x - side * 16;
        Outline sleeve = $"M{x} {y - 44} Q{Elbow.X} {Elbow.Y - 90} {back} {Elbow.Y - 16} "
            + $"C{back + side * 16} {hem - 90} {Elbow.X} {hem} {tip} {hem} Q{x - side * 60} {y + 130} {x} {y - 44}Z";
        Outline cuff = $"M{x} {y - 50} Q{x - side * 50} {y + 130} {tip} {hem + 8}";
        p.Shape(sleeve, p.Main, () =>
        {
            // The weave fills the bounds of the sleeve's real curve, not of its control points. A
            // null weave leaves plain cloth.
            costume.Weave?.Invoke(p, sleeve.Path.TightBounds, p.Main);
            p.Strokes(p.Main.Dark(.45f), 5, $"M{x + side * 30} {y} Q{back} {Elbow.Y + 40} {Elbow.X} {hem - 50}");
            // Three strokes on one path, widest first, make a bordered cuff: 2 units of ink and 5
            // of metal show on either side of the accent.
            p.Line(cuff, Ink, 76);
            p.Line(cuff, p.Metal, 72);
            p.Line(cuff, p.Accent, 62);
        });
        p.Strands($"M{x - 26} {y - 6} Q{x} {y - 50} {x + 26} {y - 6} C{x + 10} {y + 80} {x + 50} {y + 130} {x + 26} {y + 210} "
            + $"Q{x - 6} {y + 180} {x - 36} {y + 196} C{x - 20} {y + 120} {x - 44} {y + 70} {x - 26} {y - 6}Z", White, 3);
    }

    /// <summary>
    /// Builds a closed, round-ended limb between two points, which must differ for a direction to
    /// exist. Edge steps sideways from the axis, and the two sides curve through handles at .6 of
    /// the summed half-widths. With both widths 100, the handle sits 60 out and the side reaches 55
    /// at the middle, a slight swell over the straight 50.
    /// </summary>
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
