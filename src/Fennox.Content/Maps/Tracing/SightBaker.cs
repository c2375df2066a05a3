namespace Fennox.Content;

/// <summary>Fills a <see cref="SightTable"/>: a mesh is hidden from a cell if none of many rays from there meets it.</summary>
sealed class SightBaker
{
    const int EyesPerCell = 400, RaysAllRound = 30_000, RaysAtEachMesh = 500;

    /// <summary>Eyes reach this far beyond their cell, so that a mesh is drawn a step before it comes round a corner.</summary>
    const float Margin = 0.45f;

    readonly MapLayout layout;
    readonly (Vector3 A, Vector3 B, Vector3 C)[][] meshes;
    readonly float[][] areasSoFar;
    readonly int[] meshOfTriangle;
    readonly RayTracer tracer;

    public SightBaker(MapLayout layout)
    {
        this.layout = layout;
        meshes = Array.ConvertAll(layout.Batches, batch => batch
            .Select(index => layout.Patches[index])
            .Where(patch => patch.Role == PatchRole.Solid)
            .SelectMany(patch => patch.Triangles)
            .Select(t => (t.A.Position, t.B.Position, t.C.Position))
            .ToArray());
        areasSoFar = Array.ConvertAll(meshes, triangles =>
        {
            var sum = 0f;
            return Array.ConvertAll(triangles, t => sum += Vector3.Cross(t.B - t.A, t.C - t.A).Length());
        });
        meshOfTriangle = [.. meshes.SelectMany((triangles, mesh) => Enumerable.Repeat(mesh, triangles.Length))];
        tracer = new(meshes.SelectMany(triangles => triangles));
    }

    public void Fill(SightTable table) => Parallel.For(0, table.CellCount, cell =>
    {
        var random = new RandomSource(cell);
        var eyes = EyesIn(table.BoundsOf(cell), random);
        if (eyes is [])
            return;

        // Rays all round find what looms large, most of them near the horizon where things are far;
        // aimed ones find what is small.
        var seen = Array.ConvertAll(meshes, triangles => triangles is []);
        for (var ray = 0; ray < RaysAllRound; ray++)
            Look(random.Pick(eyes), random.InsideUnitSphere() * new Vector3(1, 0.3f, 1));
        for (var mesh = 0; mesh < meshes.Length; mesh++)
        {
            for (var ray = 0; ray < RaysAtEachMesh && !seen[mesh]; ray++)
            {
                var (eye, (a, b, c)) = (random.Pick(eyes), ray % 3 == 0 ? random.Pick(meshes[mesh]) : PickByArea(mesh, random));
                Look(eye, Vector3.Lerp(a, Vector3.Lerp(b, c, random.Value), MathF.Sqrt(random.Value)) - eye);
            }
        }
        foreach (var mesh in Enumerable.Range(0, meshes.Length).Where(mesh => !seen[mesh]))
            table.Hide(cell, mesh);

        void Look(Vector3 eye, Vector3 toward)
        {
            if (tracer.Cast(eye, toward.Normalized(), float.MaxValue, anyHit: false, out var hit) && !hit.IsBack)
                seen[meshOfTriangle[hit.Triangle]] = true;
        }
    });

    /// <summary>A wall has few triangles, and yet it is what would be missed most.</summary>
    (Vector3 A, Vector3 B, Vector3 C) PickByArea(int mesh, RandomSource random)
    {
        var index = Array.BinarySearch(areasSoFar[mesh], random.Value * areasSoFar[mesh][^1]);
        return meshes[mesh][index < 0 ? ~index : index];
    }

    Vector3[] EyesIn(Bounds cell, RandomSource random)
    {
        var room = Bounds.Around(cell.Center, cell.Extents + new Vector3(Margin, 0.1f, Margin));
        var solids = layout.Solids.Where(solid => solid.Bounds.Overlaps(room)).ToArray();
        return [.. Enumerable.Range(0, EyesPerCell)
            .Select(_ => room.Min + room.Size * new Vector3(random.Value, random.Value, random.Value))
            .Where(eye => eye.Y > 0.1f && !solids.Any(solid => solid.Contains(eye)))];
    }
}
