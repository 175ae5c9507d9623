/*
 * Wraps the pixels of SDL's window surface in a Skia surface, so drawing needs no copy between the
 * two. BeginFrame hands out the canvas and rewraps only when the pixels or their size change;
 * EndFrame then shows the result.
 */
using Ruze.Desktop.Startup;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

/// <summary>Draws on the processor, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKSurface? surface;
    private SKCanvas? canvas;
    private (nint Pixels, int Width, int Height) wrapped;

    public string Name => "software";

    /// <summary>
    /// The size comes from SDL's surface, not from the argument.
    /// </summary>
    public SKCanvas? BeginFrame(SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return null;
        if (wrapped == (target->pixels, target->w, target->h))
            return canvas;

        // The old surface points at the earlier pixels, so it goes before the new ones are
        // wrapped.
        surface?.Dispose();
        surface = SKSurface.Create(
            new SKImageInfo(target->w, target->h, ColorType(target->format)), target->pixels, target->pitch);
        wrapped = (target->pixels, target->w, target->h);
        return canvas = surface?.Canvas;
    }

    public void EndFrame() => SDL_UpdateWindowSurface(window);

    public void RunUnpaced() => SDL_SetWindowSurfaceVSync(window, 0);

    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// SDL names packed values from the high byte down, Skia names bytes in memory order. On a
    /// little-endian machine XRGB8888 lies in memory as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException("The game cannot draw in this display's colours. Set the display to 24-bit colour."),
    };
}
