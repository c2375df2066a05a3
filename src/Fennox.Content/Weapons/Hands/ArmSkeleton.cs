namespace Fennox.Content;

/// <summary>The bones of one arm: the forearm and the hand, which share the wrist as origin, then three for each digit.</summary>
static class ArmSkeleton
{
    public const int Forearm = 0, Hand = 1, FirstFinger = 2, Thumb = FirstFinger + 4 * Digit.Joints, Count = Thumb + Digit.Joints;

    /// <summary>Every bone, in the space that the grasp's wrist and the elbow are given in.</summary>
    public static IEnumerable<BonePose> Pose(Grasp grasp, Vector3 elbow, bool isLeft)
    {
        var wrist = grasp.Wrist;
        var bend = Rotations.FromTo(wrist.Rotation.Rotate(Vector3.UnitZ), wrist.Position - elbow);
        var fingers = Digit.Fingers.SelectMany((finger, i) =>
            Enumerable.Range(0, Digit.Joints).Select(joint => finger.Bone(joint, grasp.Curls[i])));
        var digits = fingers.Concat(PoseThumb(grasp.ThumbTip)).Select(bone => wrist * (isLeft ? Grasp.Mirror(bone) : bone));
        return [wrist with { Rotation = bend * wrist.Rotation }, wrist, .. digits];
    }

    static BonePose[] PoseThumb(Vector3 target)
    {
        // The last joint stays a little bent, so the last two bones reach as one.
        const float TipBend = 22;
        var (root, lengths) = (Digit.Thumb.Root, Digit.Thumb.Lengths);
        var nail = new Vector3(-1, 0.35f, -0.3f);
        var (knuckle, tip) = TwoBoneIk.Solve(root, target, lengths[0], lengths[1] + lengths[2] - 1, nail);
        var middle = new BonePose(knuckle, Rotations.Look(tip - knuckle, nail) * Rotations.Euler(-TipBend * 0.45f, 0, 0));
        var last = middle * new BonePose(new(0, 0, lengths[1]), Rotations.Euler(TipBend, 0, 0));
        return [new(root, Rotations.Look(knuckle - root, nail)), middle, last];
    }
}
