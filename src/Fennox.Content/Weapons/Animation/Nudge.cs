namespace Fennox.Content;

/// <summary>
/// A way from rest, in millimetres and degrees. A negative pitch lifts the muzzle; a negative roll bares the underside.
/// </summary>
readonly record struct Nudge(float X = 0, float Y = 0, float Z = 0, float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    public static Nudge Rest => default;

    public Vector3 Move => new(X, Y, Z);
    public Vector3 Turn => new(Pitch, Yaw, Roll);

    public static Nudge operator +(Nudge a, Nudge b) => Of(a.Move + b.Move, a.Turn + b.Turn);

    public static Nudge operator *(Nudge nudge, float scale) => Of(nudge.Move * scale, nudge.Turn * scale);

    public static Nudge Of(Vector3 move, Vector3 turn) => new(move.X, move.Y, move.Z, turn.X, turn.Y, turn.Z);

    public BonePose ToPose() => new(Move, Rotations.Euler(Turn));
}
