using System.Diagnostics;
using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>
/// Draws one of each kind of drawing that the graphics make, a few in each frame, so that the graphics driver has made
/// its programs for them before a screen first needs them. Without a graphics card a program takes several milliseconds
/// to make, and the frame that first opens a screen would wait for every program that the screen is the first to use.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    private const int SampleSize = 64;

    /// <summary>Once a frame has spent this long on rehearsing, the rest waits for later frames.</summary>
    private static readonly TimeSpan ShareOfFrame = TimeSpan.FromMilliseconds(3);

    private static readonly Color Ink = Color.Hex(0x221c1a), Veil = Ink.WithAlpha(0.4f);

    private readonly Queue<Action<DrawContext>> steps;
    private SKImage? texture;
    private SKImage? pixels;

    public Rehearsal() => steps = new(Kinds());

    public bool IsOver => steps.Count == 0;

    /// <summary>Draws the next few kinds on a canvas that the next frame clears before it draws.</summary>
    public void Step(SKCanvas canvas)
    {
        if (IsOver || canvas.Context is not GRContext gpu)
            return;

        texture ??= Sample(gpu);
        pixels ??= Sample(null, SKAlphaType.Unpremul);
        var context = At(canvas);
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < ShareOfFrame && steps.TryDequeue(out var step))
        {
            int saved = canvas.Save();
            step(context);
            canvas.RestoreToCount(saved);

            // The driver makes its programs when it is handed the drawing, and so only then is the time spent. Handed
            // over later, the drawing might also be dropped unseen when the next frame begins with a clear.
            gpu.Flush(submit: false);
        }

        if (IsOver)
            Dispose();
    }

    public void Dispose()
    {
        steps.Clear();
        texture?.Dispose();
        pixels?.Dispose();
        (texture, pixels) = (null, null);
    }

    private static DrawContext At(SKCanvas canvas) =>
        new(canvas, SKRect.Create(SampleSize, SampleSize), DeviceScale: 1, NodeScale: 1, Opacity: 1, Shading.None)
        {
            Matrix = new Matrix3x2(1, 0, 0, -1, SampleSize / 4, SampleSize / 4),
            InSight = new Rect(Vector2.Zero, new Vector2(4 * SampleSize)),
        };

    /// <summary>A sprite's raster, which is moved to the graphics card, or else a texture's pixels, which are not.</summary>
    private static SKImage Sample(GRContext? gpu, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var surface = SKSurface.Create(new SKImageInfo(SampleSize, SampleSize, SKColorType.Rgba8888, alpha));
        using var paint = new SKPaint { Color = new SKColor(0xc0b5332a), IsAntialias = true };
        surface.Canvas.DrawCircle(SampleSize / 2, SampleSize / 2, SampleSize / 3, paint);
        var raster = surface.Snapshot();
        if (gpu is null || raster.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } moved)
            return raster;

        raster.Dispose();
        return moved;
    }

    private static void Text(in DrawContext context, float size, float outline)
    {
        var layout = new TextLayout(new TextSetting("躍陣 Ruze", Font.Traditional, size, 1, ReadsTags: false, Width: 0, AlignX: 0));
        var runs = new TextRuns();
        var origin = new SKPoint(0, size);
        runs.Pack(layout, layout.Glyphs.Length, bold: outline > 0);
        if (outline > 0)
            runs.DrawOutline(context, origin, Color.Black, outline);
        runs.Draw(context, origin, Color.White);
        runs.Clear();
    }

    private static void Fill(in DrawContext context, Color color, float corner) =>
        context.Canvas.DrawRoundRect(context.Bounds, corner, corner, context.FillPaint(color));

    private static void Turned(in DrawContext context, Action<DrawContext> draw)
    {
        context.Canvas.RotateDegrees(20);
        draw(context);
    }

    private static void InRoundedClip(in DrawContext context, Action<DrawContext> draw)
    {
        using var outline = new SKRoundRect(context.Bounds, 12, 12);
        context.Canvas.ClipRoundRect(outline, antialias: true);
        draw(context);
    }

    /// <summary>The commonest first, in case a screen opens before all are through.</summary>
    private IEnumerable<Action<DrawContext>> Kinds()
    {
        foreach (float corner in new[] { 0f, 12 })
        {
            yield return context => Fill(context, Ink, corner);
            yield return context => Fill(context, Veil, corner);
        }

        var tints = new[] { (Color.White, false), (Color.White.WithAlpha(0.6f), false), (Veil, false), (Color.White, true) };
        foreach (var area in new[] { SKRect.Create(SampleSize, SampleSize), SKRect.Create(40, 90) })
        {
            foreach (var (tint, grey) in tints)
                yield return context => context.DrawPicture(texture!, area, context.PicturePaint(tint, grey));
        }

        yield return context => context.Canvas.DrawImageNinePatch(
            texture!, new SKRectI(16, 16, 48, 48), SKRect.Create(90, 70), SKFilterMode.Linear, context.PicturePaint(Color.White));
        yield return context => Text(context, 22, 0);
        yield return context => Text(context, 34, 2);
        yield return context => Text(context, 60, 3);
        yield return context => InRoundedClip(context, inside => inside.DrawPicture(
            texture!, SKRect.Create(40, 90), inside.PicturePaint(Color.White)));
        yield return context => InRoundedClip(context, inside => Fill(inside, Veil, 0));
        yield return context => Turned(context, turned => turned.DrawPicture(
            texture!, turned.Bounds, turned.PicturePaint(Color.White.WithAlpha(0.6f))));
        yield return context => Turned(context, turned => Fill(turned, Ink, 0));
        yield return context => context.Canvas.DrawImage(
            pixels!, SKRect.Create(80, 80), new SKSamplingOptions(SKFilterMode.Linear), context.PicturePaint(Color.White));
        yield return context => DissolveMask.Draw(context.Canvas, texture, context.Bounds, context.PicturePaint(Color.White), 0.4f);
        yield return context => DissolveMask.Draw(context.Canvas, null, context.Bounds, context.FillPaint(Ink), 0.4f);
        yield return context =>
        {
            using var triangle = SKVertices.CreateCopy(SKVertexMode.Triangles, [new(0, 0), new(60, 10), new(20, 50)], null);
            context.Canvas.DrawVertices(triangle, SKBlendMode.Modulate, context.FillPaint(Veil));
        };
    }
}
