namespace Ruze.Engine.Scene;

/// <summary>
/// A named place in the scene tree. Children are drawn in order, after their parent. A new node is outside the scene,
/// and so inactive, until it is given a parent there: templates are built first and come alive whole.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly bool isRoot;

    public Node(string name, params IEnumerable<Node> children)
    {
        Name = name;
        foreach (var child in children)
            child.SetParent(this);
    }

    private Node()
    {
        Name = "";
        isRoot = true;
        ActiveInHierarchy = true;
        Size = Space.Size;
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children in draw order. A destroyed child stays in the list until the end of the frame.</summary>
    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>The node is in the scene, and it and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The pointer passes through this node and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The names from the top of the scene down to this node, for messages.</summary>
    public string Path => Parent is null || Parent.isRoot ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent.children.Remove(this))
                return;

            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            InvalidatePlace();
        }
    }

    public Node this[int index] => children[index];

    /// <summary>Makes the node the last of its siblings, which is drawn on top.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Appends the node to <paramref name="parent"/>; without one it goes above the canvas.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        parent ??= Stage.Overlay;
        if (parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"\"{Path}\" cannot go below itself.");
        if (IsDestroyed || parent == Parent)
            return;

        var position = keepWorldPosition ? Position : default;
        InvalidatePlace();
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
            Position = position;
        if (parent.IsDestroyed)
            Destroy();
        RefreshActivity();
        InvalidatePlace();
    }

    public bool IsAtOrBelow(Node ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>Destroys every child and takes them out of the list at once, so that it can be filled anew.</summary>
    public void DestroyChildren()
    {
        var leaving = children.ToArray();
        children.Clear();
        foreach (var child in leaving)
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node MakeRoot() => new();

    internal override void MarkDestroyed()
    {
        base.MarkDestroyed();
        components.ForEach(static component => component.MarkDestroyed());
        children.ForEach(static child => child.MarkDestroyed());
    }

    internal override void RefreshActivity()
    {
        bool active = ActiveSelf && !IsDestroyed && (isRoot || Parent is { ActiveInHierarchy: true });
        if (active == ActiveInHierarchy)
            return;

        // All flags first, then the callbacks: a component that wakes up finds its whole subtree active.
        var affected = new List<Component>();
        Propagate(active, affected);
        Parent?.Invalidate();
        foreach (var component in affected)
            component.RefreshActivity();
    }

    internal override void Remove()
    {
        // Parent stays set, so that a destroyed node can still tell where it was.
        Parent?.children.Remove(this);
        foreach (var node in SelfAndDescendants().ToArray())
        {
            foreach (var component in node.components.ToArray())
                component.NotifyDestroyed();
        }
    }

    private void Propagate(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        Revision++;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveInHierarchy != (active && child.ActiveSelf && !child.IsDestroyed))
                child.Propagate(active, affected);
        }
    }
}
