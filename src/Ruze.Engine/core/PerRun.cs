namespace Ruze.Engine.Core;

/// <summary>
/// Holds process-wide state that is made on first use and forgotten by <see cref="Stage.Reset"/>.
/// Keep every mutable static in one of these, and no test sees what the one before left behind; one that must stay
/// outside says why with <see cref="OutlivesRunsAttribute"/>.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private T? current;
    private int run = -1;

    public bool HasValue => Volatile.Read(ref run) == Stage.Run;

    public T Value
    {
        get
        {
            if (!HasValue)
                Value = create();
            return current!;
        }
        set
        {
            current = value;
            Volatile.Write(ref run, Stage.Run);
        }
    }
}
