namespace Ruze.Game.Ui.Guide;

/// <summary>Dims the screen round a bright circle. What can be touched is up to the <see cref="GuideMask"/>.</summary>
public sealed class Spotlight : MeshGraphic
{
    private const int Segments = 64;

    /// <summary>In the node's own space.</summary>
    public Vector2 Center
    {
        get;
        set
        {
            field = value;
            SetMeshDirty();
        }
    }

    public float Radius { get; init; } = 100;

    public static Node Build(string name) =>
        Kit.Group(name).With(new Spotlight { Color = GuideOverlay.Shade }).Untouchable();

    public void ShineOn(Node target)
    {
        Center = Node.CanvasToLocal(target.LocalToCanvas(target.Rect.Center));
        Node.SetActive(true);
    }

    protected override void OnPopulateMesh(Mesh mesh)
    {
        // A ring whose outer edge lies beyond the screen wherever its centre is.
        float reach = 2 * Node.Size.Length();
        for (int segment = 0; segment < Segments; segment++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * segment / Segments);
            mesh.AddVertex(Center + (new Vector2(cos, sin) * Radius));
            mesh.AddVertex(Center + (new Vector2(cos, sin) * reach));
            int inner = 2 * segment, nextInner = 2 * ((segment + 1) % Segments);
            mesh.AddTriangle(inner, inner + 1, nextInner + 1);
            mesh.AddTriangle(inner, nextInner + 1, nextInner);
        }
    }
}
