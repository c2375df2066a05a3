namespace Fennox.Engine;

/// <summary>Makes particles at its entity's pose: in a burst, and in a stream along its way.</summary>
public sealed class ParticleEmitter : Component
{
    bool isPlaced;
    Vector3 lastPosition;
    float travelled;

    public required ParticleStyle[] Styles { get; init; }

    /// <summary>Where the particles live. By default the scene's field, which leaves them where they were made.</summary>
    public ParticleField? Field { get; init; }

    /// <summary>Bursts each time that it is enabled, as an effect from a pool must.</summary>
    public bool BurstsWhenEnabled { get; init; } = true;

    ParticleField Target => Field ?? EffectField.OfScene<ParticleField>();

    public void Burst()
    {
        var target = Target;
        foreach (var style in Styles)
            target.Emit(style, style.Count, Entity.Position, Entity.Rotation);
    }

    protected internal override void OnEnable() => isPlaced = false;

    // Starting late in the frame lets whoever enabled this place it first.
    protected internal override void OnLateUpdate()
    {
        if (isPlaced)
            Stream(lastPosition, Entity.Position);
        else if (BurstsWhenEnabled)
            Burst();
        (isPlaced, lastPosition) = (true, Entity.Position);
    }

    void Stream(Vector3 from, Vector3 to)
    {
        var distance = Vector3.Distance(from, to);
        foreach (var style in Styles)
        {
            for (var next = MathF.Floor(travelled * style.PerMetre) + 1; next <= (travelled + distance) * style.PerMetre; next++)
                Target.Emit(style, 1, Vector3.Lerp(from, to, (next / style.PerMetre - travelled) / distance), Entity.Rotation);
        }
        travelled = (travelled + distance) % 1000;
    }
}
