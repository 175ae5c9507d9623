namespace Ruze.Engine.Input;

// Each kind of event goes to the nearest node, from the graphic that was hit upwards, with an active handler of that kind.

/// <summary>A press and a release on the same handler, with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Every down is followed by an up: on release, wherever that is, or when a drag above takes the pointer away.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>The pointer has stayed down for <see cref="Pointer.HoldSeconds"/>; no click follows.</summary>
public interface IHoldHandler
{
    void OnHold(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <summary>Positive notches turn the wheel away from the player, or to the right.</summary>
    void OnWheel(Vector2 notches);
}

public interface IHoverHandler
{
    void OnHover(bool inside);
}
