namespace Fennox.Content;

/// <summary>
/// Holds a world canvas above a bone, and grows it with distance so that it can be read from across the map. Through a
/// narrower lens it shrinks by as much as the lens magnifies, so that the scope shows it no larger than the eye does.
/// </summary>
sealed class FloatingMark(Entity anchor, float height) : Component
{
    const float MetresPerUnit = 0.004f;

    /// <summary>From this many metres it is seen at its true size, and from nearer no larger than that.</summary>
    const float ReadingDistance = 5;

    static readonly float NormalHalfView = MathF.Tan(float.DegreesToRadians(FirstPersonCamera.NormalView / 2));

    Camera? lens;

    protected override void OnEnable() => lens = Entity.WithTag(Tags.MainCamera)?.Get<Camera>();

    protected override void OnLateUpdate()
    {
        var distance = lens == null ? ReadingDistance : Vector3.Distance(lens.Entity.Position, anchor.Position);
        var share = distance / ReadingDistance;
        var growth = MathF.Min(share, MathF.Pow(share, 0.7f)) * ViewShare();
        Entity.LocalScale = new(MetresPerUnit * growth);
        Entity.Position = anchor.Position + Vector3.UnitY * (height + 0.07f * (growth - 1));
    }

    /// <summary>How much of the normal view the lens takes in: below 1 when it is zoomed in.</summary>
    float ViewShare() =>
        lens == null ? 1 : MathF.Min(1, MathF.Tan(float.DegreesToRadians(lens.FieldOfView / 2)) / NormalHalfView);
}
