namespace Ruze.Engine.Input;

public static class HitTest
{
    /// <summary>The node of the topmost graphic that accepts the pointer at a canvas point.</summary>
    public static Node? At(Vector2 point) => Search(Stage.Root, point);

    /// <summary>The nearest node, from <paramref name="node"/> upwards, with an active handler of that kind.</summary>
    public static Node? HandlerOf<T>(Node? node) where T : class
    {
        for (; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsActive: true } and T)
                    return node;
            }
        }

        return null;
    }

    private static Node? Search(Node node, Vector2 pointInParent)
    {
        if (!node.ActiveInHierarchy || node.IgnoresPointer || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;

        var point = Vector2.Transform(pointInParent, inverse);
        if (node.TryGet<Clip>() is { IsActive: true } && !node.Rect.Contains(point))
            return null;

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Search(node[i], point) is { } hit)
                return hit;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActive: true, Hittable: true } graphic && graphic.IsHit(point))
                return node;
        }

        return null;
    }
}
