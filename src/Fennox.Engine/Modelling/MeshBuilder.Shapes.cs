namespace Fennox.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// An ellipse round a point, across the x and z axes of a rotation: a cross-section for <see cref="Loft"/>.
    /// </summary>
    /// <param name="squareness">From 0 for an ellipse toward 1 for a rectangle.</param>
    public static Vector3[] Ring(
        Vector3 center, float radiusX, float radiusZ, int sides, Quaternion? rotation = null, float squareness = 0) =>
    [
        .. Enumerable.Range(0, sides).Select(side =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            return center + (rotation ?? Quaternion.Identity).Rotate(new(Swell(sin) * radiusX, 0, Swell(cos) * radiusZ));

            float Swell(float value) => Maths.Squarish(value, squareness);
        }),
    ];

    /// <summary>A flat face, convex or not, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Polygon(params Vector3[] corners) =>
        AddFaces(corners, [[.. Enumerable.Range(0, corners.Length)]], solid: false);

    /// <summary>
    /// An open surface such as cloth or a leaf, over u and v from 0 to 1. With u to the right and v up, it faces the viewer.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt) => AddFaces(
        from row in Enumerable.Range(0, rows + 1)
        from column in Enumerable.Range(0, columns + 1)
        select pointAt((float)column / columns, (float)row / rows),
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        let first = row * (columns + 1) + column
        select new[] { first, first + columns + 1, first + columns + 2, first + 1 },
        solid: false);

    /// <summary>A skin over cross-sections that all have the same number of points.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        var sides = rings[0].Length;
        var faces =
            from ring in Enumerable.Range(0, rings.Count - 1)
            from side in Enumerable.Range(0, sides)
            let a = ring * sides + side
            let b = ring * sides + (side + 1) % sides
            select new[] { a, b, b + sides, a + sides };
        if (capped)
            faces = faces.Append([.. Enumerable.Range(0, sides).Reverse()])
                .Append([.. Enumerable.Range((rings.Count - 1) * sides, sides)]);
        return AddFaces(rings.SelectMany(ring => ring), faces, solid: true);
    }

    /// <param name="bevel">Cuts this much off every edge.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return Loft(bevel <= 0
            ? [Level(-half.Y, 0), Level(half.Y, 0)]
            : [Level(-half.Y, bevel), Level(bevel - half.Y, 0), Level(half.Y - bevel, 0), Level(half.Y, bevel)]);

        Vector3[] Level(float y, float inset)
        {
            var (x, z, cut) = (half.X - inset, half.Z - inset, bevel - inset);
            Vector2[] side = bevel <= 0
                ? [new(x, z), new(x, -z)]
                : [new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z)];
            return [.. side.Concat(side.Select(point => -point)).Select(point => center + new Vector3(point.X, y, point.Y))];
        }
    }

    /// <summary>A box that runs from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        using (At((from + to) / 2, Rotations.Look(to - from)))
            return Box(Vector3.Zero, new(width, height, Vector3.Distance(from, to)), bevel);
    }

    /// <summary>Turns a profile of (radius, distance along the axis) round an axis, by default the vertical.</summary>
    public MeshBuilder Lathe(
        Vector3 origin, IEnumerable<Vector2> profile, int sides = 12, Vector3? axis = null, bool capped = true)
    {
        using (At(origin, Rotations.FromTo(Vector3.UnitY, axis ?? Vector3.UnitY)))
            return Loft([.. profile.Select(point => Ring(new(0, point.Y, 0), point.X, point.X, sides))], capped);
    }

    /// <summary>A cone if the radius at its end differs.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 12, bool capped = true) =>
        Lathe(from, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides, to - from, capped);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12) => Sphere(center, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 12)
    {
        var steps = Math.Max(2, sides / 2);
        var profile = Enumerable.Range(0, steps + 1).Select(step => float.SinCosPi((float)step / steps));
        using (At(center, scale: radii))
            return Lathe(Vector3.Zero, profile.Select(turn => new Vector2(turn.SinPi, -turn.CosPi)), sides);
    }

    /// <summary>A pipe along a path, with a radius for each fraction of it from 0 to 1.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8, bool capped = true)
    {
        var (rotation, last) = (Quaternion.Identity, path.Count - 1);
        List<Vector3[]> rings = [];
        for (var i = 0; i <= last; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, last)]);
            var heading = (after - path[i]).Normalized() + (path[i] - before).Normalized();
            rotation = Rotations.FromTo(rotation.Rotate(Vector3.UnitY), heading) * rotation;
            var radius = radiusAt((float)i / last);
            rings.Add(Ring(path[i], radius, radius, sides, rotation));
        }
        return Loft(rings, capped);
    }

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>Gives width along x to a side view, convex or not, whose points are (z, y).</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float width, float bevel = 0, float x = 0)
    {
        var half = width / 2;
        var inner = Polygons.Inset(outline, bevel);
        return Loft(bevel <= 0
            ? [Slice(outline, -half), Slice(outline, half)]
            : [Slice(inner, -half), Slice(outline, bevel - half), Slice(outline, half - bevel), Slice(inner, half)]);

        Vector3[] Slice(IEnumerable<Vector2> points, float offset) =>
            [.. points.Select(point => new Vector3(x + offset, point.Y, point.X))];
    }
}
