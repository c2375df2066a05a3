/*
 * Two springs carry the weapon's offset and tilt between frames. Each late update steps them
 * towards a rest set by stance and velocity. Bob and breath are added afterwards, undamped, and
 * the sum overwrites the entity's local pose.
 */
namespace Fennox.Kit;

/// <summary>
/// Moves the held weapon against the view: it lags behind a turn, bobs with the stride and rises to the eye for a zoom.
/// </summary>
public sealed class WeaponSway : PlayerPart
{
    static readonly Vector3 Running = new(0.012f, -0.022f, -0.02f), Crouching = new(-0.012f, 0.006f, -0.012f);
    static readonly Vector3 Zooming = new(-0.12f, 0.04f, -0.12f);

    Spring offset = new(14), tilt = new(16);
    Vector2? lastLook;

    public required FirstPersonCamera Camera { get; init; }

    PlayerMotor Motor => Camera.Motor;

    protected override void OnCreate() => Motor.Landed += speed => offset.Kick(new(0, -MathF.Min(0.035f, speed * 0.003f), 0));

    protected override void OnLateUpdate()
    {
        var look = Camera.Look;
        // The first frame has no earlier look and so counts as no turn.
        var last = lastLook ?? look;
        lastLook = look;
        var turn = new Vector3(look.X - last.X, Maths.DeltaDegrees(last.Y, look.Y), 0);
        // Tilt trails by a tenth of the turn, within 3.5 degrees per axis: from -3, a turn of 10
        // gives -3.5, not -4.
        tilt.Shift(Vector3.Clamp(tilt.Value - turn * 0.1f, new(-3.5f), new(3.5f)) - tilt.Value);

        var drift = Quaternion.Conjugate(Motor.Entity.Rotation).Rotate(Motor.Velocity);
        var stance = Motor.Zoom.IsActive ? Zooming
            : Hub.Run.IsActive ? Running
            : Motor.Crouch.IsActive ? Crouching : Vector3.Zero;
        offset.Step(Time.Delta, stance - drift * new Vector3(0.001f, 0.002f, 0.0015f));
        tilt.Step(Time.Delta, new(Hub.Run.IsActive ? 2.5f : 0, 0, -drift.X * 0.4f));

        // Same phase as the camera's sway; the bob is lowest at whole strides, as a foot lands.
        var phase = Motor.Stride % 2 * MathF.PI;
        var bob = new Vector3(MathF.Sin(phase) * 0.007f, -MathF.Cos(2 * phase) * 0.004f, 0) * Camera.Gait;
        var breath = Vector3.UnitY * ((float)Math.Sin(Time.Now * 1.7) * 0.0012f);
        Entity.LocalPosition = offset.Value + bob + breath;
        Entity.LocalRotation = Rotations.Euler(tilt.Value + new Vector3(0, 0, MathF.Sin(phase) * 0.6f * Camera.Gait));
    }
}
