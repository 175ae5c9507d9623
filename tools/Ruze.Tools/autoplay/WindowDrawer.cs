using Ruze.Desktop.Startup;
using Ruze.Desktop.Window;
using Ruze.Harness.Monkeys;
using SkiaSharp;

namespace Ruze.Tools.Autoplay;

/// <summary>Draws through the game's own window, as the player sees it.</summary>
internal sealed class WindowDrawer(GameWindow window) : IFrameDrawer, IDisposable
{
    private static readonly SKSizeI Size = new(1280, 720);

    public string Name => $"a {Size.Width}x{Size.Height} window, drawn by {window.Presenter.Name}";

    /// <summary>A window where there is a display, or else the same renderer on a surface in main memory.</summary>
    public static IFrameDrawer Open(bool windowless)
    {
        if (windowless || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return new OffscreenDrawer();

        try
        {
            var window = new GameWindow(software: false, Size);

            // The drawings come as fast as the game's frames, not at the display's pace.
            window.Presenter.RunUnpaced();
            return new WindowDrawer(window);
        }
        catch (StartupException error)
        {
            Console.WriteLine($"{error.Message} Drawing without a window.");
            return new OffscreenDrawer();
        }
    }

    public void Draw() => window.DrawStage();

    public void Dispose() => window.Dispose();
}
