namespace Ruze.Engine.Drawing;

/// <summary>
/// Draws each subtree that has stopped changing as one picture, wherever that is cheaper than drawing its parts: a piece
/// on the board, a row of a list, the whole screen behind a dialog.
/// </summary>
internal sealed class GroupPictures(LetGoTextures letGo) : IDisposable
{
    private readonly HashSet<GroupPicture> painted = [];
    private Vector2 largest;
    private bool hasPaintedInThisFrame;

    public void BeginFrame(Letterbox surface)
    {
        const float Margin = 8;
        largest = new Vector2(surface.Width + Margin, surface.Height + Margin);
        hasPaintedInThisFrame = false;
        foreach (var group in painted)
        {
            if (!group.Node.ActiveInHierarchy)
                group.Forget();
        }

        painted.RemoveWhere(static group => !group.HasPicture);
    }

    public Footprint Draw(Node node, in DrawContext context)
    {
        var group = node.Group ??= new GroupPicture(node, letGo);
        group.Follow(context);

        // One at a time, or all that came to rest together would hold up one frame together.
        if (!hasPaintedInThisFrame && !group.HasPicture && group.IsWorthAPicture(largest))
        {
            hasPaintedInThisFrame = true;
            group.Paint(context);
            painted.Add(group);
        }

        return group.Draw(context);
    }

    public void Dispose()
    {
        foreach (var group in painted)
            group.Forget();
        painted.Clear();
    }
}
