using Ruze.Desktop.Startup;
using Ruze.Engine.Text;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

/// <summary>The system's window, which shows the stage.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "躍陣 Ruze";

    private readonly IPresenter presenter;
    private readonly LiveRenderer renderer = new();
    private (Script Shown, ScriptTable Table)? titledIn;

    /// <param name="software">Don't try OpenGL.</param>
    /// <param name="size">Null for a size that suits the display.</param>
    public GameWindow(bool software, SKSizeI? size = null)
    {
        NativeHeap.KeepSmall();
        VideoSystem.Start();
        var wanted = size ?? VideoSystem.SuitableWindowSize();
        if (!software && TryCreate(wanted, GlPresenter.Prepare()) && GlPresenter.TryCreate(Handle) is { } gl)
            presenter = gl;
        else if (TryCreate(wanted, 0))
            presenter = new SoftwarePresenter(Handle);
        else
            throw new StartupException($"The window cannot be opened ({SDL_GetError()}). Check the display and its driver.");

        SDL_SetWindowMinimumSize(Handle, 640, 360);
        WindowIcon.SetOn(Handle);
        SDL_ShowWindow(Handle);
        Log.Info($"Window of {PixelSize.Width}x{PixelSize.Height} on {SDL_GetCurrentVideoDriver()}, drawn by {presenter.Name}.");
    }

    public SDL_Window* Handle { get; private set; }

    public IPresenter Presenter => presenter;

    /// <summary>The title bar is drawn text too, so it follows the player's script as the labels do.</summary>
    public void FollowScript()
    {
        // Compared first, so that a steady frame converts and allocates nothing.
        if (titledIn is var (shown, table) && shown == Scripts.Shown && ReferenceEquals(table, Scripts.Table))
            return;

        SDL_SetWindowTitle(Handle, Scripts.InShown(Title));
        titledIn = (Scripts.Shown, Scripts.Table);
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool CanBeSeen => !IsMinimised && !Has(SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>For positions of the mouse. On high-DPI displays those are in points, of which each is several pixels.</summary>
    public Letterbox InPoints
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Letterbox(width, height);
        }
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public void DrawStage()
    {
        var size = PixelSize;
        if (presenter.BeginFrame(size) is not { } canvas)
            return;

        renderer.Draw(canvas, size.Width, size.Height);
        presenter.EndFrame();

        // The next frame begins with a clear, so that nothing of this shows.
        renderer.Rehearse(canvas);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        renderer.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    /// <summary>The window stays hidden, so that the player never sees one that is given up for lack of OpenGL.</summary>
    private bool TryCreate(SKSizeI size, SDL_WindowFlags flags)
    {
        if (Handle != null)
            SDL_DestroyWindow(Handle);

        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        return Handle != null;
    }
}
