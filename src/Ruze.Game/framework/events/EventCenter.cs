/*
 * Keeps one combined delegate for each event and calls it on broadcast. The public overloads only
 * give the compiler a typed signature; Add, Remove and Listeners do the work on the shared table.
 * Each checks the delegate's type first and throws on a mismatch, which leaves the table as it
 * was. An event without listeners has no entry, so its next listener may bring another signature.
 */
namespace Ruze.Game.Framework.Events;

/// <summary>
/// The typed event bus. The first listener of an event fixes its signature; a broadcast calls the listeners as they
/// stood when it began, and an exception in one of them reaches the broadcaster.
/// </summary>
public static class EventCenter
{
    private static readonly PerRun<Dictionary<eEventType, Delegate>> m_EventTable = new(() => []);

    public static void AddListener(eEventType eventType, CallBack listener) => Add(eventType, listener);

    public static void AddListener<T>(eEventType eventType, CallBack<T> listener) => Add(eventType, listener);

    public static void AddListener<T, TX>(eEventType eventType, CallBack<T, TX> listener) => Add(eventType, listener);

    public static void AddListener<T, TX, TY>(eEventType eventType, CallBack<T, TX, TY> listener) => Add(eventType, listener);

    public static void AddListener<T, TX, TY, TZ>(eEventType eventType, CallBack<T, TX, TY, TZ> listener) =>
        Add(eventType, listener);

    public static void AddListener<T, TX, TY, TZ, TW>(eEventType eventType, CallBack<T, TX, TY, TZ, TW> listener) =>
        Add(eventType, listener);

    public static void RemoveListener(eEventType eventType, CallBack listener) => Remove(eventType, listener);

    public static void RemoveListener<T>(eEventType eventType, CallBack<T> listener) => Remove(eventType, listener);

    public static void RemoveListener<T, TX>(eEventType eventType, CallBack<T, TX> listener) => Remove(eventType, listener);

    public static void RemoveListener<T, TX, TY>(eEventType eventType, CallBack<T, TX, TY> listener) =>
        Remove(eventType, listener);

    public static void RemoveListener<T, TX, TY, TZ>(eEventType eventType, CallBack<T, TX, TY, TZ> listener) =>
        Remove(eventType, listener);

    public static void RemoveListener<T, TX, TY, TZ, TW>(eEventType eventType, CallBack<T, TX, TY, TZ, TW> listener) =>
        Remove(eventType, listener);

    /// <summary>
    /// Forgets the signatures along with the listeners. A later RemoveListener for an event cleared
    /// here throws, unless a listener was added again.
    /// </summary>
    public static void RemoveAllListener() => m_EventTable.Value.Clear();

    public static void Broadcast(eEventType eventType) => Listeners<CallBack>(eventType)?.Invoke();

    /// <summary>
    /// T comes from the argument's compile-time type and must match exactly: broadcasting the
    /// literal 1 to a CallBack&lt;long&gt; makes T int and throws.
    /// </summary>
    public static void Broadcast<T>(eEventType eventType, T first) => Listeners<CallBack<T>>(eventType)?.Invoke(first);

    public static void Broadcast<T, TX>(eEventType eventType, T first, TX second) =>
        Listeners<CallBack<T, TX>>(eventType)?.Invoke(first, second);

    public static void Broadcast<T, TX, TY>(eEventType eventType, T first, TX second, TY third) =>
        Listeners<CallBack<T, TX, TY>>(eventType)?.Invoke(first, second, third);

    public static void Broadcast<T, TX, TY, TZ>(eEventType eventType, T first, TX second, TY third, TZ fourth) =>
        Listeners<CallBack<T, TX, TY, TZ>>(eventType)?.Invoke(first, second, third, fourth);

    public static void Broadcast<T, TX, TY, TZ, TW>(eEventType eventType, T first, TX second, TY third, TZ fourth, TW fifth) =>
        Listeners<CallBack<T, TX, TY, TZ, TW>>(eventType)?.Invoke(first, second, third, fourth, fifth);

    /// <summary>
    /// Combine builds a new delegate, so a broadcast under way keeps its old list. The same
    /// listener added twice is called twice.
    /// </summary>
    private static void Add(eEventType eventType, Delegate listener) =>
        m_EventTable.Value[eventType] = Delegate.Combine(OnListenerAdding(eventType, listener), listener);

    /// <summary>
    /// Takes off the last match only: A, B, A without A leaves A, B. A listener of the right type
    /// that isn't in the list changes nothing.
    /// </summary>
    private static void Remove(eEventType eventType, Delegate listener) =>
        OnListenerRemoved(eventType, Delegate.Remove(OnListenerRemoving(eventType, listener), listener));

    /// <summary>
    /// Returns null for an event without an entry, and Combine then yields the new listener alone.
    /// </summary>
    private static Delegate? OnListenerAdding(eEventType eventType, Delegate listener) =>
        m_EventTable.Value.TryGetValue(eventType, out var stored) && stored.GetType() != listener.GetType()
            ? throw new InvalidOperationException(
                $"尝试为事件{eventType}添加不同类型的委托，当前事件对应的的委托是{stored.GetType()}，要添加的委托类型是{listener.GetType()}")
            : stored;

    /// <summary>
    /// An event without an entry throws, so removing its last listener a second time does too.
    /// </summary>
    private static Delegate OnListenerRemoving(eEventType eventType, Delegate listener)
    {
        if (!m_EventTable.Value.TryGetValue(eventType, out var stored))
            throw new InvalidOperationException($"移除监听错误:没有事件码{eventType}");

        return stored.GetType() == listener.GetType() ? stored : throw new InvalidOperationException(
            $"移除监听错误:尝试为事件{eventType}移除不同类型的委托，当前委托类型为{stored.GetType()},要移除的委托的类型为{listener.GetType()}");
    }

    private static void OnListenerRemoved(eEventType eventType, Delegate? remaining)
    {
        // Delegate.Remove gives null once the list is empty. Dropping the key keeps null out of
        // the table, where GetType is called on the stored value.
        if (remaining is null)
            m_EventTable.Value.Remove(eventType);
        else
            m_EventTable.Value[eventType] = remaining;
    }

    /// <summary>
    /// Null means that nobody listens, and the broadcast then does nothing; a stored delegate of
    /// another type throws instead.
    /// </summary>
    private static T? Listeners<T>(eEventType eventType) where T : Delegate =>
        m_EventTable.Value.TryGetValue(eventType, out var stored)
            ? stored as T ?? throw new InvalidOperationException($"广播事件错误:事件{eventType}对应的委托具有不同类型")
            : null;
}
