namespace Ruze.Engine.Scene;

/// <summary>Objects that wait to be destroyed, and destroyed ones that wait for the end of the frame.</summary>
internal sealed class Removals
{
    private readonly PriorityQueue<SceneObject, double> delayed = new();
    private readonly Queue<SceneObject> destroyed = new();

    public void DestroyAt(double time, SceneObject target) => delayed.Enqueue(target, time);

    public void AtEndOfFrame(SceneObject target) => destroyed.Enqueue(target);

    public void Flush()
    {
        while (delayed.TryPeek(out _, out double time) && Clock.HasReached(time))
            delayed.Dequeue().Destroy();

        while (destroyed.TryDequeue(out var target))
            target.Remove();
    }
}
