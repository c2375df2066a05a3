namespace Fennox.Content;

/// <summary>Answers the events of a fire clip with what a shot looks like.</summary>
public sealed class WeaponDischarge : Component
{
    const float GlowSeconds = 0.07f;

    static readonly Color Firelight = new(1.5f, 1.32f, 1.08f);

    double lastShot = double.NegativeInfinity;

    /// <summary>Of the weapon and the hands, which the flash lights up.</summary>
    public required Material Skin { get; init; }

    public required ParticleEmitter Flame { get; init; }
    public required ParticleEmitter Smoke { get; init; }
    public required ParticleEmitter Cases { get; init; }

    public void Flash()
    {
        lastShot = Time.Now;
        Flame.Burst();
        Smoke.Burst();
    }

    public void Eject() => Cases.Burst();

    protected override void OnLateUpdate() =>
        Skin.Color = Color.Lerp(Firelight, Color.White, Maths.Clamp01((float)(Time.Now - lastShot) / GlowSeconds));
}
