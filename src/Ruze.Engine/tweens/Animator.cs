namespace Ruze.Engine.Tweens;

/// <summary>A named animation: a length, what it shows at each time, and events at fixed times. Clips may be shared.</summary>
public sealed record AnimationClip(string Name, float Length, Action<Node, float>? Show = null)
{
    public List<(string Name, float Time)> Events { get; } = [];
}

/// <summary>Plays clips on its node and announces their events by name.</summary>
public sealed class Animator : Component
{
    private Tween? playing;

    public event Action<string>? EventReached;

    public List<AnimationClip> Clips { get; set; } = [];

    public void Play(string clipName)
    {
        var clip = Clips.First(candidate => candidate.Name == clipName);
        float before = -1;
        playing?.Kill();
        playing = Tween.Float(this, () => 0, Show, clip.Length, clip.Length).Eased(Ease.Linear);

        void Show(float time)
        {
            clip.Show?.Invoke(Node, time);
            var passed = clip.Events.Where(due => due.Time > before && due.Time <= time).OrderBy(due => due.Time).ToList();
            foreach (var reached in passed)
                EventReached?.Invoke(reached.Name);
            before = time;
        }
    }
}
