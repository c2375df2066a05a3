namespace Fennox.Desktop;

/// <summary>
/// A run of a mesh's triangles that lie close together, so that the sieve can throw them out together when their box is out
/// of view or hidden.
/// </summary>
/// <param name="FirstVertex">The vertices that the triangles use lie from here to <paramref name="LastVertex"/>.</param>
readonly record struct TriangleCluster(Bounds Box, int FirstIndex, int IndexCount, int FirstVertex, int LastVertex)
{
    /// <summary>More in a run would be thrown out together too seldom; fewer would cost more to test than they save.</summary>
    const int MostTriangles = 64;

    /// <summary>In metres across. A wider box hides behind less.</summary>
    const float Widest = 6;

    /// <summary>All of a mesh, as one run.</summary>
    public static TriangleCluster Whole(Bounds box, int indices, int vertices) => new(box, 0, indices, 0, vertices - 1);

    /// <summary>Runs of neighbouring triangles. A mesh's parts keep their triangles together, and so make tight runs.</summary>
    public static TriangleCluster[] Split(ReadOnlySpan<Vertex> vertices, ushort[] indices)
    {
        List<TriangleCluster> clusters = [];
        var (first, box, lowest, highest) = (0, Bounds.Empty, int.MaxValue, 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var grown = box;
            foreach (var index in indices.AsSpan(i, 3))
                grown = grown.Including(vertices[index].Position);
            if (i - first == 3 * MostTriangles || i > first && grown.Size.Length() > Widest)
            {
                clusters.Add(new(box, first, i - first, lowest, highest));
                (first, grown, lowest, highest) = (i, Bounds.Empty, int.MaxValue, 0);
                foreach (var index in indices.AsSpan(i, 3))
                    grown = grown.Including(vertices[index].Position);
            }
            foreach (var index in indices.AsSpan(i, 3))
                (lowest, highest) = (Math.Min(lowest, index), Math.Max(highest, index));
            box = grown;
        }
        if (first < indices.Length)
            clusters.Add(new(box, first, indices.Length - first, lowest, highest));
        return [.. clusters];
    }
}
