namespace Fennox.Engine;

public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Resize(ref field, value); }
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2;

    /// <summary>Of unit length.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    protected override ConvexShape LocalShape
    {
        get
        {
            var half = Axis * MathF.Max(0, Height / 2 - Radius);
            return ConvexShape.Capsule(Center - half, Center + half, Radius);
        }
    }

    /// <summary>The two points, in the entity's space, are the centres of its round ends.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) => new()
    {
        Center = (from + to) / 2,
        Axis = (to - from).Normalized(),
        Height = Vector3.Distance(from, to) + 2 * radius,
        Radius = radius,
    };
}
