namespace Fennox.Kit;

/// <summary>
/// Turns the captured mouse and the movement keys into looking and moving.
/// The other keys belong to the HUD's buttons.
/// </summary>
public sealed class PlayerInput : PlayerPart
{
    // Sensitivities come as three parts sideways to two parts up; a mouse should turn alike both ways.
    static readonly Vector2 MouseGain = new(0.4f, 0.6f);

    public required FirstPersonCamera Camera { get; init; }

    public Vector2 LookSensitivity { get; set; } = new(0.3f, 0.2f);

    public Vector2 DegreesPerPixel => LookSensitivity * MouseGain;

    protected override void OnUpdate()
    {
        var listens = Hub.AllowGameplayInput && Input.IsMouseCaptured;
        var move = listens ? new Vector2(Input.Axis(Key.A, Key.D), Input.Axis(Key.S, Key.W)) : Vector2.Zero;
        Hub.Move = move / MathF.Max(1, move.Length());
        Hub.Run.Set(move.Y > 0 && Input.IsDown(Key.Shift));

        if (listens && Input.MouseDelta != Vector2.Zero)
            Camera.Turn(Input.MouseDelta * DegreesPerPixel);
    }
}
