namespace Fennox.Content;

/// <param name="Place">Where the sole would lie under the ankle if it were flat; x counts outward.</param>
/// <param name="Roll">Degrees onto the toes, or if negative onto the heel, which stay where they are.</param>
/// <param name="Splay">Degrees that the toes turn outward.</param>
readonly record struct FootPose(Vector3 Place, float Roll = 0, float Splay = 8)
{
    public static FootPose Lerp(FootPose a, FootPose b, float t) =>
        new(Vector3.Lerp(a.Place, b.Place, t), float.Lerp(a.Roll, b.Roll, t), float.Lerp(a.Splay, b.Splay, t));

    public BonePose Ankle(int side)
    {
        var flat = new BonePose(Place with { X = Place.X * side }, Rotations.Euler(0, Splay * side, 0));
        var pivot = new Vector3(0, 0, Roll > 0 ? Skeleton.ToeZ : Skeleton.HeelZ);
        var rolled = flat * new BonePose(pivot, Rotations.Euler(Roll, 0, 0));
        return rolled * new BonePose(Vector3.UnitY * Skeleton.AnkleY - pivot, Quaternion.Identity);
    }
}
