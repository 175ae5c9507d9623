using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>A sprite multiplied by the graphic's colour; without a sprite, a rectangle of that colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>Slices the sprite: a frame this wide keeps its size and only the middle stretches.</summary>
    public float Border { get; set => Change(ref field, value); }

    /// <summary>Rounds the plain rectangle that is drawn without a sprite.</summary>
    public float CornerRadius { get; set => Change(ref field, value); }

    public bool Grey { get; set => Change(ref field, value); }

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>The share that is shown, held within 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>From 0, whole, to 1, gone; held within that range. A sliced sprite stays whole until it is gone.</summary>
    public float Dissolve { get; set => Change(ref field, Math.Clamp(value, 0, 1)); }

    /// <summary>The pointer passes where the sprite is less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    protected internal override Rect Extent => Node.Rect;

    public void SetNativeSize()
    {
        if (Sprite != null)
            Node.Size = Sprite.Size;
    }

    protected internal override bool IsHit(Vector2 localPoint)
    {
        if (!base.IsHit(localPoint))
            return false;

        var share = (localPoint - Node.Rect.Min) / Node.Size;
        return AlphaHitThreshold <= 0 || Sprite is null || Sprite.AlphaAt(share with { Y = 1 - share.Y }) >= AlphaHitThreshold;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var area = PreserveAspect && Sprite != null
            ? context.Bounds.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : context.Bounds;
        if (FillAmount <= 0 || Dissolve >= 1 || area.Width <= 0 || area.Height <= 0)
            return;

        if (FillAmount >= 1)
        {
            DrawWhole(context, area);
            return;
        }

        context.Canvas.Save();
        try
        {
            FillMethod.ClipTo(context.Canvas, area, FillAmount);
            DrawWhole(context, area);
        }
        finally
        {
            context.Canvas.Restore();
        }
    }

    private void DrawWhole(in DrawContext context, SKRect area)
    {
        if (Sprite is null)
            DrawPlain(context, area);
        else if (Border > 0)
            DrawSliced(context, Sprite, area);
        else if (RasterOf(Sprite, new Vector2(area.Width, area.Height) * context.RasterScale, context) is { } raster)
            DrawStretched(context, raster, area);
    }

    private void DrawPlain(in DrawContext context, SKRect area)
    {
        var paint = context.FillPaint(Color);
        if (Dissolve > 0)
            DissolveMask.Draw(context.Canvas, null, area, paint, Dissolve);
        else
            context.Canvas.DrawRoundRect(area, CornerRadius, CornerRadius, paint);
    }

    private void DrawStretched(in DrawContext context, SKImage raster, SKRect area)
    {
        var paint = context.PicturePaint(Color, Grey);
        if (Dissolve > 0)
            DissolveMask.Draw(context.Canvas, raster, area, paint, Dissolve);
        else
            context.DrawPicture(raster, area, paint);
    }

    private void DrawSliced(in DrawContext context, Sprite sprite, SKRect area)
    {
        if (RasterOf(sprite, sprite.Size * context.RasterScale, context) is not { } raster)
            return;

        float density = raster.Width / sprite.Size.X;
        int frame = (int)MathF.Ceiling(Border * density);
        int across = Math.Min(frame, (raster.Width - 1) / 2);
        int down = Math.Min(frame, (raster.Height - 1) / 2);
        var middle = new SKRectI(across, down, raster.Width - across, raster.Height - down);

        // Skia keeps the corners at one unit a pixel, so the canvas is put into the raster's pixels.
        context.Canvas.Scale(1 / density);
        var target = SKMatrix.CreateScale(density, density).MapRect(area);
        context.Canvas.DrawImageNinePatch(raster, middle, target, SKFilterMode.Linear, context.PicturePaint(Color, Grey));
    }
}
