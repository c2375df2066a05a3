namespace Fennox.Content;

sealed partial class PropBuilder
{
    /// <summary>Higher than anyone can jump from anywhere.</summary>
    const float OutOfReach = 10;

    static readonly Vector3[] AllWays =
    [
        .. from i in Enumerable.Range(0, 125)
           let way = new Vector3(i % 5, i / 5 % 5, i / 25) - new Vector3(2)
           where way != Vector3.Zero
           select way + new Vector3(0.013f, 0.029f, 0.047f),
    ];

    /// <summary>The corners of all that has been built within <see cref="Wrap"/>.</summary>
    List<Vector3>? wrapped;

    /// <summary>A box that stands on (x, y, z). Without a kind it stops bodies only.</summary>
    public PropBuilder Solid(SurfaceKind? kind, float x, float y, float z, float width, float height, float depth)
    {
        var box = ConvexShape.Box(new(x, y + height / 2, z), new(width, height, depth));
        solids.Add(new MapSolid(box, kind).Placed(frame.Position, frame.Rotation, frame.Scale));
        return this;
    }

    public PropBuilder Solid(SurfaceKind? kind, float width, float height, float depth) =>
        Solid(kind, 0, 0, 0, width, height, depth);

    /// <summary>An upright octagon.</summary>
    public PropBuilder RoundSolid(SurfaceKind? kind, float radius, float height) => Hull(kind,
        from y in (float[])[0, height]
        from corner in Enumerable.Range(0, 8)
        select Rotations.Euler(0, 22.5f + 45 * corner, 0).Rotate(new(0, y, radius * 1.082f)));

    /// <summary>Keeps bodies out of a plot and off the top of what stands there, where no zombie could reach them.</summary>
    public PropBuilder KeepOff(float width, float depth, float x = 0, float z = 0) =>
        Solid(null, x, 0, z, width, OutOfReach, depth);

    /// <summary>Makes solid the convex hull of some points.</summary>
    public PropBuilder Hull(SurfaceKind? kind, IEnumerable<Vector3> points) => HullOfPlaced(kind, [.. points.Select(Placed)]);

    /// <summary>Builds shapes, and makes solid the convex hull of them all.</summary>
    public PropBuilder Wrap(SurfaceKind kind, Action build)
    {
        var corners = wrapped = [];
        build();
        wrapped = null;
        return HullOfPlaced(kind, [.. corners.Distinct()]);
    }

    // Only the outermost points are kept, since a hull is slow to make of many.
    PropBuilder HullOfPlaced(SurfaceKind? kind, Vector3[] points)
    {
        var size = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point)).Size;
        var outermost = Array.ConvertAll(AllWays, way => points.MaxBy(point => Vector3.Dot(point / size, way)));
        solids.Add(new(ConvexShape.Hull(outermost), kind));
        return this;
    }
}
