namespace Ruze.Game.Ui.Guide;

/// <summary>The pointing hand. It reaches in from the lower left, so that it leaves in view what it points at.</summary>
public static class GuideHand
{
    private const float Width = 68, Slant = -50;

    /// <summary>Where in the picture the fingertip is.</summary>
    private static readonly Vector2 Tip = new(0.4f, 0.95f);

    /// <summary>It turns and swells about its middle, so that a pulse is a poke.</summary>
    public static Node Build(string name) => Kit.Picture(name, "Icons/hand", Width, Width).Rotated(Slant);

    /// <summary>For showing a drag: its position is its fingertip.</summary>
    public static Node Gripping(string name) => Kit.Picture(name, "Icons/hand", 120, 120).Pivoted(Tip);

    /// <param name="nudge">In world units, for a target whose caption lies where the hand would rest.</param>
    public static void PointAt(Node hand, Node target, Vector2 nudge = default)
    {
        var point = target.LocalToCanvas(target.Rect.Center);

        // At the screen's left edge there is room for it only on the other side.
        float side = point.X < (2 * Width) - (Space.Width / 2) ? -1 : 1;
        hand.Rotation = side * Slant;
        hand.Position = Space.CanvasToWorld(point) - new Vector2(side, 1) + nudge;
        hand.SetActive(true);
    }

    /// <summary>The canvas point that the finger touches at the height of its pulse.</summary>
    public static Vector2 Fingertip(Node hand) =>
        hand.LocalToCanvas((hand.Rect.Min + (hand.Size * Tip)) * 2 / hand.Scale.X);
}
