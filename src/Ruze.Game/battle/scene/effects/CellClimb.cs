using Ruze.Game.Battle.Scene.Board;

namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>
/// Keeps a floating text over the cell of its own piece for all of its life. It sets out at the foot of the cell and rises
/// until its top meets the top of the cell: a text that rose further would stand on the piece above and read as that
/// piece's. Every text shows for the same time, so a taller one climbs more slowly.
/// </summary>
internal static class CellClimb
{
    /// <summary>How long every text shows.</summary>
    public const float Life = 1.5f;

    private const float Cell = BoardTemplates.CellSize;

    /// <summary>The scale by which a text is shrunk, if it must be, so that it fits its cell.</summary>
    /// <param name="text">What the characters cover, without their outline, which keeps its width as they shrink.</param>
    public static float Narrowing(Rect text, float outline)
    {
        var scale = (new Vector2(Cell) - new Vector2(2 * outline)) / text.Size;
        return Math.Min(1, Math.Min(scale.X, scale.Y));
    }

    /// <summary>How far to lift the text from where it was placed, and how fast it then climbs, in canvas units a second.</summary>
    /// <param name="drawn">What the text covers on the canvas, outline included, at its own size.</param>
    /// <param name="piece">The middle of the cell, on the canvas.</param>
    public static (float Lift, float Speed) Plan(Rect drawn, Vector2 piece)
    {
        float lift = piece.Y - (Cell / 2) - drawn.Min.Y;
        float room = piece.Y + (Cell / 2) - (drawn.Max.Y + lift);
        return (lift, Math.Max(0, room) / Life);
    }
}
