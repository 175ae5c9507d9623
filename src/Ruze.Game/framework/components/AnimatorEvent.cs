/*
 * Plants named events in the animator's first clip and turns them into calls of the two callbacks.
 * OnStart adds the events and subscribes Dispatch, which picks the handler by name. Setting a
 * callback replaces the one before it.
 */
namespace Ruze.Game.Framework.Components;

/// <summary>Tells listeners when the first clip of its node's animator starts and ends.</summary>
public sealed class AnimatorEvent : Component
{
    private Animator? animator;
    private CallBack? startCallback;
    private CallBack? endCallback;

    public void SetStartCallback(CallBack callback) => startCallback = callback;

    public void SetEndCallback(CallBack callback) => endCallback = callback;

    protected override void OnStart()
    {
        animator = Node.Get<Animator>();
        var clip = animator.Clips[0];
        // The names must match the cases in Dispatch. A clip of length 2 gets its events at 0, 1
        // and 2.
        clip.Events.AddRange((nameof(StartEvent), 0), (nameof(HalfEvent), clip.Length / 2), (nameof(EndEvent), clip.Length));
        animator.EventReached += Dispatch;
    }

    /// <summary>
    /// Clears the events of every clip, not only those added here; without an animator it does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => animator?.Clips.ForEach(clip => clip.Events.Clear());

    private void Dispatch(string name)
    {
        switch (name)
        {
            case nameof(StartEvent): StartEvent(); break;
            case nameof(HalfEvent): HalfEvent(); break;
            case nameof(EndEvent): EndEvent(); break;
        }
    }

    private void StartEvent()
    {
        Debuger.Log("开始播放动画");
        startCallback?.Invoke();
    }

    private void HalfEvent() => Debuger.Log("动画播放了一半");

    private void EndEvent()
    {
        Debuger.Log("播放动画完毕");
        endCallback?.Invoke();
    }
}
