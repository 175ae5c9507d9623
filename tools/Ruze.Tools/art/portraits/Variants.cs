using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;
using Dye = Ruze.Tools.Art.Icons.Dye;

namespace Ruze.Tools.Art.Portraits;

/// <summary>The pictures that the game shows of one subject.</summary>
internal static class Variants
{
    /// <summary>The whole figure on a transparent ground, 3:4.</summary>
    public static SKBitmap Figure(Subject subject, int width) => Render(width, width * 4 / 3, canvas =>
    {
        canvas.Scale(width / 900f);
        canvas.Translate(450, 385);

        // A thread of paper colour round the figure keeps black hair and armour apart from a night scene.
        using var spread = SKImageFilter.CreateDilate(2, 2);
        using var tint = SKColorFilter.CreateBlendMode(Paper, SKBlendMode.SrcIn);
        using var rim = SKImageFilter.CreateColorFilter(tint, spread);
        using var original = SKImageFilter.CreateOffset(0, 0);
        using var rimmed = SKImageFilter.CreateMerge(rim, original);
        using var paint = new SKPaint { ImageFilter = rimmed };
        canvas.SaveLayer(paint);
        subject.Draw(canvas, bust: false);
        canvas.Restore();
    });

    public static SKBitmap Head(Subject subject) => Render(256, 256, canvas =>
    {
        canvas.ClipPath(Outline.Disc(128, 128, 127).Path, antialias: true);
        Sit(canvas, subject, new SKPoint(128, 152), .57f, bust: true);
    });

    public static SKBitmap Card(Subject subject) => Render(300, 400, canvas =>
    {
        Sit(canvas, subject, new SKPoint(150, 170), .55f, bust: false);
        Frame(new Pen(canvas, subject.Livery), 300, 400);
    });

    /// <summary>On the same wooden tile as the item icons, so that a general stands in a row of rewards as their equal.</summary>
    public static SKBitmap RewardIcon(Subject subject) => Render(120, 120, canvas =>
    {
        var shades = new[] { Dye.Wood.Light, Dye.Wood.Plain, Dye.Wood.Dark }.Select(SKColor.Parse).ToArray();
        using var wood = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(3, 3), new SKPoint(54, 117), shades, [0, .5f, 1], SKShaderTileMode.Clamp),
        };
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4.8f, Color = Ink };
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = SKColor.Parse(Dye.Gold.Plain) };
        var tile = new SKRoundRect(SKRect.Create(3, 3, 114, 114), 16.8f);
        canvas.DrawRoundRect(tile, wood);
        canvas.DrawRoundRect(tile, edge);
        canvas.DrawRoundRect(new SKRoundRect(SKRect.Create(9, 9, 102, 102), 12), rim);

        const float Inset = 10.8f, Window = 98.4f;
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Inset, Inset, Window, Window), 10.8f), antialias: true);
        canvas.Translate(Inset, Inset);
        canvas.Scale(Window / 200);
        Sit(canvas, subject, new SKPoint(100, 112), .46f, bust: true);
        canvas.Restore();
    });

    /// <summary>The subject before a pale moon and clouds of its own colour.</summary>
    private static void Sit(SKCanvas canvas, Subject subject, SKPoint eyes, float scale, bool bust)
    {
        var p = new Pen(canvas, subject.Livery);
        p.At(eyes.X, eyes.Y, 0, scale, () =>
        {
            canvas.DrawColor(subject.Ground);
            var sky = new Pen(canvas, subject.Livery with { Accent = subject.Ground.Dark(.2f), Metal = subject.Ground.Light() });
            Weaves.Clouds(sky, new SKRect(-300, -330, 300, 430), subject.Ground);
            p.Dot(0, -30, bust ? 186 : 220, subject.Ground.Light(.45f));

            // A layer of its own, or the parts that go behind the figure would go behind the ground too.
            canvas.SaveLayer();
            subject.Draw(canvas, bust);
            canvas.Restore();
        });
    }

    private static void Frame(Pen p, int width, int height)
    {
        Outline edge = $"M0 0 H{width} V{height} H0Z";
        p.Line(edge, Ink, 17);
        p.Line(edge, Gold, 13);
        p.Line(edge, Ink, 4);
        foreach (var (x, y, turn) in new[] { (0, 0, 0), (width, 0, 90), (width, height, 180), (0, height, 270) })
            p.At(x, y, turn, 1, () => p.Flat("M3 3 H36 Q32 16 20 14 Q22 22 14 20 Q16 32 3 36Z", Gold, 1.5f));
    }

    private static SKBitmap Render(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }
}
