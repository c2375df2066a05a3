/*
 * Supplies the base collider with a box whose measures never change.
 */
namespace Fennox.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    protected override ConvexShape LocalShape => ConvexShape.Box(Center, Size);
}
