namespace Fennox.Content;

public sealed partial class MapBuilder
{
    const float StepHeight = 0.187f;

    /// <summary>A flat convex face that stops nothing, seen from the side on which its corners run clockwise.</summary>
    public void Face(Coating coating, params Vector3[] corners) => Panel(coating, [corners]);

    /// <summary>A solid box: a pillar, a platform, a floor slab.</summary>
    public void Block(Rect plot, float bottom, float top, Coating sides, Coating? lid = null)
    {
        Trim(plot, bottom, top, sides, lid);
        Solid(plot, bottom, top, (lid ?? sides).Kind);
    }

    /// <summary>A box that stops nothing: a cornice, a sill, a rug.</summary>
    public void Trim(
        Rect plot, float bottom, float top, Coating sides, Coating? lid = null) => Hull(plot, bottom, top, () =>
    {
        var (low, high) = (Corners(plot, bottom), Corners(plot, top));
        for (var i = 0; i < 4; i++)
            Face(sides, low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        Face(lid ?? sides, high);
        Face(sides, [.. low.Reverse()]);
    });

    /// <summary>A box whose faces, niches and all, the caller draws. It hides whatever else lies within it.</summary>
    void Hull(Rect plot, float bottom, float top, Action draw)
    {
        var (box, first) = (BoxOver(plot, bottom, top, null), layout.Patches.Count);
        draw();
        hiders.Add((box, first, layout.Patches.Count));
    }

    /// <summary>
    /// A mass of stone whose faces the caller draws, each a <see cref="SolidFacade"/> from the plot's edge to the core.
    /// Shots reach into its niches, and bodies slide past them.
    /// </summary>
    public void Masonry(Rect plot, Rect core, float bottom, float top, Action draw)
    {
        Hull(plot, bottom, top, draw);
        Barrier(plot, bottom, top);
        Solid(core, bottom, top, SurfaceKind.Stone);
    }

    /// <summary>A box from one point to another, at any slant.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Coating coating, bool solid = false)
    {
        using var frame = At(from, Rotations.Look(to - from));
        var plot = Plot(-width / 2, 0, width / 2, Vector3.Distance(from, to));
        Trim(plot, -height / 2, height / 2, coating);
        if (solid)
            Solid(plot, -height / 2, height / 2, coating.Kind);
    }

    /// <summary>A sloping slab whose top runs from the middle of its foot to the middle of its head.</summary>
    public void Ramp(Vector3 foot, Vector3 head, float width, Coating coating, float thickness = 0.2f)
    {
        using var frame = At(foot, Rotations.Look(head - foot));
        Block(Plot(-width / 2, 0, width / 2, Vector3.Distance(foot, head)), -thickness, 0, coating);
    }

    /// <summary>Steps up to the edge of a landing, whose side is the last riser. Bodies glide over their noses.</summary>
    /// <param name="thickness">Of each step, for an open stair; by default they reach down to the floor.</param>
    public void Stair(Vector3 foot, Vector3 head, float width, Coating risers, Coating? treads = null, float? thickness = null)
    {
        var (run, rise) = ((head - foot).Flat().Length(), head.Y - foot.Y);
        var steps = (int)MathF.Ceiling(rise / StepHeight);
        using (At(foot, Rotations.Look(head - foot)))
            Barrier(Plot(-width / 2, 0, width / 2, Vector3.Distance(foot, head)), -0.25f, 0);
        using (At(foot, Rotations.Look((head - foot).Flat())))
        {
            for (var step = 1; step < steps; step++)
            {
                var plot = Plot(-width / 2, run * step / steps, width / 2, run * (step + 1) / steps);
                var top = rise * step / steps;
                Trim(plot, top - thickness ?? 0, top, risers, treads);
                Solid(plot, top - thickness ?? 0, top - 0.03f, (treads ?? risers).Kind);
            }
        }
    }

    /// <summary>
    /// Clockwise from above, starting at the least x and z: along each side, +z of <see cref="Along"/> points outward.
    /// </summary>
    public static Vector3[] Corners(Rect plot, float y) =>
    [
        new(plot.Min.X, y, plot.Min.Y), new(plot.Min.X, y, plot.Max.Y),
        new(plot.Max.X, y, plot.Max.Y), new(plot.Max.X, y, plot.Min.Y),
    ];

    /// <summary>Convex polygons of one plane, which share a chart and so show no seam.</summary>
    void Panel(Coating coating, IEnumerable<Vector3[]> polygons)
    {
        List<Vector3> points = [];
        List<int> indices = [];
        foreach (var polygon in polygons)
        {
            for (var i = 2; i < polygon.Length; i++)
                indices.AddRange([IndexOf(polygon[0]), IndexOf(polygon[i - 1]), IndexOf(polygon[i])]);
        }
        if (indices.Count == 0)
            return;

        var normal = state.Rotation.Rotate(Vector3.Normalize(Polygons.Area(points, indices[..3])));
        var (right, up) = Patch.AxesOf(normal);
        var vertices = points.Select(ToWorld).Select(point => new Vertex
        {
            Position = point,
            Normal = normal,
            Uv = new Vector2(Vector3.Dot(point, right), -Vector3.Dot(point, up)) / (coating.Surface?.MetresPerRepeat ?? 1),
            Color = coating.Tint.Packed,
        });
        layout.Patches.Add(new Patch([.. vertices], [.. indices], coating.Surface).Charted(Detail));

        int IndexOf(Vector3 point)
        {
            var index = points.FindIndex(known => Vector3.DistanceSquared(known, point) < 1e-7f);
            if (index < 0)
                points.Add(point);
            return index < 0 ? points.Count - 1 : index;
        }
    }
}
