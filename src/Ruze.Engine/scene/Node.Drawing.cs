namespace Ruze.Engine.Scene;

public sealed partial class Node
{
    /// <summary>Counts the changes to how this node's graphics and all below it look. Its own placement doesn't count.</summary>
    internal int Revision { get; private set; }

    internal GroupPicture? Group { get; set; }

    /// <summary>Asks for a new picture, if this node can be seen, because something on or below it has changed.</summary>
    internal void Invalidate()
    {
        if (!ActiveInHierarchy)
            return;

        for (var node = this; node != null; node = node.Parent)
            node.Revision++;
        Stage.Invalidate();
    }

    private void InvalidatePlace()
    {
        if (ActiveInHierarchy)
            (Parent ?? this).Invalidate();
    }
}
