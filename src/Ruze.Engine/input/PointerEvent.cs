namespace Ruze.Engine.Input;

/// <summary>The pointer at one moment, in canvas units from the centre of the screen.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Delta">How far it moved since the event before.</param>
/// <param name="Hit">The topmost node under it.</param>
public sealed record PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, Node? Hit)
{
    public Vector2 WorldPosition => Space.CanvasToWorld(Position);
}
