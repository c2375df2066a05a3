namespace Fennox.Content;

/// <summary>Holds a world canvas above a bone, and grows it with distance so that it can be read from across the map.</summary>
sealed class FloatingMark(Entity anchor, float height) : Component
{
    const float MetresPerUnit = 0.004f;

    /// <summary>From this many metres it is seen at its true size, and from nearer no larger than that.</summary>
    const float ReadingDistance = 5;

    Entity? camera;

    protected override void OnEnable() => camera = Entity.WithTag(Tags.MainCamera);

    protected override void OnLateUpdate()
    {
        var distance = camera == null ? ReadingDistance : Vector3.Distance(camera.Position, anchor.Position);
        var share = distance / ReadingDistance;
        var growth = MathF.Min(share, MathF.Pow(share, 0.7f));
        Entity.LocalScale = new(MetresPerUnit * growth);
        Entity.Position = anchor.Position + Vector3.UnitY * (height + 0.07f * (growth - 1));
    }
}
