namespace Fennox.Content;

/// <summary>
/// Merges a map's patches into few meshes: by material, then by place, so that those out of view can be skipped.
/// </summary>
static class MapMeshes
{
    // A batch is halved while its triangles times its reach in metres exceed this: then culling saves more than a draw costs.
    const float WorthSplitting = 13_000;

    /// <summary>Height counts for more than breadth, since what is low hides behind walls and what is high does not.</summary>
    static readonly Vector3 AxisWeights = new(1, 2.13f, 1.013f);

    /// <summary>For each mesh, the numbers of its patches.</summary>
    public static int[][] Batch(IReadOnlyList<Patch> patches) =>
    [
        .. patches.Select((patch, index) =>
            new Piece(index, patch, patch.Center + (patch.Chart == null ? default : patch.Vertices[0].Normal.Flat())))
            .GroupBy(piece => (piece.Patch.Surface, piece.Patch.Role, piece.Patch.Order))
            .SelectMany(kind => Split([.. kind])),
    ];

    public static (Mesh Mesh, Material Material)[] Merge(int[][] batches, BakedLight light)
    {
        var merged = new (Mesh, Material)[batches.Length];
        Parallel.For(0, batches.Length, i =>
            merged[i] = (Join(batches[i], light), MaterialOf(light.Atlas.Patches[batches[i][0]])));
        return merged;
    }

    static Material MaterialOf(Patch patch) => new()
    {
        Shading = patch.Role == PatchRole.Glow ? Shading.Unlit : Shading.Baked,
        Blend = patch.Role == PatchRole.Overlay ? Blend.Alpha : Blend.Opaque,
        Order = patch.Order,
        Texture = patch.Surface?.Texture,
    };

    static IEnumerable<int[]> Split(Piece[] pieces)
    {
        var bounds = pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Place));
        var size = bounds.Size * AxisWeights;
        var axis = Enumerable.Range(0, 3).MaxBy(i => size[i]);
        var reach = MathF.Min(size[axis], pieces[0].Patch.Role == PatchRole.Solid ? 40 : 10);
        if (pieces.Sum(piece => piece.Patch.Indices.Length / 3) * reach < WorthSplitting
            && pieces.Sum(piece => piece.Patch.Vertices.Length) <= Mesh.MaxVertices)
            return [[.. pieces.Select(piece => piece.Index)]];

        // A little off the middle, where things in a symmetric layout would lie right on the cut.
        var cut = bounds.Min[axis] + bounds.Size[axis] * 0.4937f;
        return pieces.GroupBy(piece => piece.Place[axis] < cut).SelectMany(half => Split([.. half]));
    }

    static Mesh Join(int[] batch, BakedLight light)
    {
        List<Vertex> vertices = [];
        List<ushort> indices = [];
        foreach (var patch in batch)
        {
            foreach (var index in light.Atlas.Patches[patch].Indices)
                indices.Add((ushort)(vertices.Count + index));
            vertices.AddRange(light.LitVertices(patch));
        }
        return new([.. vertices], [.. indices]);
    }

    /// <param name="Place">For a face, a point in front of it: it belongs with the street that it looks onto.</param>
    readonly record struct Piece(int Index, Patch Patch, Vector3 Place);
}
