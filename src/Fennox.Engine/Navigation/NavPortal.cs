namespace Fennox.Engine;

/// <summary>The edge that a patch of floor shares with another; left and right are as seen on the way out.</summary>
readonly record struct NavPortal(int ToPatch, Vector3 Left, Vector3 Right)
{
    public Vector3 Nearest(Vector3 point)
    {
        var along = Right - Left;
        return Left + along * Maths.Clamp01(Vector3.Dot(point - Left, along) / along.LengthSquared());
    }
}
