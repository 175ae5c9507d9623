using SkiaSharp;
using Svg.Skia;

namespace Ruze.Engine.Drawing;

/// <summary>A picture, vector or bitmap, that is rasterised once for each size at which it shows.</summary>
public sealed class Sprite
{
    private const int LongestSide = 4096;

    private static readonly string[] Endings = [".svg", ".webp", ".png"];
    private static readonly Dictionary<string, Sprite> ByPath = [];

    private readonly SKSvg? drawing;
    private readonly SKData? encoded;

    private Sprite(string name, Vector2 size, SKSvg? drawing, SKData? encoded)
    {
        Name = name;
        Size = size;
        this.drawing = drawing;
        this.encoded = encoded;
    }

    /// <summary>The folder below which resource paths are looked up.</summary>
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets", "sprites");

    public string Name { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The shipped sprite at a resource path (without ending), or null.</summary>
    public static Sprite? Find(string path)
    {
        if (ByPath.TryGetValue(path, out var sprite))
            return sprite;

        // Icon names arrive in server replies; none may lead out of the folder.
        if (Path.IsPathRooted(path) || path.Contains(".."))
            return null;

        string? file = Endings.Select(ending => Path.Combine(Folder, path + ending)).FirstOrDefault(File.Exists);
        return file is null ? null : ByPath[path] = Decode(path, File.ReadAllBytes(file));
    }

    /// <summary>A shipped sprite that must exist.</summary>
    public static Sprite Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no sprite \"{path}\".");

    /// <summary>
    /// Reads a vector sprite on another thread and throws it away. The first one of a process takes a sixth of a second,
    /// nearly all of it spent on compiling the SVG reader.
    /// </summary>
    public static Task WarmUp(string path) =>
        Task.Run(() => Decode(path, File.ReadAllBytes(Path.Combine(Folder, $"{path}.svg"))).drawing?.Dispose());

    /// <summary>Reads SVG or any bitmap format that Skia knows.</summary>
    public static Sprite Decode(string name, byte[] bytes)
    {
        var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec != null)
            return new Sprite(name, new Vector2(codec.Info.Width, codec.Info.Height), null, data);

        data.Dispose();
        var svg = new SKSvg();
        var picture = svg.Load(new MemoryStream(bytes)) ?? throw new InvalidDataException($"\"{name}\" is not a picture.");
        return new Sprite(name, new Vector2(picture.CullRect.Width, picture.CullRect.Height), svg, null);
    }

    /// <summary>The picture at about this many pixels; a bitmap is never enlarged. Draw it at once, don't keep it.</summary>
    public SKImage Raster(Vector2 pixels)
    {
        var wanted = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, drawing is null ? Size : new Vector2(LongestSide));
        return RasterCache.Get(this, new SKSizeI((int)wanted.X, (int)wanted.Y));
    }

    /// <summary>The opacity at a point given as shares of the size, from the upper left corner.</summary>
    public float AlphaAt(Vector2 share)
    {
        const int Grid = 128;
        using var pixels = Raster(new Vector2(Grid)).PeekPixels();
        int x = Math.Clamp((int)(share.X * pixels.Width), 0, pixels.Width - 1);
        int y = Math.Clamp((int)(share.Y * pixels.Height), 0, pixels.Height - 1);
        return pixels.GetPixelColor(x, y).Alpha / 255f;
    }

    public override string ToString() => Name;

    internal SKImage Rasterise(SKSizeI size)
    {
        using var bitmap = drawing is null ? Resample(size) : Paint(drawing.Picture!, size);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKBitmap Paint(SKPicture picture, SKSizeI size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private SKBitmap Resample(SKSizeI size)
    {
        var full = SKBitmap.Decode(encoded) ?? throw new InvalidDataException($"The picture \"{Name}\" is damaged.");
        if (full.Info.Size == size)
            return full;

        using (full)
        {
            // Mipmaps blur; they are needed only where plain filtering would skip pixels.
            var mipmaps = size.Width * 2 < full.Width ? SKMipmapMode.Linear : SKMipmapMode.None;
            return full.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
        }
    }
}
