/*
 * Decodes the embedded icon.png and gives it to the window as its icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

internal static unsafe class WindowIcon
{
    public static void SetOn(SDL_Window* window)
    {
        using var file = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.png")!;
        using var codec = SKCodec.Create(file);
        var format = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(codec, format);
        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap must stay
        // alive until the surface is destroyed.
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
