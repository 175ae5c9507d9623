namespace Ruze.Game.Framework.Events;

public static class Subscriptions
{
    extension(Node node)
    {
        /// <summary>Hears an event, shown or hidden, until the node is destroyed.</summary>
        public void Listen<T>(eEventType eventType, CallBack<T> listener)
        {
            EventCenter.AddListener(eventType, listener);
            node.Add(new Subscription(() => EventCenter.RemoveListener(eventType, listener)));
        }

        /// <summary>The same for an event with two arguments.</summary>
        public void Listen<T, TX>(eEventType eventType, CallBack<T, TX> listener)
        {
            EventCenter.AddListener(eventType, listener);
            node.Add(new Subscription(() => EventCenter.RemoveListener(eventType, listener)));
        }
    }

    private sealed class Subscription(Action cancel) : Component
    {
        protected override void OnDestroy() => cancel();
    }
}
