/*
 * Narrows a canvas's clip to the share of an area that a partly filled image shows, so that what
 * is drawn next is cut to it. The clip stays until the caller restores the canvas, as Image.Draw
 * does.
 */
using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>From where a partly filled image grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

internal static class FillMethods
{
    public static void ClipTo(this FillMethod method, SKCanvas canvas, SKRect area, float amount)
    {
        if (method == FillMethod.Clockwise)
        {
            ClipToSector(canvas, area, amount);
            return;
        }

        // Canvas y grows downwards: at 0.25, an area from 0 to 100 filled from the bottom keeps 75
        // to 100.
        canvas.ClipRect(method switch
        {
            FillMethod.FromLeft => area with { Right = area.Left + (area.Width * amount) },
            FillMethod.FromRight => area with { Left = area.Right - (area.Width * amount) },
            FillMethod.FromBottom => area with { Top = area.Bottom - (area.Height * amount) },
            _ => area with { Bottom = area.Top + (area.Height * amount) },
        });
    }

    private static void ClipToSector(SKCanvas canvas, SKRect area, float amount)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        // The oval is three times the area's size, so the arc passes outside its corners.
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * amount, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
