using System.Collections.Concurrent;
using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>A picture, vector or bitmap, that is rasterised once for each size at which it shows.</summary>
public sealed class Sprite
{
    private const int LongestSide = 4096;
    private const long CacheBytes = 40L << 20;

    private static readonly string[] Endings = [".svg", ".webp", ".png"];
    [OutlivesRuns("The pictures ship with the game, and reading one again would gain nothing.")]
    private static readonly ConcurrentDictionary<string, Sprite> ByPath = [];

    [OutlivesRuns("Rasters of shipped pictures, by size: the same in every run.")]
    private static readonly RasterCache Cache = new();

    private readonly VectorArt? drawing;

    /// <summary>A bitmap's file is fetched anew for each raster: kept, those of a long sitting would add up to 20 MB.</summary>
    private readonly Func<byte[]> read;

    /// <param name="name">For messages.</param>
    /// <param name="header">The file, of which only the beginning is looked at.</param>
    /// <param name="read">Gives the whole file, at any time and on any thread.</param>
    internal Sprite(string name, Stream header, Func<byte[]> read)
    {
        Name = name;
        this.read = read;
        using var codec = SKCodec.Create(header);
        drawing = codec is null ? new VectorArt(name, read()) : null;
        Size = drawing?.Size ?? new Vector2(codec!.Info.Width, codec.Info.Height);
    }

    /// <summary>The folder below which resource paths are looked up.</summary>
    [OutlivesRuns("Where the game is installed, which no run changes.")]
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets", "sprites");

    public string Name { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>
    /// A blurred likeness of a backdrop that was read ahead, to show for the few frames that decoding it takes.
    /// </summary>
    internal SKImage? Preview { get; private set; }

    /// <summary>The shipped sprite at a resource path (without ending), or null.</summary>
    public static Sprite? Find(string path)
    {
        if (ByPath.TryGetValue(path, out var sprite))
            return sprite;

        // Icon names arrive in server replies; none may lead out of the folder.
        if (Path.IsPathRooted(path) || path.Contains(".."))
            return null;

        string? file = Endings.Select(ending => Path.Combine(Folder, path + ending)).FirstOrDefault(File.Exists);
        if (file is null)
            return null;

        using var header = File.OpenRead(file);
        return ByPath.GetOrAdd(path, new Sprite(path, header, () => File.ReadAllBytes(file)));
    }

    /// <summary>A shipped sprite that must exist.</summary>
    public static Sprite Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no sprite \"{path}\".");

    /// <summary>
    /// Reads the shipped sprites in a folder on another thread, ahead of their first use. The first vector sprite of a
    /// process takes a sixth of a second, nearly all of it spent on compiling the SVG reader.
    /// </summary>
    public static Task ReadAhead(string folder = "") => Task.Run(() =>
    {
        foreach (string file in Directory.EnumerateFiles(Path.Combine(Folder, folder), "*", SearchOption.AllDirectories))
            Find(Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))?.GetReady();
    });

    /// <summary>Reads SVG or any bitmap format that Skia knows.</summary>
    public static Sprite Decode(string name, byte[] bytes) => new(name, new MemoryStream(bytes), () => bytes);

    /// <summary>The picture at about this many pixels; a bitmap is never enlarged. Draw it at once, don't keep it.</summary>
    public SKImage Raster(Vector2 pixels)
    {
        var size = RasterSize(pixels);
        Cache.Trim(CacheBytes, []);
        return Cache.Find(this, size) ?? Cache.Add(this, size, Rasterise(size));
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

    internal SKSizeI RasterSize(Vector2 pixels)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, drawing is null ? Size : new Vector2(LongestSide));
        return new SKSizeI((int)size.X, (int)size.Y);
    }

    /// <summary>Any thread may call this.</summary>
    /// <param name="size">In pixels.</param>
    /// <param name="order">How the pixel's bytes are laid out: best as the surface that the raster is drawn on has them.</param>
    internal SKImage Rasterise(SKSizeI size, SKColorType order = SKColorType.Unknown)
    {
        order = order == SKColorType.Unknown ? SKImageInfo.PlatformColorType : order;
        using var bitmap = drawing?.Paint(size, order) ?? Resample(size, order);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void GetReady()
    {
        const int PreviewShrinking = 12;
        if (drawing != null)
            _ = drawing.Picture;
        else if (Size.X >= Space.Width)
            Preview ??= Rasterise(RasterSize(Size / PreviewShrinking));
    }

    /// <summary>
    /// Formats that can shrink while they decode, such as WebP, never hold the whole picture: a backdrop drawn in a small
    /// window would otherwise take its full 8 MB for each raster made of it, and on top of the raster.
    /// </summary>
    private SKBitmap Resample(SKSizeI size, SKColorType order)
    {
        using var codec = SKCodec.Create(new MemoryStream(read())) ?? throw Damaged();
        var decoded = codec.GetScaledDimensions(
            Math.Max((float)size.Width / codec.Info.Width, (float)size.Height / codec.Info.Height));
        if (decoded.Width < size.Width || decoded.Height < size.Height)
            decoded = codec.Info.Size;

        var bitmap = Decode(codec, decoded, order);
        if (bitmap.Info.Size == size)
            return bitmap;

        using (bitmap)
        {
            // Mipmaps blur; they are needed only where plain filtering would skip pixels.
            var mipmaps = size.Width * 2 < bitmap.Width ? SKMipmapMode.Linear : SKMipmapMode.None;
            return bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
        }
    }

    private SKBitmap Decode(SKCodec codec, SKSizeI size, SKColorType order)
    {
        var info = codec.Info.WithSize(size.Width, size.Height);
        if (info.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888)
            info.ColorType = order;
        info.ColorSpace = null;
        if (info.AlphaType == SKAlphaType.Unpremul)
            info.AlphaType = SKAlphaType.Premul;

        var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) is SKCodecResult.Success or SKCodecResult.IncompleteInput)
            return bitmap;

        bitmap.Dispose();
        throw Damaged();
    }

    private InvalidDataException Damaged() => new($"The picture \"{Name}\" is damaged.");
}
