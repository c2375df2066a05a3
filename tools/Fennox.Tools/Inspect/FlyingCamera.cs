namespace Fennox.Tools;

/// <summary>WASD flies, Space and C rise and sink, and the mouse looks while its right button is held.</summary>
sealed class FlyingCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Input.IsMouseCaptured)
        {
            var look = Entity.Rotation.ToEuler() + new Vector3(-Input.MouseDelta.Y, Input.MouseDelta.X, 0) * 0.15f;
            Entity.Rotation = Rotations.Euler(Math.Clamp(look.X, -89, 89), look.Y, 0);
        }
        // Only now, for the way that the pointer came before the press is no turn.
        Input.WantsMouseCaptured = Input.IsDown(Key.MouseRight);
        var move = Entity.Right * Input.Axis(Key.A, Key.D) + Entity.Forward * Input.Axis(Key.S, Key.W);
        move.Y += Input.Axis(Key.C, Key.Space);
        Entity.Position += move * (Input.IsDown(Key.Shift) ? 45 : 15) * Time.RealDelta;
    }
}
