using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>
/// While enabled, shows its node as it was first drawn, for the cost of one picture. It is for a node that fills the
/// screen and lies, for a moment, behind something that takes all the attention.
/// </summary>
public sealed class Still : Component
{
    private SKImage? picture;
    private SKRectI pictureOf;

    /// <summary>False when the node has to be drawn, and then handed to <see cref="Keep"/>.</summary>
    internal bool TryDraw(SKCanvas canvas)
    {
        if (picture is null || pictureOf != canvas.DeviceClipBounds)
            return false;

        canvas.ResetMatrix();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        return true;
    }

    internal void Keep(SKCanvas canvas)
    {
        Forget();
        (picture, pictureOf) = (canvas.Surface?.Snapshot(), canvas.DeviceClipBounds);
    }

    protected override void OnDisable() => Forget();

    private void Forget()
    {
        picture?.Dispose();
        picture = null;
    }
}
