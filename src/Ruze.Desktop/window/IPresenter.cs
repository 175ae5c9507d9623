using SkiaSharp;

namespace Ruze.Desktop.Window;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>A canvas of that many pixels, or null while the window has none to give.</summary>
    SKCanvas? BeginFrame(SKSizeI size);

    void EndFrame();

    /// <summary>From now on a frame takes as long as its drawing does, whatever the display's rate. For measuring.</summary>
    void RunUnpaced();
}
