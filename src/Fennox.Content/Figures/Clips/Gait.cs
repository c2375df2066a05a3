namespace Fennox.Content;

/// <summary>
/// How one foot steps. While it is down, it moves back at exactly the figure's speed, so it stands still on the ground.
/// </summary>
/// <param name="Speed">In metres a second.</param>
/// <param name="Cycle">Seconds for a step with each foot.</param>
/// <param name="Contact">The share of the cycle that the foot is down.</param>
/// <param name="Landing">How far ahead it comes down.</param>
/// <param name="Lift">How high it swings.</param>
/// <param name="PushOff">Degrees onto the toes as it leaves the ground.</param>
sealed record Gait(float Speed, float Cycle, float Contact, float Landing, float Lift, float PushOff)
{
    public float Width { get; init; } = 0.09f;
    public float Splay { get; init; } = 6;

    /// <summary>Degrees onto the heel as it lands.</summary>
    public float HeelStrike { get; init; } = 16;

    /// <summary>The foot lands at phase 0.</summary>
    public FootPose FootAt(float phase)
    {
        phase -= MathF.Floor(phase);
        var stride = Speed * Cycle;
        var swing = Maths.Fraction(Contact, 1, phase);

        // In the air it catches up a whole stride, leaving and meeting the ground at rest.
        var caughtUp = float.Lerp(Maths.SmoothStep(0, 1, swing), swing, 0.35f * MathF.Sqrt(MathF.Max(0, float.SinPi(swing))));
        var height = Lift * KeyCurve.At(swing, (0, 0), (0.08f, 0.3f), (0.36f, 1), (0.75f, 0.55f), (0.94f, 0.14f), (1, 0));
        var roll = KeyCurve.At(phase, (0, -HeelStrike), (Contact * 0.2f, 0), (Contact * 0.55f, 0), (Contact, PushOff),
            (float.Lerp(Contact, 1, 0.25f), PushOff * 1.4f), (float.Lerp(Contact, 1, 0.85f), -HeelStrike * 0.7f),
            (1, -HeelStrike));
        return new(new(Width, height, Landing + stride * (caughtUp - phase)), roll, Splay);
    }

    /// <summary>Both feet, the left landing at phase 0.</summary>
    public Stance Step(float phase) => new() { LeftFoot = FootAt(phase), RightFoot = FootAt(phase + 0.5f) };
}
