namespace Fennox.Content;

/// <summary>Merges a map's lit patches into few meshes: by material, then by area, so that those out of view can be skipped.</summary>
static class MapMeshes
{
    // A mesh is halved while its triangles times its reach in metres exceed this: then culling saves more than a draw costs.
    const float WorthSplitting = 45_000;

    public static (Mesh Mesh, Material Material)[] Merge(BakedLight light) =>
    [
        .. from patch in light.Atlas.Patches.Index()
           group (patch.Item, Center: patch.Item.Center, Vertices: light.LitVertices(patch.Index)) by (patch.Item.Surface, patch.Item.Role) into kind
           let material = MaterialOf(kind.Key.Surface, kind.Key.Role)
           from area in Split([.. kind], kind.Key.Role)
           select (Join(area), material),
    ];

    static Material MaterialOf(MapSurface? surface, PatchRole role) => new()
    {
        Shading = role == PatchRole.Glow ? Shading.Unlit : Shading.Baked,
        Blend = role == PatchRole.Overlay ? Blend.Alpha : Blend.Opaque,
        Texture = surface?.Texture,
    };

    static IEnumerable<(Patch Patch, Vector3 Center, Vertex[] Vertices)[]> Split(
        (Patch Patch, Vector3 Center, Vertex[] Vertices)[] pieces, PatchRole role)
    {
        var bounds = pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Center));
        var axis = bounds.Size.X > bounds.Size.Z ? 0 : 2;
        var reach = MathF.Min(bounds.Size[axis], role == PatchRole.Backdrop ? 15 : 60);
        if (pieces.Sum(piece => piece.Patch.Indices.Length / 3) * reach < WorthSplitting
            && pieces.Sum(piece => piece.Vertices.Length) <= Mesh.MaxVertices)
            return [pieces];
        return pieces.GroupBy(piece => piece.Center[axis] < bounds.Center[axis]).SelectMany(half => Split([.. half], role));
    }

    static Mesh Join((Patch Patch, Vector3 Center, Vertex[] Vertices)[] pieces)
    {
        List<Vertex> vertices = [];
        List<ushort> indices = [];
        foreach (var (patch, _, lit) in pieces)
        {
            foreach (var index in patch.Indices)
                indices.Add((ushort)(vertices.Count + index));
            vertices.AddRange(lit);
        }
        return new([.. vertices], [.. indices]);
    }
}
