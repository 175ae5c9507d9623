namespace Ruze.Engine.Scene;

public sealed partial class Node
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rectangle that this node hangs on.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of the own rectangle that is placed, and that the node scales and turns about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors; the size itself while they lie together.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees about the three axes. Turns about x and y are flattened: they only foreshorten.</summary>
    public Vector3 Angles { get; set => Change(ref field, value); }

    /// <summary>Opacity of this node and all below it, on top of each graphic's own.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

    /// <summary>How this node and all below it are lit; buttons answer the pointer with it.</summary>
    public Shading Shading { get; set => Change(ref field, value); }

    /// <summary>Degrees counter-clockwise in the plane of the screen.</summary>
    public float Rotation
    {
        get => Angles.Z;
        set => Angles = Angles with { Z = value };
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The own rectangle, seen from the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot, in canvas units.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Where the pivot lies, in world units.</summary>
    public Vector2 Position
    {
        get => Space.CanvasToWorld(CanvasPosition);
        set => CanvasPosition = Space.WorldToCanvas(value);
    }

    /// <summary>Where the pivot lies, in canvas units from the centre of the screen.</summary>
    public Vector2 CanvasPosition
    {
        get => CanvasMatrix.Translation;
        set
        {
            // Below a parent of scale zero every place is the same place.
            if (Matrix3x2.Invert(Parent?.CanvasMatrix ?? Matrix3x2.Identity, out var inverse))
                LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    /// <summary>Takes a point of this node into its parent's space.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Angles != Vector3.Zero)
            {
                var radians = Vector3.DegreesToRadians(Angles);
                matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 CanvasMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null)
                return Vector2.Zero;

            var share = AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot;
            return share == Vector2.Zero ? share : share * Parent.Size;
        }
    }

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 LocalToCanvas(Vector2 point) => Vector2.Transform(point, CanvasMatrix);

    /// <summary>Not a number while the node has no extent (scale zero), so that no rectangle contains it.</summary>
    public Vector2 CanvasToLocal(Vector2 point)
    {
        Matrix3x2.Invert(CanvasMatrix, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public Vector2 LocalToWorld(Vector2 point) => Space.CanvasToWorld(LocalToCanvas(point));

    public Vector2 WorldToLocal(Vector2 point) => CanvasToLocal(Space.WorldToCanvas(point));

    public bool ContainsCanvasPoint(Vector2 point) => Rect.Contains(CanvasToLocal(point));

    /// <summary>The upright box around this node's rectangle, in the local space of <paramref name="space"/>.</summary>
    public Rect BoundsIn(Node space)
    {
        Matrix3x2.Invert(space.CanvasMatrix, out var inverse);
        return Rect.Transformed(CanvasMatrix * inverse);
    }

    private void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;

        slot = value;
        InvalidatePlace();
    }
}
