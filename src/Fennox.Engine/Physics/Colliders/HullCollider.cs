namespace Fennox.Engine;

/// <summary>Any convex shape, given in the entity's space.</summary>
public sealed class HullCollider(ConvexShape shape) : Collider
{
    public HullCollider(params ReadOnlySpan<Vector3> points) : this(ConvexShape.Hull(points)) { }

    protected override ConvexShape LocalShape => shape;
}
