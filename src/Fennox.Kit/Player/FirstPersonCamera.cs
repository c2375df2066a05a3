namespace Fennox.Kit;

/// <summary>The player's eyes, on a child of the body. The body takes the yaw; pitch, bob, kick and shake stay here.</summary>
public sealed class FirstPersonCamera : PlayerPart
{
    public const float NormalView = 60;

    const float EyesBelowTop = 0.15f, DeadEyeHeight = 0.35f, SteepestPitch = 88, RunningView = 65;

    Spring kick = new(22), knock = new(13), jolt = new(13), eyes = new(18), slump = new(6);
    float pitch, shake, shakeRoll;

    public required PlayerMotor Motor { get; init; }
    public required Camera Lens { get; init; }

    /// <summary>Pitch and yaw in degrees. Setting it turns the view at once.</summary>
    public Vector2 Look
    {
        get => new(pitch, Motor.Entity.Rotation.ToEuler().Y);
        set
        {
            pitch = Math.Clamp(value.X, -SteepestPitch, SteepestPitch);
            Motor.Entity.Rotation = Rotations.Euler(0, value.Y, 0);
            Pose();
        }
    }

    /// <summary>How strongly the player's gait shows: 0 at rest, 1 at a walk, more at a run.</summary>
    public float Gait { get; private set; }

    /// <summary>In degrees: x to the right, y up.</summary>
    public void Turn(Vector2 by) => Look += new Vector2(-by.Y, by.X);

    /// <summary>Throws the view up by so many degrees, and a little to one side. It settles back where it was.</summary>
    public void Kick(float degrees) => kick.Kick(new Vector3(-1, Rng.Range(-0.3f, 0.3f), Rng.Range(-0.3f, 0.3f)) * degrees);

    /// <summary>A blow to the head, of a strength around 1.</summary>
    public void Knock(float strength) => knock.Kick(new Vector3(-0.8f, 0, Rng.Chance(0.5f) ? 2.2f : -2.2f) * strength);

    /// <summary>A blast: shoves the eyes, rolls them and leaves them trembling.</summary>
    public void BombShake(Vector3 positionForce, float rollForce)
    {
        jolt.Kick(positionForce * 0.05f);
        shake = MathF.Max(shake, positionForce.Length());
        shakeRoll = rollForce;
    }

    protected override void OnCreate()
    {
        Motor.Landed += speed => jolt.Kick(new(0, -MathF.Min(0.22f, speed * 0.014f), 0));
        Hub.Dead.Stopped += StandUp;
        Pose();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.Delta;
        eyes.Shift(new(0, -Motor.Climb, 0));
        eyes.Step(seconds, new(0, Motor.Height - PlayerMotor.StandingHeight, 0));
        slump.Step(seconds, Hub.Dead.IsActive ? Vector3.UnitX : Vector3.Zero);
        kick.Step(seconds);
        knock.Step(seconds);
        jolt.Step(seconds);
        shake *= 1 - Maths.Damping(5, seconds);

        var pace = Motor.IsGrounded ? Motor.Velocity.Length() / PlayerMotor.WalkSpeed : 0;
        Gait = float.Lerp(Gait, pace, Maths.Damping(10, seconds));

        // While zoomed, the field of view belongs to whoever zooms.
        var view = Hub.Run.IsActive ? RunningView : NormalView;
        if (!Motor.Zoom.IsActive)
            Lens.FieldOfView = float.Lerp(Lens.FieldOfView, view, Maths.Damping(9, seconds));
        Pose();
    }

    /// <summary>One who comes back to life looks out at once from where he stands, not from the floor.</summary>
    void StandUp()
    {
        (slump, knock) = (new(6), new(13));
        Pose();
    }

    void Pose()
    {
        var (fallen, phase, now) = (slump.Value.X, Motor.Stride % 2 * MathF.PI, (float)(Time.Now % 1000));
        var height = float.Lerp(PlayerMotor.StandingHeight - EyesBelowTop + eyes.Value.Y, DeadEyeHeight, fallen);
        var sway = new Vector3(MathF.Sin(phase) * 0.012f, -MathF.Cos(2 * phase) * 0.014f, 0) * Gait;
        var tremor = new Vector3(MathF.Sin(now * 43) * 0.5f, MathF.Sin(now * 31) * 0.35f, MathF.Sin(now * 23) * shakeRoll);
        Entity.LocalPosition = new Vector3(0, height, 0) + sway + jolt.Value;
        var gaze = Vector3.Lerp(new(pitch, 0, 0), new(-12, 0, 28), fallen);
        Entity.LocalRotation = Rotations.Euler(gaze + kick.Value + knock.Value + tremor * shake);
    }
}
