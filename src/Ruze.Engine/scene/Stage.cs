using System.Diagnostics;
using SkiaSharp;

namespace Ruze.Engine.Scene;

/// <summary>
/// The scene and its frame loop. Whoever owns the window, or a test, calls <see cref="Tick"/> and <see cref="Draw"/>.
/// </summary>
public static class Stage
{
    [OutlivesRuns("The scene is the run: Reset destroys it and opens the next.")]
    private static StageState? state;

    /// <summary>The parent of the game's canvas.</summary>
    public static Node Screen => Current.Screen;

    /// <summary>The parent of everything that has no other: drawn above the canvas, and never hit by the pointer.</summary>
    public static Node Overlay => Current.Overlay;

    /// <summary>Drawn above the overlay, and never hit by the pointer: for what nothing may cover, such as a notice.</summary>
    public static Node Top => Current.Top;

    public static Node Root => Current.Root;

    /// <summary>Something visible has changed since the last <see cref="Draw"/>.</summary>
    [OutlivesRuns("All that one run can leave in it is one needless frame.")]
    public static bool IsDirty { get; internal set; } = true;

    /// <summary>The game has asked its host to end the application.</summary>
    [OutlivesRuns("Reset clears it.")]
    public static bool QuitRequested { get; private set; }

    /// <summary>A tween or a routine is under way that will end by itself. Endless and background ones don't count.</summary>
    public static bool IsBusy => Current.Tweens.IsBusy || Current.Routines.IsBusy || !Current.Posted.IsEmpty;

    /// <summary>Work on other threads that routines wait for. A manual clock lets it finish before time moves on.</summary>
    public static IEnumerable<Task> AwaitedTasks => Current.Routines.AwaitedTasks;

    [OutlivesRuns("Counts the runs, which is how a PerRun tells one from the next.")]
    internal static int Run { get; private set; }

    /// <summary>
    /// The time stamp at which the last frame's work began: its <see cref="Tick"/>, less the time that the pointer's
    /// handlers took before it, where a tap may have opened a screen.
    /// </summary>
    [OutlivesRuns("Each frame sets it before use.")]
    internal static long FrameBegan { get; private set; }

    [OutlivesRuns("Reset clears it.")]
    private static long InputTime { get; set; }

    internal static StageState Current => state ?? Open();

    /// <summary>Destroys the scene and forgets all process-wide state, that of every <see cref="PerRun{T}"/> included.</summary>
    public static void Reset(int seed = 0, TimeProvider? time = null)
    {
        state?.Root.Destroy();
        state?.Removals.Flush();
        Run++;
        Clock.Reset(time ?? TimeProvider.System);
        Chance.Rules = new RandomSource(seed);
        Chance.Visuals = new RandomSource(~seed);
        QuitRequested = false;
        InputTime = 0;
        Open();
    }

    /// <summary>Counts the time that the handlers of the pointer took, from a time stamp on, toward the next frame.</summary>
    internal static void CountInput(long since) => InputTime += Stopwatch.GetTimestamp() - since;

    /// <summary>Makes an empty node that has no parent in the canvas.</summary>
    public static Node Spawn(string name) => new Node(name).Under(Overlay);

    /// <summary>The first such component on an active node.</summary>
    public static T? FindActive<T>() where T : Component =>
        Root.GetAllBelow<T>().FirstOrDefault(component => component.Node.ActiveInHierarchy);

    /// <summary>Has the action run at the start of the next frame. The only member that other threads may call.</summary>
    public static void Post(Action action) => Current.Posted.Enqueue(action);

    public static void Tick(float seconds)
    {
        (FrameBegan, InputTime) = (Stopwatch.GetTimestamp() - InputTime, 0);
        var stage = Current;
        Clock.Advance(seconds);
        for (int waiting = stage.Posted.Count; waiting > 0 && stage.Posted.TryDequeue(out var action); waiting--)
            Guard.Run(action);

        stage.Components.ForEach(static component => component.RunStart());
        Pointer.Update();
        stage.Components.ForEach(static component => component.RunUpdate());
        stage.Tweens.Update();
        stage.Routines.Update();
        stage.Components.ForEach(static component => component.RunStart());
        stage.Components.ForEach(static component => component.RunLateUpdate());
        stage.Removals.Flush();
        stage.Components.DropInactive();
        Keyboard.EndFrame();
    }

    /// <summary>
    /// Draws the whole scene, letterboxed, on a surface of the given size in pixels. See <see cref="LiveRenderer"/>.
    /// </summary>
    public static void Draw(SKCanvas canvas, int width, int height) => Renderer.Draw(canvas, new Letterbox(width, height));

    /// <summary>Removes what has been destroyed, with its last step, now instead of at the end of the frame.</summary>
    public static void RemoveDestroyed() => Current.Removals.Flush();

    public static void Invalidate() => IsDirty = true;

    public static void Pause(bool paused) => Current.Components.ForEach(component => component.RunPause(paused));

    public static void Quit() => QuitRequested = true;

    private static StageState Open()
    {
        state = new StageState();
        state.Root.Holding(state.Screen, state.Overlay, state.Top);
        return state;
    }
}
