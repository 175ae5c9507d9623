using System.Runtime.InteropServices;
using SkiaSharp;
using Script = Ruze.Engine.Text.Script;

namespace Ruze.Tools.Art.Scenery;

/// <summary>A sheet of paper being painted: washes go on pixel by pixel, brushwork through the canvas. Y points down.</summary>
internal sealed partial class Painting : IDisposable
{
    public const int Width = 1920, Height = 1080;

    private readonly SKBitmap bitmap = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
    private readonly SKCanvas canvas;
    private readonly Random random;

    /// <param name="script">What its marks are lettered in. A twin takes the seed of its picture, so that only they differ.</param>
    public Painting(int seed, Script script = Script.Traditional)
    {
        random = new Random(seed);
        canvas = new SKCanvas(bitmap);
        canvas.Clear(Air);
        Script = script;
    }

    public Script Script { get; }

    /// <summary>A mark has been lettered that the simplified script writes otherwise, so the picture needs a twin.</summary>
    public bool NeedsTwin { get; private set; }

    /// <summary>What mist and distance fade into: the bare paper by day.</summary>
    public SKColor Air { get; set; } = Pigment.Paper;

    /// <summary>How far brushwork is faded into the air, from 0 (near) to 1 (lost).</summary>
    public float Haze { get; set; }

    private Span<SKColor> Pixels => MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    public float Spread(float reach) => Between(-reach, reach);

    /// <summary>Lays the colour that <paramref name="shade"/> gives for each pixel of an area, by its alpha.</summary>
    public void Wash(float left, float top, float right, float bottom, Func<int, int, SKColor> shade)
    {
        var pixels = Pixels;
        for (int y = Math.Max(0, (int)top); y < Math.Min(Height, bottom); y++)
        {
            for (int x = Math.Max(0, (int)left); x < Math.Min(Width, right); x++)
            {
                var colour = shade(x, y);
                if (colour.Alpha > 0)
                    pixels[y * Width + x] = pixels[y * Width + x].Mix(colour, colour.Alpha / 255f);
            }
        }
    }

    /// <summary>Draws something that is described round its own foot. A negative scale mirrors it.</summary>
    public void At(float x, float y, float scale, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale, MathF.Abs(scale));
        draw();
        canvas.Restore();
    }

    /// <summary>Lets the ink creep along the fibres and the paper show through, so that no line looks ruled.</summary>
    public SKImage Dry()
    {
        var wet = Pixels.ToArray();
        Wash(0, 0, Width, Height, (x, y) =>
        {
            float u = Math.Clamp(x + Noise.Signed(x * 2.6f, y * 2.6f), 0, Width - 2);
            float v = Math.Clamp(y + Noise.Signed(x * 2.6f + 200, y * 2.6f + 90), 0, Height - 2);
            int i = (int)v * Width + (int)u;
            var colour = wet[i].Mix(wet[i + 1], u % 1).Mix(wet[i + Width].Mix(wet[i + Width + 1], u % 1), v % 1);
            float rim = MathF.Pow(MathF.Abs(x * 2f / Width - 1), 6) + MathF.Pow(MathF.Abs(y * 2f / Height - 1), 6);
            float stain = .07f * Noise.At(x * .23f, y * .31f) + Spread(.022f) + .07f * rim - .02f;
            float fibres = Noise.At(x * 5.1f + 300 * Noise.At(x * .4f, y * .4f), y * 7.3f + 300 * Noise.At(y * .3f, x * .3f));
            return colour.Mix(Air, .13f * fibres).Mix(Pigment.Wood, stain + .03f * (.5f - fibres));
        });
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }
}
