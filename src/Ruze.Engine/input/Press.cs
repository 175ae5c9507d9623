/*
 * Decides what one press becomes. The nearest handler node of each kind is fixed at construction,
 * and later steps clear targets to rule outcomes out: a hold removes the click, and a drag removes
 * the hold. Pointer calls Begin once, then Move and Update while the button is down, and End last.
 */
namespace Ruze.Engine.Input;

/// <summary>One gesture from down to up, which turns out to be a click, a hold or a drag.</summary>
internal sealed class Press(Vector2 origin, Node? firstHit)
{
    /// <summary>Canvas units that a hand may waver during a click.</summary>
    private const float DragThreshold = 14;

    private readonly double holdAt = Clock.Elapsed + Pointer.HoldSeconds;
    private readonly Node? dragTarget = HitTest.HandlerOf<IDragHandler>(firstHit);
    private Node? pressTarget = HitTest.HandlerOf<IPressHandler>(firstHit);
    private Node? clickTarget = HitTest.HandlerOf<IClickHandler>(firstHit);
    private Node? holdTarget = HitTest.HandlerOf<IHoldHandler>(firstHit);
    private bool dragging;

    public void Begin()
    {
        var pointer = new PointerEvent(origin, origin, Vector2.Zero, firstHit);
        Pointer.Send<IPressHandler>(pressTarget, handler => handler.OnPointerDown(pointer));
    }

    public void Update(Vector2 position)
    {
        if (holdTarget != null && Clock.HasReached(holdAt))
            Hold(new PointerEvent(position, origin, Vector2.Zero, firstHit));
    }

    public void Move(Vector2 position, Vector2 delta, Node? hit)
    {
        var pointer = new PointerEvent(position, origin, delta, hit);
        // Measured from the origin, not per move: an offset of (9, 9) is about 12.7 and waits,
        // (10, 10) is about 14.1 and starts. The starting move sends OnBeginDrag and then OnDrag.
        if (!dragging && dragTarget != null && Vector2.Distance(position, origin) >= DragThreshold)
            BeginDrag(pointer);
        if (dragging)
            Pointer.Send<IDragHandler>(dragTarget, handler => handler.OnDrag(pointer));
    }

    public void End(Vector2 position, Node? hit)
    {
        var pointer = new PointerEvent(position, origin, Vector2.Zero, hit);
        LetGo(pointer);
        // After a hold clickTarget is null, so even a match with a null hit reaches nobody.
        if (dragging)
            Pointer.Send<IDragHandler>(dragTarget, handler => handler.OnEndDrag(pointer), evenIfHidden: true);
        else if (clickTarget == HitTest.HandlerOf<IClickHandler>(hit))
            Pointer.Send<IClickHandler>(clickTarget, handler => handler.OnClick(pointer));
    }

    private void Hold(PointerEvent pointer)
    {
        var target = holdTarget;
        // Cleared before the call, so OnHold comes once; a drag may still follow.
        holdTarget = clickTarget = null;
        Pointer.Send<IHoldHandler>(target, handler => handler.OnHold(pointer));
    }

    private void BeginDrag(PointerEvent pointer)
    {
        dragging = true;
        holdTarget = null;
        // A node that handles both press and drag keeps its press until End; another one gets its
        // up now.
        if (pressTarget != dragTarget)
            LetGo(pointer);
        Pointer.Send<IDragHandler>(dragTarget, handler => handler.OnBeginDrag(pointer));
    }

    private void LetGo(PointerEvent pointer)
    {
        var target = pressTarget;
        pressTarget = null;
        Pointer.Send<IPressHandler>(target, handler => handler.OnPointerUp(pointer), evenIfHidden: true);
    }
}
