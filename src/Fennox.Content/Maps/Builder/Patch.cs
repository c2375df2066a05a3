namespace Fennox.Content;

/// <summary>
/// Triangles of one surface that are lit as one: through a chart of the lightmap or, lacking one, at their vertices.
/// </summary>
/// <param name="Vertices">With a chart, their lightmap coordinates run from 0 to 1 over it.</param>
sealed record Patch(Vertex[] Vertices, int[] Indices, MapSurface? Surface, PatchRole Role = PatchRole.Solid, Chart? Chart = null)
{
    // No round number, so that rounding errors never decide on which side of the limit a face falls.
    const float SmallestChartedArea = 0.1713f;

    /// <summary>
    /// Overlays count up toward 0, so that they lie on one another in order, and under all else that is blended.
    /// </summary>
    public int Order { get; init; }

    public Vector3 Center => Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / Vertices.Length;

    public IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles => Enumerable.Range(0, Indices.Length / 3)
        .Select(i => (Vertices[Indices[3 * i]], Vertices[Indices[3 * i + 1]], Vertices[Indices[3 * i + 2]]));

    /// <summary>The way to the right and the way up a face, as a picture would hang on it.</summary>
    public static (Vector3 Right, Vector3 Up) AxesOf(Vector3 normal)
    {
        var right = MathF.Abs(normal.Y) > 0.9993f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        return (right, Vector3.Cross(right, normal));
    }

    /// <summary>Gives the patch a chart if it is flat and large enough to show a shadow's edge.</summary>
    public Patch Charted(float texelsPerMetre)
    {
        var normal = Vertices[0].Normal;
        var area = Triangles.Sum(t => Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position).Length()) / 2;
        if (area < SmallestChartedArea || Vertices.Any(vertex => Vector3.Dot(vertex.Normal, normal) < 0.9987f))
            return this;

        // A slanted beam fits a far smaller rectangle along its own edges.
        var (a, b, c) = (Vertices[Indices[0]].Position, Vertices[Indices[1]].Position, Vertices[Indices[2]].Position);
        var best = Flatten(AxesOf(normal).Right);
        foreach (var edge in (Vector3[])[b - a, c - b, a - c])
        {
            if (Flatten(edge.Normalized()) is var other && other.Size.X * other.Size.Y < best.Size.X * best.Size.Y * 0.77f)
                best = other;
        }
        return this with
        {
            Vertices = [.. Vertices.Select((vertex, i) => vertex with { LightmapUv = best.Points[i] / best.Size })],
            Chart = new(best.Size, texelsPerMetre),
        };

        (Vector2[] Points, Vector2 Size) Flatten(Vector3 right)
        {
            var up = Vector3.Cross(right, normal);
            var points = Vertices.Select(vertex =>
                new Vector2(Vector3.Dot(vertex.Position, right), Vector3.Dot(vertex.Position, up))).ToArray();
            var min = points.Aggregate(Vector2.Min);
            return ([.. points.Select(point => point - min)], Vector2.Max(points.Aggregate(Vector2.Max) - min, new(1e-3f)));
        }
    }

    /// <summary>A copy that is moved, tinted and has a chart of its own.</summary>
    public Patch Placed(Matrix4x4 pose, Color tint, float texelsPerMetre) => this with
    {
        Vertices = Array.ConvertAll(Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, pose),
            Normal = Vector3.TransformNormal(vertex.Normal, pose).Normalized(),
            Color = ((Color.Unpack(vertex.Color) * tint) with { A = 1 }).Packed,
        }),
        Chart = Chart == null ? null : new(Chart.Metres, texelsPerMetre),
    };
}
