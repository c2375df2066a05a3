namespace Fennox.Engine;

/// <param name="Point">On the collider's surface.</param>
/// <param name="Distance">How far the ray or shape travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Collider.Entity;
}
