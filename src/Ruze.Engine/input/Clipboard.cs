namespace Ruze.Engine.Input;

/// <summary>A clipboard of the process's own, until the window puts the system's in its place.</summary>
public class Clipboard
{
    private static readonly PerRun<Clipboard> InUse = new(() => new Clipboard());

    public static Clipboard Current
    {
        get => InUse.Value;
        set => InUse.Value = value;
    }

    public virtual string Text { get; set; } = "";
}
