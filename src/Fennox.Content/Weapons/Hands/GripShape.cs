namespace Fennox.Content;

/// <summary>A rounded box that stands for what a hand closes on, in the weapon's millimetres.</summary>
readonly record struct GripShape(Vector3 Center, Vector3 Size, float Rounding, float Pitch = 0)
{
    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var beyond = Vector3.Abs(Rotations.Euler(-Pitch, 0, 0).Rotate(point - Center)) - Size / 2 + new Vector3(Rounding);
        var within = MathF.Min(0, MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)));
        return Vector3.Max(beyond, Vector3.Zero).Length() + within - Rounding;
    }
}
