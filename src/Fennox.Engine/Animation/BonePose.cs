namespace Fennox.Engine;

/// <summary>Where an animated entity stands in its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public BonePose(Vector3 position, Quaternion rotation) : this(position, rotation, Vector3.One) { }

    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>A child's pose, carried from its parent's space into the space that the parent stands in.</summary>
    public static BonePose operator *(BonePose parent, BonePose child) =>
        new(parent.Apply(child.Position), parent.Rotation * child.Rotation, parent.Scale * child.Scale);

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t),
            Quaternion.Lerp(a.Rotation, b.Rotation, t),
            Vector3.Lerp(a.Scale, b.Scale, t));

    public readonly Vector3 Apply(Vector3 localPoint) => Position + Rotation.Rotate(localPoint * Scale);

    /// <summary>This pose as a child of <paramref name="parent"/>, which stands in the same space.</summary>
    public readonly BonePose RelativeTo(BonePose parent)
    {
        var back = Quaternion.Conjugate(parent.Rotation);
        return new(back.Rotate(Position - parent.Position) / parent.Scale, back * Rotation, Scale / parent.Scale);
    }
}
