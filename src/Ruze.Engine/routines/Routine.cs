namespace Ruze.Engine.Routines;

/// <summary>Steps that the frame loop resumes between their waits. Started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private long pausedInFrame;
    private bool stepping;
    private bool stopped;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        calls.Push(steps);
    }

    public bool IsRunning => !stopped && !Host.IsDestroyed;

    internal Component Host { get; }

    internal Wait Waiting { get; private set; }

    internal bool IsBackground { get; private set; }

    /// <summary>
    /// Marks a routine that goes on for ever, such as a heartbeat, so that it never counts as <see cref="Stage.IsBusy"/>.
    /// </summary>
    public Routine InBackground()
    {
        IsBackground = true;
        return this;
    }

    /// <summary>Ends the routine where it waits; its finally blocks run.</summary>
    public void Stop()
    {
        stopped = true;
        while (!stepping && calls.TryPop(out var steps))
            Guard.Run(steps, static abandoned => abandoned.Dispose());
    }

    internal void ResumeWhenDue() => Step(first: false);

    internal void Begin() => Step(first: true);

    private void Step(bool first)
    {
        stepping = true;
        try
        {
            if (IsRunning && (first || (pausedInFrame != Clock.Frame && Waiting.IsOver)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Exception(exception);
        }

        stepping = false;
        if (!IsRunning)
            Stop();
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                calls.Pop().Dispose();
                stopped |= calls.Count == 0;
            }
            else if (steps.Current.Nested is { } nested)
            {
                calls.Push(nested);
            }
            else
            {
                Waiting = steps.Current;
                pausedInFrame = Clock.Frame;
                return;
            }
        }
    }
}
