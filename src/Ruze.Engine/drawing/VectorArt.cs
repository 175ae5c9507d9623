using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ruze.Engine.Drawing;

/// <summary>An SVG. Only its size is read at once; the slow rest waits until it is first drawn, on whichever thread.</summary>
internal sealed class VectorArt
{
    /// <summary>The SVG reader makes no promise about threads.</summary>
    private static readonly Lock Reader = new();

    private readonly Lazy<SKPicture> picture;

    /// <exception cref="InvalidDataException">The bytes are no SVG that states its width and height.</exception>
    public VectorArt(string name, byte[] bytes)
    {
        Size = ReadSize(bytes) ?? throw NoPicture();
        picture = new(() => Read(bytes) ?? throw NoPicture());

        InvalidDataException NoPicture() => new($"\"{name}\" is not a picture.");
    }

    public Vector2 Size { get; }

    public SKPicture Picture => picture.Value;

    public SKBitmap Paint(SKSizeI size, SKColorType order)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, order, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(Picture);
        return bitmap;
    }

    private static SKPicture? Read(byte[] bytes)
    {
        lock (Reader)
            return new SKSvg().Load(new MemoryStream(bytes));
    }

    private static Vector2? ReadSize(byte[] bytes)
    {
        try
        {
            using var xml = XmlReader.Create(new MemoryStream(bytes));
            xml.MoveToContent();
            return Length("width") is { } width && Length("height") is { } height ? new Vector2(width, height) : null;

            float? Length(string side) =>
                float.TryParse(xml.GetAttribute(side), CultureInfo.InvariantCulture, out float length) ? length : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
