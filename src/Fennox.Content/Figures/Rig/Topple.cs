namespace Fennox.Content;

/// <summary>
/// Tips a ragdoll over, the way it was pushed, as it goes limp. A bullet's push alone is so slight that the knees would just
/// fold and leave a heap.
/// </summary>
sealed class Topple(RigidBody[] bodies) : Component
{
    const float RadiansPerSecond = 2.7f, Hop = 0.7f;

    /// <summary>It turns about the knees, so the feet go out from under it.</summary>
    const float PivotBelowHips = 0.45f;

    /// <summary>Limbs fly outward at this speed for each metre that they are from the middle, so that it lands sprawled.</summary>
    const float Sprawl = 3;

    bool wasLimp;

    protected override void OnEnable() => wasLimp = false;

    protected override void OnLateUpdate()
    {
        var isLimp = !bodies[0].IsKinematic;
        if (isLimp && !wasLimp)
            Tip();
        wasLimp = isLimp;
    }

    void Tip()
    {
        var momentum = Vector3.Zero;
        foreach (var body in bodies)
            momentum += body.Velocity.Flat() * body.Mass;
        var way = momentum.Length() > 1 ? momentum.Normalized() : -Entity.Forward;
        var spin = Vector3.Cross(Vector3.UnitY, way) * RadiansPerSecond;
        var pivot = bodies[0].Entity.Position - Vector3.UnitY * PivotBelowHips;
        foreach (var body in bodies)
        {
            var lever = body.Entity.Require<Collider>().Bounds.Center - pivot;
            var outward = Entity.Right * Vector3.Dot(lever, Entity.Right);
            body.AddVelocity(Vector3.Cross(spin, lever) + outward * Sprawl + Vector3.UnitY * Hop);
            body.AngularVelocity += spin;
        }
    }
}
