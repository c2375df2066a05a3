namespace Fennox.Kit;

/// <summary>What one kind of blow leaves on each kind of surface.</summary>
/// <param name="effectOn">The effect's template, which faces along the surface's normal; none for no effect.</param>
/// <param name="spawn">Makes a copy at a pose, from a pool if the game has one.</param>
public sealed class ImpactEvent(Func<SurfaceKind, Template?> effectOn, Action<Template, Vector3, Quaternion> spawn)
{
    public void Spawn(in RayHit hit)
    {
        if (effectOn(Surface.Of(hit.Entity, hit.Point)) is { } effect)
            spawn(effect, hit.Point, Rotations.Look(hit.Normal));
    }
}
