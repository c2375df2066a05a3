namespace Fennox.Content;

/// <summary>
/// Drifts, sways and rocks one piece of an ad's picture. It runs on real time, since the game behind an ad stands still.
/// </summary>
sealed class AdMotion : Component
{
    float age;

    /// <summary>In shares of the parent, from its bottom left.</summary>
    public Vector2 Start { get; init; }

    /// <summary>In shares a second. What leaves on one side comes back on the other.</summary>
    public Vector2 Drift { get; init; }

    public Vector2 Sway { get; set; }
    public float RockDegrees { get; init; }
    public float Pulse { get; init; }
    public float Period { get; init; } = 3;

    /// <summary>Flies in from this far off, in shares, during the first second.</summary>
    public Vector2 Entry { get; init; }

    protected override void OnEnable() => Pose();

    protected override void OnUpdate()
    {
        age += Time.RealDelta;
        Pose();
    }

    void Pose()
    {
        var room = Entity.Parent!.Ui.Area;
        var share = Start + Drift * age + Entry * (1 - Ease.OutBack.At(MathF.Min(age, 1)));
        if (Drift != Vector2.Zero)
        {
            var margin = Entity.Ui.Area.Size / 2 / room.Size;
            var laps = (share + margin) / (Vector2.One + 2 * margin);
            share -= new Vector2(MathF.Floor(laps.X), MathF.Floor(laps.Y)) * (Vector2.One + 2 * margin);
        }

        // Pieces that start apart swing out of step.
        var (sin, cos) = float.SinCosPi(2 * age / Period + 7 * Start.X + 3 * Start.Y);
        Entity.LocalPosition = new(room.Min + room.Size * share + Sway * new Vector2(cos, sin), 0);
        Entity.LocalRotation = Rotations.Euler(0, 0, RockDegrees * cos);
        Entity.LocalScale = new(1 + Pulse * MathF.Sin(age * MathF.Tau / Period * 3 + 40 * Start.X));
    }
}
