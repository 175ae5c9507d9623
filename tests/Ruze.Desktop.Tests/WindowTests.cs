/*
 * Opens a real GameWindow on a virtual display and drives its FrameLoop from the test's own
 * thread, so frames run just while a test waits in RunUntil or RunFrames. Open builds a paper
 * background with one coloured Probe on it and returns once the probe is visible. Tests then act
 * through xdotool and judge by screen pixels, by what the probe heard, or by how often it was
 * drawn.
 */
using Ruze.Desktop.Window;
using Ruze.Engine.Text;
using Ruze.Game.Data;
using SDL;

namespace Ruze.Desktop.Tests;

/// <summary>The real window and its loop, around a scene small enough to judge by single pixels.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Paper = 0xefe4cb;
    private const int Red = 0xb5332a;
    private const int Jade = 0x3f7d63;

    private readonly VirtualDisplay? display = OperatingSystem.IsLinux() ? new() : null;
    private GameWindow? window;
    private FrameLoop? loop;

    public void Dispose()
    {
        // The window goes before the display, because it is a client of that X server.
        Stage.Reset();
        window?.Dispose();
        display?.Dispose();
    }

    [LinuxFact]
    public void A_click_changes_the_picture_that_OpenGL_draws() => ClickBeforeAndAfterResizing(software: false);

    [LinuxFact]
    public void A_click_changes_the_picture_that_software_draws() => ClickBeforeAndAfterResizing(software: true);

    [LinuxFact]
    public void What_readies_the_graphics_driver_for_later_screens_never_shows()
    {
        // Enough for every kind of drawing to be rehearsed, in the top left corner, where the paper must stay untouched.
        const int Frames = 60;
        (int X, int Y)[] corner = [(20, 20), (40, 60), (60, 40), (90, 30), (30, 110), (110, 110)];
        var probe = Open(software: false);
        for (int frame = 0; frame < Frames; frame++)
        {
            // A still scene isn't drawn again, so the colour changes each time to make every frame
            // a real drawing.
            probe.Color = Color.Hex(frame % 2 == 0 ? Jade : Red);
            RunFrames(1);
            Assert.All(corner, pixel => Assert.Equal(Paper, display!.PixelAt(pixel.X, pixel.Y)));
        }
    }

    [LinuxFact]
    public void Keys_and_typed_text_reach_the_field_that_has_the_focus()
    {
        var probe = Open(software: true);
        display!.Xdotool("search --name Ruze windowfocus");
        Keyboard.Focus = probe;
        RunFrames(3);

        display.Xdotool("key a shift+Left ctrl+v Return");
        // Return is sent last, so once Enter is heard the earlier keys have arrived. The
        // comparison of the whole list then also catches a key that is doubled or out of order.
        RunUntil(() => probe.Heard.Contains("Enter"));
        Assert.Equal(["a", "shift Left", "Paste", "Enter"], probe.Heard);

        new SystemClipboard().Text = "關羽";
        // A second object reads the text, so it can't have been kept in the first one alone.
        Assert.Equal("關羽", new SystemClipboard().Text);
    }

    [LinuxFact]
    public void The_title_bar_is_written_in_the_players_script()
    {
        Open(software: true);
        Scripts.Table = ShippedScripts.Table;
        foreach (var (script, title) in new[] { (Script.Simplified, "跃阵"), (Script.Traditional, "躍陣") })
        {
            Scripts.Shown = script;
            RunFrames(2);
            Assert.Equal($"{title} Ruze\n", display!.Xdotool("search --name Ruze getwindowname"));
        }
    }

    [LinuxFact]
    public void A_still_scene_is_not_drawn_again()
    {
        var probe = Open(software: true);
        // The first frames let the picture settle before the drawings are counted.
        RunFrames(10);
        int drawn = probe.TimesDrawn;

        RunFrames(10);
        Assert.Equal(drawn, probe.TimesDrawn);
    }

    [LinuxFact]
    public void A_minimised_game_is_told_so_and_is_drawn_only_when_it_comes_back()
    {
        var probe = Open(software: true);
        display!.Xdotool("search --name Ruze windowunmap");
        RunUntil(() => probe.Heard.Contains("paused"));
        int drawn = probe.TimesDrawn;
        // The change is made while the window is hidden: it must cause no drawing now, yet show
        // once the window is mapped again.
        probe.Color = Color.Hex(Jade);
        RunFrames(3);
        Assert.Equal(drawn, probe.TimesDrawn);

        display.Xdotool("search --name Ruze windowmap");
        RunUntil(() => display.PixelAt(1040, 160) == Jade);
        Assert.Equal(["paused", "resumed"], probe.Heard);
    }

    private void ClickBeforeAndAfterResizing(bool software)
    {
        Open(software);
        display!.Xdotool("mousemove 1040 160 click 1");
        RunUntil(() => display.PixelAt(1040, 160) == Jade);

        // A third of the scale, between black bars 180 pixels high.
        display.Xdotool("search --name Ruze windowsize 640 720");
        RunUntil(() => display.PixelAt(520, 260) == Jade);
        // The bar ends at row 180, so row 175 is black and row 185 is already paper.
        Assert.Equal((0, Paper), (display.PixelAt(320, 175), display.PixelAt(320, 185)));
        display.Xdotool("mousemove 520 260 click 1");
        RunUntil(() => display.PixelAt(520, 260) == Red);
    }

    private Probe Open(bool software)
    {
        Stage.Reset();
        var probe = new Probe { Color = Color.Hex(Red) };
        new Node("Paper").Stretched().With(new Image { Color = Color.Hex(Paper) }).Under(Stage.Screen);
        // The test pixels follow from this place, 600 right of and 300 above the centre of a 1920
        // by 1080 canvas, which is (1560, 240) from the top left. At two thirds of the scale that
        // is (1040, 160); at one third, below a bar of 180, it is (520, 260).
        new Node("Probe").At(600, 300).Sized(90, 90).With(probe).Under(Stage.Screen);

        // .NET keeps its own copy of the environment, which Xlib never sees.
        SDL3.SDL_setenv_unsafe("DISPLAY", display!.Name, overwrite: 1);
        // The display and the driver must be set before the window is created, or SDL could choose
        // another.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        window = new GameWindow(software);
        loop = new FrameLoop(window, audio: null);
        RunUntil(() => display.PixelAt(1040, 160) == Red);
        return probe;
    }

    private void RunUntil(Func<bool> condition) => Processes.WaitUntil(condition, loop!.RunFrame);

    private void RunFrames(int count)
    {
        // Frames are counted by the engine's clock, not by calls to RunFrame.
        long last = Clock.Frame + count;
        RunUntil(() => Clock.Frame >= last);
    }

    /// <summary>
    /// A coloured square that records what reaches it. Typed text is noted as it stands, keys by
    /// name with "shift" in front where held, and pauses as words, all in one list so that their
    /// order can be checked.
    /// </summary>
    private sealed class Probe : Image, IClickHandler, ITextTarget
    {
        public List<string> Heard { get; } = [];

        public int TimesDrawn { get; private set; }

        public Rect CaretArea => default;

        public void OnClick(PointerEvent pointer) => Color = Color.Hex(Color == Color.Hex(Red) ? Jade : Red);

        public void OnText(string text) => Heard.Add(text);

        public void OnKey(Key key, bool shift) => Heard.Add(shift ? $"shift {key}" : $"{key}");

        public void OnComposition(string text) { }

        public void OnFocusLost() { }

        protected override void OnPause(bool paused) => Heard.Add(paused ? "paused" : "resumed");

        protected override void Draw(in DrawContext context)
        {
            TimesDrawn++;
            base.Draw(context);
        }
    }
}
