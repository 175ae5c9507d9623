/*
 * Collects vertices and triangles that index them, and flattens both into a Skia copy on demand.
 */
using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>Triangles in a node's local space.</summary>
public sealed class Mesh
{
    private readonly List<Vector2> vertices = [];
    private readonly List<int> corners = [];

    public IReadOnlyList<Vector2> Vertices => vertices;

    /// <summary>Three vertex indices for each triangle.</summary>
    public IReadOnlyList<int> Corners => corners;

    public void Clear()
    {
        // Corners refer to vertices by position, so both lists must empty together.
        vertices.Clear();
        corners.Clear();
    }

    public void AddVertex(Vector2 position) => vertices.Add(position);

    public void AddTriangle(int first, int second, int third) => corners.AddRange(first, second, third);

    /// <summary>
    /// Repeats a shared vertex for each corner. An index without a vertex throws here, not in
    /// AddTriangle.
    /// </summary>
    internal SKVertices ToSkia() => SKVertices.CreateCopy(
        SKVertexMode.Triangles, [.. corners.Select(index => new SKPoint(vertices[index].X, -vertices[index].Y))], null);
}
