using System.Diagnostics.CodeAnalysis;

namespace Ruze.Engine.Scene;

/// <summary>A node or a component. Once destroyed it counts as none, but its fields stay readable.</summary>
public abstract class SceneObject
{
    private readonly int run = Stage.Run;
    private bool destroyed;

    /// <summary>True from the call of <see cref="Destroy()"/> on, and for everything made before the last reset.</summary>
    public bool IsDestroyed => destroyed || run != Stage.Run;

    /// <summary>Disables the object at once and removes it at the end of the frame. A second call does nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        RefreshActivity();
        Stage.Current.Removals.AtEndOfFrame(this);
    }

    /// <summary>Lets the object live on for <paramref name="delay"/> seconds, then destroys it.</summary>
    public void Destroy(float delay)
    {
        if (delay <= 0)
            Destroy();
        else if (!IsDestroyed)
            Stage.Current.Removals.DestroyAt(Clock.Elapsed + delay, this);
    }

    internal virtual void MarkDestroyed() => destroyed = true;

    internal abstract void RefreshActivity();

    internal abstract void Remove();
}

public static class SceneObjects
{
    /// <summary>The one test for "there is such an object": neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
