namespace Ruze.Engine.Scene;

/// <summary>
/// The three measures of a point. Canvas units (every node's local space) and world units have their origin in the
/// centre; screen units are canvas units from the lower left corner. In all of them y points up.
/// </summary>
public static class Space
{
    public const float Width = 1920;
    public const float Height = 1080;
    public const float CanvasUnitsPerWorldUnit = 56.25f;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 CanvasToWorld(Vector2 point) => point / CanvasUnitsPerWorldUnit;

    public static Vector2 WorldToCanvas(Vector2 point) => point * CanvasUnitsPerWorldUnit;

    public static Vector2 CanvasToScreen(Vector2 point) => point + (Size / 2);

    public static Vector2 ScreenToCanvas(Vector2 point) => point - (Size / 2);

    public static Vector2 WorldToScreen(Vector2 point) => CanvasToScreen(WorldToCanvas(point));
}
