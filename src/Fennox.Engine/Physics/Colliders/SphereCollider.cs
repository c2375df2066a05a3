/*
 * Supplies the base collider with a sphere whose measures never change.
 */
namespace Fennox.Engine;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; init; }
    public float Radius { get; init; } = 0.5f;

    protected override ConvexShape LocalShape => ConvexShape.Sphere(Center, Radius);
}
