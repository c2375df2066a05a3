namespace Fennox.Engine;

/// <summary>
/// Marks the straight way from where its entity is when this is enabled to where it is when this is disabled. The streak
/// is seen even if both happen within one frame.
/// </summary>
public sealed class Trail : Component
{
    TrailField.Streak? streak;

    public required TrailStyle Style { get; init; }

    protected internal override void OnEnable() => streak = EffectField.OfScene<TrailField>().Begin(this);

    protected internal override void OnLateUpdate() => Follow();

    protected internal override void OnDisable() => Follow();

    void Follow()
    {
        if (streak?.Owner == this)
            streak.End = Entity.Position;
    }
}
