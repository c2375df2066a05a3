namespace Fennox.Content;

/// <summary>Answers the events of a fire clip with what a shot looks like.</summary>
public sealed class WeaponDischarge : Component
{
    public required ParticleEmitter Flame { get; init; }
    public required ParticleEmitter Smoke { get; init; }
    public required ParticleEmitter Cases { get; init; }
    public ParticleEmitter? BackBlast { get; init; }

    /// <summary>Out of the muzzle, but left behind by the weapon's kick.</summary>
    public ParticleEmitter? Blast { get; init; }

    public void Flash()
    {
        Flame.Burst();
        Smoke.Burst();
        BackBlast?.Burst();
        Blast?.Burst();
    }

    public void Eject() => Cases.Burst();
}
