namespace Fennox.Kit;

/// <summary>Walks, runs, jumps and crouches the entity, whose origin is at its feet.</summary>
public sealed partial class PlayerMotor : PlayerPart
{
    public const float Radius = 0.35f, StandingHeight = 1.8f, CrouchingHeight = 1.1f, StepHeight = 0.4f;
    public const float WalkSpeed = 4.6f, RunSpeed = 7, CrouchSpeed = 2.3f, ZoomSpeed = 2.6f, JumpHeight = 0.95f;

    const float Gravity = 20, TopFallSpeed = 30, GroundAcceleration = 48, AirAcceleration = 14;

    /// <summary>Slow frames are cut into slices of at most this length, so that they move exactly as quick ones do.</summary>
    const float LongestSlice = 1 / 60f;

    /// <summary>A jump still works this long after walking off an edge.</summary>
    const float JumpGrace = 0.1f;

    Vector3 velocity;
    float airTime;

    public required CapsuleCollider Body { get; init; }
    public required Activity Crouch { get; init; }
    public required Activity Zoom { get; init; }

    /// <summary>Gives the speed of the fall.</summary>
    public event Action<float>? Landed;

    /// <summary>Each time that a foot comes down.</summary>
    public event Action? Stepped;

    public Vector3 Velocity => velocity;
    public bool IsGrounded { get; private set; } = true;

    /// <summary>What the feet last stood on.</summary>
    public Entity? Ground { get; private set; }

    /// <summary>Stays low after the crouch has ended until there is room to stand.</summary>
    public float Height { get; private set; } = StandingHeight;

    /// <summary>Counts footfalls smoothly: a foot comes down at each whole number.</summary>
    public float Stride { get; private set; }

    /// <summary>How far the feet were lifted or dropped onto the ground this frame, for the eyes to follow gently.</summary>
    public float Climb { get; private set; }

    float TopSpeed => Height < StandingHeight ? CrouchSpeed : Zoom.IsActive ? ZoomSpeed : Hub.Run.IsActive ? RunSpeed : WalkSpeed;

    protected override void OnCreate()
    {
        Hub.Run.Require(() => !Crouch.IsActive && !Zoom.IsActive);
        Hub.Jump.Require(() => airTime <= JumpGrace && Height == StandingHeight && !Hub.Dead.IsActive);
        Hub.Jump.Started += () => (velocity.Y, IsGrounded) = (MathF.Sqrt(2 * Gravity * JumpHeight), false);
        Crouch.Started += Hub.Run.Stop;
        Zoom.Started += Hub.Run.Stop;
        FitBody();
    }

    protected override void OnUpdate()
    {
        Climb = 0;
        if (Time.Delta <= 0)
            return;
        feet = Entity.Position;
        ChangeStance();
        var wish = Entity.Rotation.Rotate(new(Hub.Move.X, 0, Hub.Move.Y)) * TopSpeed;
        var slices = (int)MathF.Ceiling(Time.Delta / LongestSlice * 0.999f);
        for (var i = 0; i < slices; i++)
            Advance(wish, Time.Delta / slices);
        Entity.Position = feet;
    }

    void ChangeStance()
    {
        var wanted = Crouch.IsActive ? CrouchingHeight : StandingHeight;
        if (wanted == Height || (wanted > Height && Sweep(Vector3.UnitY * (wanted - Height), out _) < 1))
            return;
        Height = wanted;
        FitBody();
    }

    void FitBody() => (Body.Height, Body.Center) = (Height, new(0, Height / 2, 0));

    void Advance(Vector3 wish, float seconds)
    {
        var start = feet;
        var pace = Maths.Towards(velocity.Flat(), wish, (IsGrounded ? GroundAcceleration : AirAcceleration) * seconds);
        velocity = pace with { Y = velocity.Y };
        SlideAlongWalls(pace * seconds);
        if (IsGrounded)
            KeepFooting(start);
        else
            Fly(seconds);
        if (IsGrounded)
            CountStride(Vector3.Distance(start.Flat(), feet.Flat()));
    }

    void CountStride(float metres)
    {
        var before = (int)Stride;
        Stride += metres / (0.9f + 0.2f * TopSpeed);
        if ((int)Stride != before)
            Stepped?.Invoke();
    }

    void Fly(float seconds)
    {
        airTime += seconds;
        var fall = MathF.Max(velocity.Y - Gravity * seconds, -TopFallSpeed);
        var rise = (velocity.Y + fall) / 2 * seconds;
        velocity.Y = fall;
        if (rise > 0)
            Ascend(rise);
        else if (Descend(-rise))
            Land();
    }

    void Land()
    {
        var speed = -velocity.Y;
        (IsGrounded, velocity.Y, airTime, legs) = (true, 0, 0, StepHeight);
        Hub.Jump.Stop();
        Landed?.Invoke(speed);
    }
}
