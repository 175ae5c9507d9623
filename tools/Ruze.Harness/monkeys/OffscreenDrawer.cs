using SkiaSharp;

namespace Ruze.Harness.Monkeys;

/// <summary>
/// The window's own renderer, with its pictures of still groups and its rasters made on other threads, on a surface in
/// main memory: for where there is no display to open a window on.
/// </summary>
public sealed class OffscreenDrawer : IFrameDrawer, IDisposable
{
    private const int Width = 1280, Height = 720;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly LiveRenderer renderer = new();

    public string Name => $"the live renderer on a {Width}x{Height} surface without a window";

    public void Draw() => renderer.Draw(surface.Canvas, Width, Height);

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
