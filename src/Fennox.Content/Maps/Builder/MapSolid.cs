namespace Fennox.Content;

/// <summary>A shape that stops bodies. Shots and sight pass through one that has no kind.</summary>
public sealed class MapSolid(ConvexShape shape, SurfaceKind? kind)
{
    public ConvexShape Shape => shape;
    public SurfaceKind? Kind => kind;
    public Bounds Bounds { get; } = shape.Bounds;

    /// <summary>For ground that is not of one kind all over.</summary>
    public Func<Vector3, SurfaceKind>? KindAt { get; init; }

    public bool Contains(Vector3 point) => Bounds.Contains(point) && shape.Contains(point);

    public MapSolid Placed(Vector3 position, Quaternion rotation, float scale = 1) =>
        new(shape.Scaled(new(scale)).Placed(position, rotation), kind);
}
