/*
 * Holds the brushwork of a painting, the part that goes through the canvas rather than pixel by
 * pixel. Fill, Line and Dab take their paint from Load, which applies the haze, and Shape, Box,
 * Flick, Taper and Write are built on them. Glow makes its own paint and so escapes the haze. Air
 * and Haze are read at each stroke, so they must be set before the strokes they should affect.
 */
using Ruze.Tools.Art.Icons;
using SkiaSharp;
using Script = Ruze.Engine.Text.Script;

namespace Ruze.Tools.Art.Scenery;

internal sealed partial class Painting
{
    /// <summary>Fills an outline given as SVG path data.</summary>
    public void Fill(string outline, SKColor colour, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Load(colour, blur);
        canvas.DrawPath(path, paint);
    }

    public void Line(string course, SKColor colour, float width = 1.5f)
    {
        using var path = SKPath.ParseSvgPathData(course);
        using var paint = Load(colour);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    /// <summary>An ink outline filled with a colour that pools along its edge.</summary>
    public void Shape(string outline, SKColor colour, float inkWidth = 1.6f)
    {
        Fill(outline, colour);
        using var path = SKPath.ParseSvgPathData(outline);
        using var pool = Load(Pigment.Ink.Thin(.2f), 4);
        (pool.IsStroke, pool.StrokeWidth) = (true, 7);
        // Clipping keeps only the inner half of the 7-wide stroke, so the pooled ink never spills
        // outside the shape. The clip must be lifted before the outline is drawn, or that would
        // lose its outer half too.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.DrawPath(path, pool);
        canvas.Restore();
        Line(outline, Pigment.Ink.Thin(.85f), inkWidth);
    }

    public void Box(float left, float top, float width, float height, SKColor colour) =>
        Shape($"M{left} {top}h{width}v{height}h{-width}Z", colour, 1.3f);

    public void Dab(float x, float y, float radiusX, float radiusY, SKColor colour, float blur = 0)
    {
        using var paint = Load(colour, blur);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>A stroke that swells and lifts off again: a leaf, a blade of grass, a ripple.</summary>
    public void Flick(float x, float y, float dx, float dy, float width, SKColor colour, float bend = 0)
    {
        // The sides bow out at right angles to the stroke by width at their control points, which
        // makes the stroke about width broad halfway. With dx 0, dy -100 and width 4, swell is .04
        // and the control points lie 4 to either side. The floor of 1 avoids dividing by zero for
        // a stroke of no length.
        float swell = width / MathF.Max(1, float.Hypot(dx, dy));
        string Side(float offset) => $"{x + dx * .4f - dy * (bend + offset)} {y + dy * .4f + dx * (bend + offset)}";
        Fill($"M{x} {y}Q{Side(swell)} {x + dx} {y + dy}Q{Side(-swell)} {x} {y}Z", colour);
    }

    /// <summary>A stroke through points that tapers from one width to another.</summary>
    public void Taper(IReadOnlyList<SKPoint> points, float from, float to, SKColor colour)
    {
        // Each segment has a single width and the last has exactly the final one; Line's round
        // caps hide the steps. Fewer than two points draw nothing. A translucent colour would show
        // darker where the caps overlap.
        for (int i = 1; i < points.Count; i++)
        {
            float width = float.Lerp(from, to, i / (points.Count - 1f));
            Line($"M{points[i - 1].X} {points[i - 1].Y}L{points[i].X} {points[i].Y}", colour, width);
        }
    }

    /// <summary>Light, which brightens what lies beneath it and ignores the haze.</summary>
    public void Glow(float x, float y, float radius, SKColor colour)
    {
        SKColor[] falloff = [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, falloff, [0, .4f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <param name="text">As the traditional script writes it.</param>
    public void Write(string text, float x, float y, float size, SKColor colour)
    {
        // The simplified form is looked up in either script, because the traditional pass is the
        // one that must find out whether a twin has to be painted.
        string simplified = SimplifiedTwins.Simplified(text);
        NeedsTwin |= simplified != text;
        Fill(Calligraphy.Outline(Script == Script.Simplified ? simplified : text, x, y, size), colour);
    }

    private SKPaint Load(SKColor colour, float blur = 0) => new()
    {
        Color = colour.Mix(Air, Haze),
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
