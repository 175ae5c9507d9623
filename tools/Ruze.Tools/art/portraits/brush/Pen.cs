using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Brush;

/// <summary>One piece of a picture: a hat, a beard, a weapon.</summary>
internal delegate void Part(Pen p);

/// <summary>The colours a character is dressed in. Parts take theirs from here, so any part suits any character.</summary>
internal sealed record Livery(SKColor Main, SKColor Accent, SKColor Metal, SKColor Skin, SKColor Locks);

/// <summary>Paints inked, cel-shaded shapes. The origin is between the eyes, y runs down, and a face is 180 wide.</summary>
internal sealed partial class Pen(SKCanvas canvas, Livery livery)
{
    public SKColor Main => livery.Main;
    public SKColor Accent => livery.Accent;
    public SKColor Metal => livery.Metal;
    public SKColor Skin => livery.Skin;
    public SKColor Locks => livery.Locks;

    /// <summary>-1 while drawing mirrored, so that light and gaze keep their direction.</summary>
    public float Facing => canvas.TotalMatrix.ScaleX * canvas.TotalMatrix.ScaleY < 0 ? -1 : 1;

    /// <summary>The turn that points the y axis straight down the picture, for things that hang.</summary>
    private float Plumb =>
        Facing * float.RadiansToDegrees(MathF.Atan2(canvas.TotalMatrix.SkewX, canvas.TotalMatrix.ScaleY));

    public Pen Dyed(SKColor main, SKColor accent) => new(canvas, livery with { Main = main, Accent = accent });

    public void Fill(Outline shape, SKColor colour, float blur = 0)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = soften;
        canvas.DrawPath(shape.Path, paint);
    }

    public void Line(Outline line, SKColor colour, float width = 2.5f)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(line.Path, paint);
    }

    /// <summary>Tapering brush strokes.</summary>
    public void Strokes(SKColor colour, float width, params Outline[] lines)
    {
        foreach (var line in lines)
            Fill(line.Leaf(width), colour);
    }

    public void Dot(float x, float y, float radius, SKColor colour) => Fill(Outline.Disc(x, y, radius), colour);

    /// <summary>A flat shape with a fine outline, for small ornament.</summary>
    public void Flat(Outline shape, SKColor colour, float ink = 2)
    {
        Fill(shape, colour);
        Line(shape, Ink, ink);
    }

    /// <summary>A solid thing: it casts a shadow, bears its <paramref name="decor"/>, is shaded and then inked.</summary>
    public void Shape(Outline shape, SKColor colour, Action? decor = null)
    {
        var bounds = shape.Path.TightBounds;
        var depth = Math.Clamp(Math.Min(bounds.Width, bounds.Height) * .11f, 2, 20);
        var ink = Math.Clamp(1.6f + depth * .22f, 2, 4.2f);
        using var shadow = new SKPaint { Color = 0x44200c20, IsAntialias = true, BlendMode = SKBlendMode.SrcATop };
        At(Facing * depth * .2f, depth * .6f, () => canvas.DrawPath(shape.Path, shadow));
        At(Facing * ink * .25f, ink * .3f, () => Line(shape, Ink, ink));
        Fill(shape, colour);
        Inside(shape, () =>
        {
            decor?.Invoke();
            Rim(shape, -Facing * depth, -depth * .55f, colour.IsPale() ? 0x3474384cu : 0x42200c2cu);
            if (depth > 9 && colour != Skin)
                Rim(shape, -Facing * depth * 2.3f, -depth, 0x1c301838);

            Rim(shape, Facing * depth * .4f, depth * .3f, colour.Green < 60 ? 0x28c8d0ffu : 0x40fff6dcu);
        });
        Line(shape, Ink, ink);
    }

    public void Inside(Outline shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws beneath everything drawn so far.</summary>
    public void Behind(Action draw)
    {
        using var beneath = new SKPaint { BlendMode = SKBlendMode.DstOver };
        canvas.SaveLayer(beneath);
        draw();
        canvas.Restore();
    }

    public void At(float x, float y, Action draw) => At(x, y, 0, 1, draw);

    public void At(float x, float y, float degrees, float scale, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    public void Stretched(float x, float y, Action draw)
    {
        canvas.Save();
        canvas.Scale(x, y);
        draw();
        canvas.Restore();
    }

    public void Mirrored(Action draw) => Stretched(-1, 1, draw);

    public void Both(Action draw)
    {
        draw();
        Mirrored(draw);
    }

    /// <summary>Repeats a motif along a line, turned so that its x axis follows the line.</summary>
    public void Along(Outline line, int count, Action<int> motif)
    {
        foreach (var (index, step) in line.Walk(count).Index())
            At(step.At.X, step.At.Y, float.RadiansToDegrees(MathF.Atan2(step.Heading.Y, step.Heading.X)), 1, () => motif(index));
    }

    /// <summary>Repeats a motif turned about the origin, from one angle to the other.</summary>
    public void Fan(float from, float to, int count, Action<int> motif)
    {
        foreach (var index in Enumerable.Range(0, count))
            At(0, 0, from + (to - from) * index / (count - 1), 1, () => motif(index));
    }

    private void Rim(Outline shape, float x, float y, SKColor colour) => At(x, y, () =>
    {
        canvas.ClipPath(shape.Path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(colour, SKBlendMode.SrcOver);
    });
}
