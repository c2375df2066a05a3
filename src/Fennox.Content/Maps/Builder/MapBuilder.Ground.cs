namespace Fennox.Content;

public sealed partial class MapBuilder
{
    const float CoverLift = 0.004f;
    const int LowestOrder = -100;

    /// <summary>
    /// Ground in world space. Bodies walk on a level floor at y = 0, so keep its heights slight wherever they can go.
    /// </summary>
    /// <param name="height">At x and z.</param>
    /// <param name="tint">At x and z; colours the covers too.</param>
    /// <param name="covers">Each lies over those before it.</param>
    /// <param name="cell">The size of its quads.</param>
    /// <param name="hole">Left out, for a finer ground within.</param>
    /// <param name="ruts">Lie over the covers.</param>
    public void Ground(
        Rect plot, Coating coating, Func<float, float, float>? height = null, Func<float, float, Color>? tint = null,
        GroundCover[]? covers = null, float cell = 1, Rect hole = default, GroundRuts[]? ruts = null)
    {
        var grid = new GroundGrid(plot, cell, height ?? ((_, _) => 0), tint ?? ((_, _) => Color.White));
        var chart = new Chart(plot.Size, Detail);
        GroundCover[] layers = [new(coating, (_, _) => 1), .. (covers ?? []).Select(cover => cover.Sharpened())];
        if (hole == default)
            layout.Solids.Add(new(BoxOver(plot, -1, 0, null).Shape, coating.Kind) { KindAt = new GroundKinds(plot, layers).At });

        // Only once all else stands is it known which cells lie under something.
        groundworks.Add(() =>
        {
            var cells = grid.Cells().Where(quad => !hole.Contains(Middle(quad)) && !IsHidden(Widened(quad)));
            foreach (var tile in cells.GroupBy(quad => Vector2.Truncate((Middle(quad) - plot.Min) / (8 * cell))))
            {
                var pieces = tile.SelectMany(quad => Layered(quad, layers))
                    .GroupBy(piece => (piece.Layer, piece.Role), piece => piece.Quad);
                foreach (var quads in pieces.OrderBy(quads => quads.Key.Layer))
                {
                    var (layer, role) = quads.Key;
                    layout.Patches.Add(GroundPatch([.. quads], layers[layer], layer, role) with { Chart = chart });
                }
            }
            layout.Patches.AddRange((ruts ?? []).Select(track => track.Over(grid) with { Chart = chart }));
        });

        // The ground must reach into the niches of what stands on it.
        static Vertex[] Widened(Vertex[] quad) =>
            [.. quad.Select((corner, i) => corner with
            {
                Position = corner.Position + (corner.Position - quad[i ^ 2].Position).Flat().Normalized() * 0.53f,
            })];

        static Vector2 Middle(Vertex[] quad) =>
            new Vector2(quad[0].Position.X + quad[2].Position.X, quad[0].Position.Z + quad[2].Position.Z) / 2;
    }

    /// <summary>The highest layer that hides all beneath it is drawn solid, and only those above it are blended.</summary>
    static IEnumerable<(Vertex[] Quad, int Layer, PatchRole Role)> Layered(Vertex[] quad, GroundCover[] layers)
    {
        for (var layer = layers.Length - 1; ; layer--)
        {
            var amounts = quad.Select(vertex => layers[layer].Amount(vertex.Position.X, vertex.Position.Z)).ToArray();
            if (amounts.Min() > 0.971f)
            {
                yield return (quad, layer, PatchRole.Solid);
                yield break;
            }
            if (amounts.Max() > 0.029f)
                yield return (quad, layer, PatchRole.Overlay);
        }
    }

    static Patch GroundPatch(Vertex[][] quads, GroundCover cover, int layer, PatchRole role)
    {
        var corners = quads.SelectMany(quad => quad).Distinct().ToList();
        var indices = quads.SelectMany(quad => (Vertex[])[quad[0], quad[1], quad[2], quad[0], quad[2], quad[3]])
            .Select(v => corners.IndexOf(v));
        var vertices = corners.Select(vertex => vertex with
        {
            // Solid or blended, a cover lies at one height: a step between the two would show as a dotted line.
            Position = vertex.Position + Vector3.UnitY * layer * CoverLift,
            Uv = new Vector2(vertex.Position.X, -vertex.Position.Z) / (cover.Coating.Surface?.MetresPerRepeat ?? 1),
            Color = new Color(
                (Color.Unpack(vertex.Color) * cover.Coating.Tint).Rgb, cover.Amount(vertex.Position.X, vertex.Position.Z)).Packed,
        });
        return new([.. vertices], [.. indices], cover.Coating.Surface, role)
        { Order = role == PatchRole.Overlay ? layer + LowestOrder : 0 };
    }
}
