namespace Ruze.Engine.Scene;

public sealed partial class Node
{
    /// <summary>Follows a name, or names joined by "/", from this node straight down.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.AsSpan().Split('/'))
        {
            node = node.LivingChildNamed(path.AsSpan(part));
            if (node is null)
                return null;
        }

        return node;
    }

    /// <summary>Tries <see cref="Find"/> here, then below each child in order, depth first.</summary>
    public Node? Search(string path)
    {
        var found = Find(path);
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].Search(path);
        return found;
    }

    /// <summary><see cref="Search"/> for a node that the template must have.</summary>
    public Node Child(string path) =>
        Search(path) ?? throw new InvalidOperationException($"There is no \"{path}\" below \"{Path}\".");

    /// <summary>The component on a node that the template must have.</summary>
    public T Child<T>(string path) where T : class => Child(path).Get<T>();

    /// <summary>This node and all below it, in draw order.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    private Node? LivingChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (!child.IsDestroyed && name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }
}
