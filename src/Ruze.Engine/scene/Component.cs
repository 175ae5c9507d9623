namespace Ruze.Engine.Scene;

/// <summary>Behaviour on a node. An exception in any of its steps is logged and the frame goes on.</summary>
public abstract class Component : SceneObject
{
    private bool created;
    private bool started;
    private bool notified;
    private bool hostWasActive;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Its routines run on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, alive, and on a node that is active in the scene.</summary>
    public bool IsActive { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Runs the steps up to their first wait now. They stop when the node is hidden or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>A routine that only waits and then calls <paramref name="action"/>.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(CallAfter(seconds, action));

    public void StopAllRoutines() => Stage.Current.Routines.StopAll(this);

    /// <summary>Runs inside the call that adds the component, also on a hidden node.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after all updates, routines and tweens of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>The window was minimised (true) or came back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        Guard.Run(this, static self => self.OnCreate());
        created = true;
        RefreshActivity();
    }

    internal void RunStart()
    {
        if (started)
            return;

        started = true;
        OnStart();
    }

    internal void RunUpdate()
    {
        if (started)
            OnUpdate();
    }

    internal void RunLateUpdate() => OnLateUpdate();

    internal void RunPause(bool paused) => OnPause(paused);

    internal override void RefreshActivity()
    {
        if (!created)
            return;

        bool hostIsActive = Node.ActiveInHierarchy && !IsDestroyed;
        if (hostWasActive && !hostIsActive)
            StopAllRoutines();
        hostWasActive = hostIsActive;

        if (IsActive == (hostIsActive && Enabled))
            return;

        IsActive = !IsActive;
        Node.Invalidate();
        if (IsActive)
        {
            Stage.Current.Components.Add(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    internal override void Remove()
    {
        Node.Detach(this);
        NotifyDestroyed();
    }

    internal void NotifyDestroyed()
    {
        if (notified)
            return;

        notified = true;
        Guard.Run(this, static self => self.OnDestroy());
    }

    private static IEnumerator<Wait> CallAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
