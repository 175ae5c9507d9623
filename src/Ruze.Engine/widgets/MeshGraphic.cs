using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>Triangles in the graphic's colour. They are built anew only when marked dirty or when the node is resized.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly Mesh mesh = new();
    private SKVertices? packed;
    private Rect? builtFor;

    /// <summary>The triangles as they are drawn now.</summary>
    public Mesh Mesh
    {
        get
        {
            if (builtFor != Node.Rect)
                Build();
            return mesh;
        }
    }

    public void SetMeshDirty()
    {
        builtFor = null;
        Invalidate();
    }

    /// <summary>Whether the graphic takes the pointer at a point, in screen units, that lies within its rectangle.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPos) => true;

    /// <summary>Fills the mesh, which comes empty.</summary>
    protected abstract void OnPopulateMesh(Mesh mesh);

    protected internal override bool IsHit(Vector2 localPoint) =>
        base.IsHit(localPoint) && IsRaycastLocationValid(Space.CanvasToScreen(Node.LocalToCanvas(localPoint)));

    protected internal override void Draw(in DrawContext context)
    {
        if (Mesh.Corners.Count > 0)
            context.Canvas.DrawVertices(packed ??= mesh.ToSkia(), SKBlendMode.Modulate, context.FillPaint(Color));
    }

    protected override void OnDestroy() => packed?.Dispose();

    private void Build()
    {
        builtFor = Node.Rect;
        packed?.Dispose();
        packed = null;
        mesh.Clear();
        OnPopulateMesh(mesh);
    }
}
