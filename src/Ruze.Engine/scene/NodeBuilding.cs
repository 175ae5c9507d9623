namespace Ruze.Engine.Scene;

/// <summary>Chained settings, so that a template reads as one expression.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        /// <summary>Offsets the pivot from the anchors, which lie in the parent's centre unless moved.</summary>
        public Node At(float x, float y) => node.Set(() => node.AnchoredPosition = new Vector2(x, y));

        public Node Sized(float width, float height) => node.Set(() => node.SizeDelta = new Vector2(width, height));

        public Node Scaled(float scale) => node.Set(() => node.SetScale(scale));

        public Node Rotated(float degrees) => node.Set(() => node.Rotation = degrees);

        public Node Pivoted(Vector2 pivot) => node.Set(() => node.Pivot = pivot);

        public Node Hidden() => node.Set(() => node.SetActive(false));

        /// <summary>Lets the pointer through this node and all below it.</summary>
        public Node Untouchable() => node.Set(() => node.IgnoresPointer = true);

        /// <summary>Hangs a point of the node (see <see cref="Anchor"/>) on the same point of its parent.</summary>
        public Node Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            return node.At(x, y);
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public Node Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public Node Stretched(float left, float top, float right, float bottom)
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = new Vector2(left, bottom) + (node.SizeDelta * node.Pivot);
            return node;
        }

        public Node With(Component component) => node.Set(() => node.Add(component));

        public Node With<T>() where T : Component, new() => node.With(new T());

        /// <summary>Changes a component that the node already has.</summary>
        public Node Styled<T>(Action<T> change) where T : class => node.Set(() => change(node.Get<T>()));

        /// <summary>Appends children.</summary>
        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        /// <summary>Puts the node under <paramref name="parent"/>; without one, above the canvas.</summary>
        public Node Under(Node? parent) => node.Set(() => node.SetParent(parent));

        private Node Set(Action change)
        {
            change();
            return node;
        }
    }
}
