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

    /// <summary>
    /// Limbs fly outward at this speed for each metre that they are from the middle, so that it lands sprawled.
    /// </summary>
    const float Sprawl = 3;

    /// <summary>Faster than this, in metres a second, it has been thrown by a blast and needs no help.</summary>
    const float ThrownSpeed = 5.5f;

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
        var (momentum, mass) = (Vector3.Zero, 0f);
        foreach (var body in bodies)
            (momentum, mass) = (momentum + body.Velocity * body.Mass, mass + body.Mass);
        if (momentum.Length() > ThrownSpeed * mass)
            return;

        var way = momentum.Flat().Length() > 1 ? momentum.Flat().Normalized() : -Entity.Forward;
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
