namespace Fennox.Content;

/// <summary>A box that stops bodies. Shots and sight pass through one that has no kind.</summary>
readonly record struct MapSolid(Vector3 Center, Vector3 Size, Quaternion Rotation, SurfaceKind? Kind)
{
    public Matrix4x4 Pose => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center);
    public Bounds Bounds => Bounds.Around(Vector3.Zero, Size / 2).Transformed(Pose);

    public bool Contains(Vector3 point) =>
        Bounds.Around(Vector3.Zero, Size / 2).Contains(Quaternion.Conjugate(Rotation).Rotate(point - Center));
}
