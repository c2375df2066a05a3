namespace Fennox.Content;

/// <summary>
/// A finger or the thumb of the right hand, in millimetres. The wrist is the origin, the fingers point along z, the back of
/// the hand faces up, and so the thumb is on the left.
/// </summary>
/// <param name="Lengths">Of its three bones.</param>
/// <param name="Splay">Degrees to the right.</param>
sealed record Digit(Vector3 Root, Vector3 Lengths, float Radius, float Splay = 0)
{
    public const int Joints = 3;

    public static Digit[] Fingers { get; } =
    [
        new(new(-29, 0, 90), new(42, 26, 21), 10.2f, -3),
        new(new(-9.5f, 2, 94), new(46, 29, 22), 10.4f),
        new(new(10, 1, 90), new(43, 27, 21), 10, 2),
        new(new(28, -2, 82), new(34, 21, 19), 9, 6),
    ];

    public static Digit Thumb { get; } = new(new(-19, -7, 20), new(44, 32, 27), 13.2f);

    /// <summary>Half the thickness at a joint; the tip is joint 3.</summary>
    public float RadiusAt(int joint) => Radius * (1 - 0.085f * joint);

    /// <summary>The pose of one bone of a finger whose joints are bent by these degrees.</summary>
    public BonePose Bone(int joint, Vector3 curls)
    {
        var pose = new BonePose(Root, Rotations.Euler(curls[0], Splay, 0));
        for (var i = 1; i <= joint; i++)
            pose *= new BonePose(new(0, 0, Lengths[i - 1]), Rotations.Euler(curls[i], 0, 0));
        return pose;
    }
}
