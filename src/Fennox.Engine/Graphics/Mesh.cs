namespace Fennox.Engine;

/// <summary>Triangles that never change. The front of a, b, c is the side that (b - a) × (c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices)
{
    public const int MaxVertices = ushort.MaxValue;

    /// <summary>A closed surface has two triangles to a vertex.</summary>
    public const int MaxIndices = 6 * MaxVertices;

    public Vertex[] Vertices => vertices;
    public ushort[] Indices => indices;

    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, static (bounds, vertex) => bounds.Including(vertex.Position));
}
