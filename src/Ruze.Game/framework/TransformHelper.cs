namespace Ruze.Game.Framework;

public static class TransformHelper
{
    /// <summary>The first node below <paramref name="parent"/> that a name or a path names, depth first.</summary>
    public static Node? Find(Node parent, string childName) => parent.Search(childName);

    /// <summary>Moves the child into the origin of its new parent, unscaled and upright.</summary>
    public static void SetParent(Node parent, Node child)
    {
        child.SetParent(parent);
        child.LocalPosition = Vector2.Zero;
        child.Scale = Vector2.One;
        child.Angles = Vector3.Zero;
    }
}
