using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>Shows a writable texture, or else a sprite, stretched over the node and scrolled round by an offset.</summary>
public sealed class TextureView : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private int shownVersion;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>The point of the picture, in shares of its size, that shows at the lower left corner.</summary>
    public Vector2 UvOffset { get; set => Change(ref field, value); }

    protected internal override Rect Extent => Node.Rect;

    public void SetNativeSize() =>
        Node.Size = Texture is null ? Sprite?.Size ?? Node.Size : new Vector2(Texture.Width, Texture.Height);

    protected override void OnLateUpdate() => Change(ref shownVersion, Texture?.Version ?? 0);

    protected internal override void Draw(in DrawContext context)
    {
        var picture = Texture?.Image ?? (Sprite is null ? null : RasterOf(Sprite, Node.Size * context.RasterScale, context));
        if (picture is null)
            return;

        var bounds = context.Bounds;
        var shift = (UvOffset - new Vector2(MathF.Floor(UvOffset.X), MathF.Floor(UvOffset.Y))) * Node.Size;
        var paint = context.PicturePaint(Color);
        context.Canvas.Save();
        context.Canvas.ClipRect(bounds);
        for (int tile = 0; tile < 4; tile++)
        {
            var area = bounds;
            area.Offset((tile % 2 * bounds.Width) - shift.X, shift.Y - (tile / 2 * bounds.Height));
            if (area.IntersectsWith(bounds))
                context.Canvas.DrawImage(picture, area, Smooth, paint);
        }

        context.Canvas.Restore();
    }
}
