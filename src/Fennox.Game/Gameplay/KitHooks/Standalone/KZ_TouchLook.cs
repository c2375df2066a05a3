namespace Fennox.Game;

/// <summary>The older look pad: dragging across it turns the view.</summary>
public sealed class KZ_TouchLook : PointerTarget
{
    public required FirstPersonCamera Camera { get; init; }

    /// <summary>In degrees to a pixel.</summary>
    public Vector2 RotationSensitivity { get; private set; }

    protected override void OnStart() => RotationSensitivity = new(MyUtility.Round(KZ_Data.LookSensitivity / 5 + 0.03f));

    protected override void OnDrag(Vector2 pixel) => Camera.Turn(Input.MouseDelta * RotationSensitivity);
}
