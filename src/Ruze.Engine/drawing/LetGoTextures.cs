using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>
/// Pictures that the renderer drops. Skia keeps each texture that it is given back as a spare, while its budget allows,
/// though one of just that size is hardly ever asked for again; on a driver that keeps textures in main memory the dead
/// pictures of a long sitting would fill the budget. So as many bytes go back to the driver, the longest unused first,
/// and the spares that Skia makes for itself stay.
/// </summary>
internal sealed class LetGoTextures
{
    private long bytes;

    public void Drop(SKImage? picture)
    {
        if (picture is null)
            return;

        if (picture.IsTextureBacked)
            bytes += picture.Info.BytesSize64;
        picture.Dispose();
    }

    /// <summary>After the drawing that let them go, which then no longer needs them.</summary>
    public void GiveBack(GRRecordingContext? gpu)
    {
        if (bytes > 0 && gpu is GRContext context)
            context.PurgeUnlockedResources(bytes, preferScratchResources: true);
        bytes = 0;
    }
}
