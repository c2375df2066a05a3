namespace Fennox.Content;

/// <summary>
/// A hand closed on a part of a weapon. Only the palm is placed by hand: each finger bends until it touches the shape.
/// A left hand is worked out as its mirror image.
/// </summary>
sealed record Grasp(GunPart Part, BonePose Wrist, Vector3[] Curls, Vector3 ThumbTip)
{
    // Points in the hand's own space.
    static readonly Vector3 Palm = new(0, -14, 78), OpenThumb = new(-66, -38, 98);

    // The degrees by which a finger's three joints are bent.
    static readonly Vector3 FullCurl = new(80, 100, 65), Relaxed = new(18, 24, 14), OnTrigger = new(8, 52, 48);

    /// <param name="fingers">From the wrist toward the knuckles.</param>
    /// <param name="back">Where the back of the hand faces.</param>
    /// <param name="thumb">Where the tip of the thumb lies, from the shape's centre.</param>
    public static Grasp Right(GunPart part, GripShape shape, Vector3 fingers, Vector3 back, Vector3 thumb)
    {
        var rotation = Rotations.Look(fingers, back);
        var contact = shape.Center;
        while (shape.DistanceTo(contact) < 0)
            contact += rotation.Rotate(Vector3.UnitY);
        var wrist = new BonePose(contact - rotation.Rotate(Palm), rotation);
        var thumbTip = Quaternion.Conjugate(rotation).Rotate(shape.Center + thumb - wrist.Position);
        return new(part, wrist, [.. Digit.Fingers.Select(finger => Close(finger, wrist, shape))], thumbTip);
    }

    /// <inheritdoc cref="Right"/>
    public static Grasp Left(GunPart part, GripShape shape, Vector3 fingers, Vector3 back, Vector3 thumb)
    {
        var image = Right(part, shape with { Center = Mirror(shape.Center) }, Mirror(fingers), Mirror(back), Mirror(thumb));
        return image with { Wrist = Mirror(image.Wrist) };
    }

    /// <summary>The right hand on a pistol grip, with its first finger on the trigger.</summary>
    public static Grasp Firing(GripShape grip)
    {
        var thumb = new Vector3(-grip.Size.X / 2 - 13, 26, 30);
        var grasp = Right(GunPart.Body, grip, fingers: new(0.3f, -0.16f, 1), back: new(1, 0, -0.3f), thumb);
        return grasp with { Curls = [OnTrigger, .. grasp.Curls[1..]] };
    }

    /// <summary>The left hand under a fore-end, with its thumb along the near side.</summary>
    public static Grasp Cradling(GunPart part, GripShape foreEnd) => Left(
        part, foreEnd, fingers: new(0.7f, -0.05f, 0.7f), back: new(-0.3f, -1, 0.2f), thumb: new(-foreEnd.Size.X / 2 - 7, 14, 56));

    /// <summary>The left hand round the near side of something upright, such as a magazine.</summary>
    public static Grasp Clasping(GunPart part, GripShape shape) => Left(
        part, shape, fingers: new(-0.1f, 0.3f, 1), back: new(-1, 0, -0.15f), thumb: new(-shape.Size.X / 2 - 10, 78, 4));

    /// <summary>The left hand as a fist on something small, such as the knob of a bolt.</summary>
    public static Grasp Hooking(GunPart part, Vector3 knob) =>
        Left(part, new(knob, new(24, 90, 24), 11), fingers: new(0.3f, 0.45f, 1), back: new(-1, 0.35f, 0), thumb: new(8, 34, 6));

    public static Grasp Lerp(Grasp a, Grasp b, float t) => new(
        a.Part, BonePose.Lerp(a.Wrist, b.Wrist, t), [.. a.Curls.Zip(b.Curls, (from, to) => Vector3.Lerp(from, to, t))],
        Vector3.Lerp(a.ThumbTip, b.ThumbTip, t));

    public static BonePose Mirror(BonePose pose) =>
        new(Mirror(pose.Position), pose.Rotation with { Y = -pose.Rotation.Y, Z = -pose.Rotation.Z });

    /// <summary>The same hand half open, a little way off: about to take hold, or just after letting go.</summary>
    public Grasp Off(float x, float y, float z) => new(
        GunPart.Body, Wrist with { Position = Wrist.Position + new Vector3(x, y, z) },
        [.. Curls.Select(curls => Vector3.Lerp(curls, Relaxed, 0.65f))], Vector3.Lerp(ThumbTip, OpenThumb, 0.65f));

    static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    static Vector3 Close(Digit finger, BonePose wrist, GripShape shape)
    {
        const float Step = 2, Squeeze = 1.5f;
        var curls = Vector3.Zero;
        for (var joint = 0; joint < Digit.Joints; joint++)
        {
            while (curls[joint] < FullCurl[joint] && !Touches(joint, 0.6f) && !Touches(joint, 1))
                curls[joint] += Step;
        }
        return curls;

        bool Touches(int joint, float along) =>
            shape.DistanceTo((wrist * finger.Bone(joint, curls)).Apply(new(0, 0, finger.Lengths[joint] * along)))
            < finger.RadiusAt(joint + 1) - Squeeze;
    }
}
