namespace Ruze.Engine.Tweens;

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop starts where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It starts with the next frame, so the chained settings still apply; it takes its start value
/// after its delay, and runs on hidden nodes. When its target is destroyed it stops writing but still completes on time.
/// </summary>
public sealed class Tween
{
    public const int Endless = -1;

    private readonly Func<Tween, Action<float>> begin;
    private readonly float duration;
    private readonly long madeInFrame = Clock.Frame;
    private Action<float>? apply;
    private Action? updated;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private LoopType loopType;
    private int loops = 1;
    private float delay;
    private double elapsed;

    /// <param name="target">What is changed, or null when nothing in the scene is.</param>
    /// <param name="duration">Seconds of one loop.</param>
    /// <param name="begin">Called after the delay: reads the start value and returns what writes each eased progress.</param>
    public Tween(SceneObject? target, float duration, Func<Tween, Action<float>> begin)
    {
        Target = target;
        this.duration = Math.Max(duration, 0);
        this.begin = begin;
        Stage.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public bool IsRelative { get; private set; }

    internal SceneObject? Target { get; }

    internal bool IsBackground { get; private set; }

    internal bool IsEndless => loops == Endless;

    private bool TargetIsGone => Target is { IsDestroyed: true };

    /// <summary>Tweens any number.</summary>
    public static Tween Float(SceneObject? target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, duration, tween =>
        {
            float from = get();
            float end = tween.IsRelative ? from + to : to;
            return progress => set(float.Lerp(from, end, progress));
        });

    public static Tween Vector(SceneObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(target, duration, tween =>
        {
            var from = get();
            var end = tween.IsRelative ? from + to : to;
            return progress => set(Vector2.Lerp(from, end, progress));
        });

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all, or for ever with <see cref="Endless"/>.</summary>
    public Tween Looped(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? Endless : Math.Max(count, 1);
        loopType = type;
        return this;
    }

    /// <summary>Takes the end value as a distance from the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Marks mere scenery, which nobody waits for, so that it never counts as <see cref="Stage.IsBusy"/>.</summary>
    public Tween InBackground()
    {
        IsBackground = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and completes now.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Guard.Run(this, static self => self.Show(Math.Max(self.loops, 1) - 1, 1));
        Guard.Run(completed);
    }

    internal void Update()
    {
        if (IsEndless && TargetIsGone)
            Kill();
        if (!IsRunning || madeInFrame == Clock.Frame)
            return;

        elapsed += Clock.Delta;
        double played = elapsed - delay;
        if (played + Clock.Tolerance < 0)
            return;

        if (duration == 0 || (!IsEndless && played + Clock.Tolerance >= (double)duration * loops))
        {
            Complete();
            return;
        }

        double position = Math.Max(played, 0) / duration;
        Show((int)position, (float)(position % 1));
    }

    private void Show(int loop, float time)
    {
        if (TargetIsGone)
            return;

        apply ??= begin(this);
        apply(loopType switch
        {
            LoopType.Yoyo when loop % 2 == 1 => ease.At(1 - time),
            LoopType.Incremental => loop + ease.At(time),
            _ => ease.At(time),
        });
        updated?.Invoke();
    }
}
