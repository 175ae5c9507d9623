namespace Ruze.Engine.Routines;

/// <summary>
/// What a routine yields: the thing it waits for. Every wait but a nested one lasts at least until the next frame.
/// </summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly object? subject;

    private Wait(double until, object? subject)
    {
        this.until = until;
        this.subject = subject;
    }

    public static Wait Frame => default;

    internal IEnumerator<Wait>? Nested => subject as IEnumerator<Wait>;

    internal Task? Task => subject as Task;

    /// <summary>Waiting for a condition is rest: it may take the player to make it true.</summary>
    internal bool EndsByItself => subject is not (Func<bool> or Routine);

    internal bool IsOver => subject switch
    {
        Func<bool> condition => condition(),
        Task task => task.IsCompleted,
        Tween tween => !tween.IsRunning,
        Routine routine => !routine.IsRunning,
        _ => Clock.HasReached(until),
    };

    public static Wait Seconds(float seconds) => new(Clock.Elapsed + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Until the task has ended in any way; the routine then reads its result or its fault.</summary>
    public static Wait For(Task task) => new(0, task);

    /// <summary>Until the tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => new(0, tween);

    public static Wait For(Routine routine) => new(0, routine);

    /// <summary>Runs the steps as a part of this routine, like a call: no frame is lost on the way in or out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);
}
