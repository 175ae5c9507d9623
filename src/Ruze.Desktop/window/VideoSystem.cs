using Ruze.Desktop.Startup;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

/// <summary>The connection to the display.</summary>
internal static unsafe class VideoSystem
{
    private static readonly SKSizeI Usual = new(1280, 720);

    public static void Start()
    {
        SDL_SetAppMetadata("Ruze", CrashReport.Version, "ruze");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display. Start the game from a graphical desktop, or set DISPLAY.");

        // Otherwise the software fall-back would be shown through the very OpenGL that it is there to avoid.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public static SKSizeI SuitableWindowSize()
    {
        SDL_Rect free;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) ? SizeToFit(new SKSizeI(free.w, free.h)) : Usual;
    }

    /// <summary>16:9 and two thirds of a large display; on a small one as near the usual size as there is room for.</summary>
    public static SKSizeI SizeToFit(SKSizeI display)
    {
        int most = Math.Min(display.Width / 16, display.Height / 9);
        int unit = Math.Min(most, Math.Max(Usual.Width / 16, most * 2 / 3));
        return new SKSizeI(16 * unit, 9 * unit);
    }
}
