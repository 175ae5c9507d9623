using SkiaSharp;

namespace Ruze.Game.Ui.Guide;

/// <summary>Dims the screen for a tutorial and takes every touch, except through a hole over one target.</summary>
public sealed class GuideMask : MeshGraphic
{
    /// <summary>Width and rounding of the gold rim that frames the hole, so that it reads as a highlight and not as a gap.</summary>
    private const float Rim = 6, Rounding = 18;

    /// <summary>Four bands that join the mask's edges (0, 1, 6, 7) to the hole's (2 to 5).</summary>
    private static readonly (int, int, int)[] Bands =
        [(2, 1, 0), (2, 3, 1), (3, 7, 1), (3, 5, 7), (5, 6, 7), (5, 4, 6), (4, 6, 0), (4, 2, 0)];

    /// <summary>
    /// What lies under the hole. The hole is drawn round its children too, but only its own rectangle can be touched.
    /// </summary>
    public Node? TargetItem { get; set; }

    /// <summary>While false the mask takes the touches in the hole as well.</summary>
    public bool IsRaycast { get; set; } = true;

    public Vector2 targetMin { get; private set; }

    public Vector2 targetMax { get; private set; }

    private Node? ShownTarget => TargetItem is { ActiveInHierarchy: true } ? TargetItem : null;

    public void RefreshView()
    {
        var (min, max) = ShownTarget is { } target ? GetTargetMinMax(target) : default;
        if (min == targetMin && max == targetMax)
            return;

        (targetMin, targetMax) = (min, max);
        SetMeshDirty();
    }

    /// <summary>The box, in the mask's space, round the target and all that shows below it.</summary>
    public Rect GetTargetMinMax(Node targetTF)
    {
        var box = targetTF.BoundsIn(Node);
        for (int i = 0; i < targetTF.ChildCount; i++)
        {
            if (targetTF[i].ActiveInHierarchy)
                box = box.Union(GetTargetMinMax(targetTF[i]));
        }

        return box;
    }

    public override bool IsRaycastLocationValid(Vector2 screenPos) =>
        !IsRaycast || ShownTarget?.ContainsCanvasPoint(Space.ScreenToCanvas(screenPos)) != true;

    protected override void OnUpdate() => RefreshView();

    protected override void Draw(in DrawContext context)
    {
        base.Draw(context);
        if (targetMin == targetMax || Color.A == 0)
            return;

        // The rim covers the hole's sharp corners as well, so the bright part is rounded like the rim.
        var hole = new SKRect(targetMin.X, -targetMax.Y, targetMax.X, -targetMin.Y);
        using var inner = new SKRoundRect(hole, Rounding);
        using var outer = new SKRoundRect(SKRect.Inflate(hole, Rim, Rim), Rounding + Rim);
        context.Canvas.DrawRoundRectDifference(outer, inner, context.FillPaint(Palette.BrightGold));
    }

    protected override void OnPopulateMesh(Mesh mesh)
    {
        var half = Node.Size / 2;
        AddEdge(mesh, -half.X, half.X, half.Y);
        AddEdge(mesh, targetMin.X, targetMax.X, targetMax.Y);
        AddEdge(mesh, targetMin.X, targetMax.X, targetMin.Y);
        AddEdge(mesh, -half.X, half.X, -half.Y);
        foreach (var (first, second, third) in Bands)
            mesh.AddTriangle(first, second, third);
    }

    private static void AddEdge(Mesh mesh, float left, float right, float y)
    {
        mesh.AddVertex(new Vector2(left, y));
        mesh.AddVertex(new Vector2(right, y));
    }
}
