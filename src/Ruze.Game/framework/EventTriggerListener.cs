/*
 * Forwards a node's click to the onClick delegate, and ignores it while none is set; Get supplies
 * the listener to assign it on.
 */
namespace Ruze.Game.Framework;

public delegate void VoidDelegate(PointerEvent eventData);

/// <summary>Hands a node's clicks to one handler.</summary>
public sealed class EventTriggerListener : Component, IClickHandler
{
    public VoidDelegate? onClick;

    public static EventTriggerListener Get(Node node) => node.GetOrAdd<EventTriggerListener>();

    void IClickHandler.OnClick(PointerEvent pointer) => onClick?.Invoke(pointer);
}
