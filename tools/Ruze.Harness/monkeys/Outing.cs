namespace Ruze.Harness.Monkeys;

/// <summary>One monkey on one account, from the loading screen until it has been led home. The seed alone repeats it.</summary>
public sealed class Outing : IDisposable
{
    public const float FrameSeconds = 0.2f;

    private const int ActionsRecalled = 25, ActionsBetweenChecks = 60, ActionsBetweenPictures = 400, ActionsBetweenBreaks = 700;

    /// <summary>
    /// While something changes, one frame in this many is drawn, or a million actions would take most of a day; the
    /// renderer then sees the game as in a window that keeps up with a tenth of the frames.
    /// </summary>
    public const int FramesBetweenDrawings = 10;

    /// <summary>A comparison takes a dozen drawings and one that keeps nothing.</summary>
    private const int SettlingsBetweenComparisons = 10;

    private readonly Queue<string> trail = [];
    private readonly Sights sights;
    private readonly Mentor mentor;
    private readonly Lookout lookout = new();
    private readonly IFrameDrawer? drawer;
    private int settled;

    /// <param name="drawer">Draws frames through the real renderer; it takes no chance, so the seed still repeats the outing.</param>
    public Outing(int seed, Sights sights, IFrameDrawer? drawer = null)
    {
        this.sights = sights;
        Random = new Random(seed);
        Game = Starts.Open(seed, Random);
        Game.FrameSeconds = FrameSeconds;
        this.drawer = drawer;
        if (drawer != null)
            Game.AfterFrame = DrawNowAndThen(drawer);
        TapTheWire();
        (Monkey, mentor) = (new Monkey(Game, Random), new Mentor(Game, Random));
    }

    /// <summary>As <see cref="Wire.Sending"/>, through all restarts of the game.</summary>
    public event Action<string>? Sending;

    public TestGame Game { get; }

    public Random Random { get; }

    internal Monkey Monkey { get; }

    /// <summary>A failure comes with the last actions before it.</summary>
    public void Play(Action play)
    {
        try
        {
            play();
        }
        catch (Exception)
        {
            Console.WriteLine(string.Concat(trail.Select(action => $"\n    {action}")));
            throw;
        }
    }

    public void Note(string action)
    {
        trail.Enqueue($"{Clock.Elapsed:0.00} s, {UIManager.instance.nowUI?.PanelName}: {action}");
        if (trail.Count > ActionsRecalled)
            trail.Dequeue();
    }

    public void Act()
    {
        KeepRunning();
        if (mentor.Help() is { } help)
            Note(help);
        Note(Monkey.Act());
        Monkey.Dawdle();
        sights.Count(Game);
        lookout.RequireNothingAmiss();
        if (Random.OneIn(ActionsBetweenChecks))
            Settle();
        if (Random.OneIn(ActionsBetweenPictures))
            Game.Screenshot(320, 180).Dispose();
        if (Random.OneIn(ActionsBetweenBreaks))
            TakeABreak();
    }

    /// <summary>If the monkey has quit the game, starts it again.</summary>
    private void KeepRunning()
    {
        if (!Stage.QuitRequested)
            return;

        Note("starts the game again");
        Game.Restart();
        TapTheWire();
    }

    /// <summary>Lets everything play out; then nothing may hold the player up.</summary>
    public void Settle()
    {
        Game.RunUntilIdle();
        Lookout.RequireNoLock(Game);
        if (drawer is OffscreenDrawer offscreen && ++settled % SettlingsBetweenComparisons == 0)
        {
            offscreen.RequireTrueToTheStage();
            sights.Compared();
        }
    }

    public void GoHome()
    {
        KeepRunning();
        Settle();
        new WayHome(Game, Random).Walk(action =>
        {
            Note(action);
            KeepRunning();
        });
        lookout.RequireNothingAmiss();
    }

    public void Dispose()
    {
        lookout.Dispose();
        Game.Dispose();
    }

    private Action DrawNowAndThen(IFrameDrawer drawer)
    {
        int changed = 0;
        return () =>
        {
            if (Stage.IsDirty && ++changed % FramesBetweenDrawings == 0)
            {
                drawer.Draw();
                sights.Drawn();
            }
        };
    }

    private void TapTheWire() => Game.Wire.Sending += path => Sending?.Invoke(path);

    /// <summary>The window is put away, for long enough to bring stamina, a new day or a new week.</summary>
    private void TakeABreak()
    {
        var pause = TimeSpan.FromMinutes(Random.Pick([3, 70, 800, 9000]));
        Note($"stays away for {pause}");
        Stage.Pause(true);
        Game.Time.Advance(pause);
        Stage.Pause(false);
    }
}
