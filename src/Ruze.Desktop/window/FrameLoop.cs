using System.Diagnostics;
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

/// <summary>Runs the stage in real time: sixty frames a second while something happens, and next to nothing while not.</summary>
internal sealed class FrameLoop(GameWindow window, AudioDevice? audio)
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>After a stall the game goes on where it was, instead of skipping what the player should have seen.</summary>
    private const double LongestStep = 0.25;

    private const double RestAfterSeconds = 0.5;
    private const int RestMilliseconds = 50, MinimisedRestMilliseconds = 200;

    private readonly WindowEvents events = new(window);
    private readonly Stopwatch time = Stopwatch.StartNew();
    private double lastTick;
    private double lastActivity;
    private double nextFrame;
    private bool paused;

    private double Now => time.Elapsed.TotalSeconds;

    public void RunFrame()
    {
        if (Now - lastActivity > RestAfterSeconds)
            Rest();
        else
            WaitForNextFrame();

        bool hadInput = events.Deliver();
        FollowMinimising();
        Tick();
        window.FollowScript();

        bool draws = Stage.IsDirty && window.CanBeSeen;
        if (draws)
            window.DrawStage();
        if (hadInput || draws || (Stage.IsBusy && !paused))
            lastActivity = Now;
    }

    private unsafe void Rest()
    {
        // The time at rest is spent before the input is delivered, or what a click starts would begin with a jump.
        if (SDL_WaitEventTimeout(null, paused ? MinimisedRestMilliseconds : RestMilliseconds))
            Tick();
        nextFrame = Now;
    }

    private void WaitForNextFrame()
    {
        double now = Now;
        nextFrame = Math.Max(nextFrame + FrameSeconds, now);
        SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
    }

    private void Tick()
    {
        double now = Now;
        Stage.Tick((float)Math.Min(now - lastTick, LongestStep));
        lastTick = now;
    }

    /// <summary>A minimised game still ticks, to keep its connection alive, but is neither drawn nor heard.</summary>
    private void FollowMinimising()
    {
        if (paused == window.IsMinimised)
            return;

        paused = !paused;
        audio?.Suspend(paused);
        Stage.Pause(paused);
    }
}
