namespace Ruze.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public bool IsBusy => tweens.Exists(static tween => tween is { IsRunning: true, IsEndless: false, IsBackground: false });

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Kills the tweens for which the test holds; it gets the tween and the node of its target.</summary>
    public void Kill(Func<Tween, Node, bool> test)
    {
        foreach (var tween in tweens)
        {
            var node = tween.Target as Node ?? (tween.Target as Component)?.Node;
            if (node != null && test(tween, node))
                tween.Kill();
        }
    }

    public void Update()
    {
        for (int i = 0; i < tweens.Count; i++)
            Guard.Run(tweens[i], static tween => tween.Update());
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
