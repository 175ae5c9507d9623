using Ruze.Tools.Art.Portraits.Body;
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;

namespace Ruze.Tools.Art.Portraits;

internal sealed record Character(string Key, SKColor Ground) : Subject(Key, Ground)
{
    private const float HeadScale = 1.08f;

    public required Part Face { get; init; }

    /// <summary>The colour of a painted face; neck and hands keep the skin's.</summary>
    public SKColor? Paint { get; init; }

    /// <summary>Hair, hat and beard, in drawing order.</summary>
    public required Part[] Head { get; init; }
    public required Costume Costume { get; init; }

    /// <summary>A garment worn over the costume.</summary>
    public Part? Over { get; init; }
    public Part[] Back { get; init; } = [];

    /// <summary>As the viewer sees them.</summary>
    public required (Arm Left, Arm Right) Arms { get; init; }

    /// <summary>Of the head, in degrees.</summary>
    public float Tilt { get; init; }

    public override void Draw(SKCanvas canvas, bool bust)
    {
        var p = new Pen(canvas, Livery);
        p.Shape("M-46 60 H46 L54 170 H-54Z", Skin);
        EachArm(p, arm => arm.DrawUpper(p, Costume));
        DrawTorso(canvas, p);
        DrawHead(new Pen(canvas, Livery with { Skin = Paint ?? Skin }));
        if (bust)
            return;

        EachArm(p, arm => arm.DrawLower(p, Costume));
        p.Behind(() => Array.ForEach(Back, part => part(p)));
    }

    /// <summary>The hips swing against the tilt of the head, so that nobody stands like a post.</summary>
    private void DrawTorso(SKCanvas canvas, Pen p) => p.At(0, 170, () =>
    {
        canvas.Skew(Tilt * .012f, Tilt * -.008f);
        canvas.Translate(0, -170);
        p.Stretched(Costume.Build, 1, () => (Costume.Torso + Over + Costume.Shoulders)(p));
    });

    private void DrawHead(Pen p) => p.At(Tilt * 1.5f, 0, Tilt, HeadScale, () =>
    {
        Face(p);
        Array.ForEach(Head, part => part(p));
    });

    private void EachArm(Pen p, Action<Arm> draw)
    {
        p.Mirrored(() => draw(Arms.Left));
        draw(Arms.Right);
    }
}
