namespace Fennox.Kit;

/// <summary>Sounds the ground under each step and each landing.</summary>
public sealed class Footsteps : Component
{
    const float LoudLanding = 3;

    public required PlayerMotor Motor { get; init; }
    public required Voices Voices { get; init; }

    /// <summary>The steps on each kind of ground, of which one plays at random.</summary>
    public Func<SurfaceKind, IReadOnlyList<AudioClip>>? Sounds { get; init; }

    public AudioClip? LandingSound { get; init; }

    readonly TakeTurns turns = new();

    protected override void OnCreate()
    {
        Motor.Stepped += () => Step(0.6f * Motor.Velocity.Length() / PlayerMotor.RunSpeed);
        Motor.Landed += speed =>
        {
            if (speed < LoudLanding)
                return;
            Step(0.6f);
            Voices.Play(LandingSound, 0.6f);
        };
    }

    void Step(float volume)
    {
        if (Motor.Ground != null && Sounds?.Invoke(Surface.Of(Motor.Ground, Motor.Entity.Position)) is { Count: > 0 } clips)
            Voices.Play(turns.Next(clips), volume, pitchRange: 0.08f);
    }
}
