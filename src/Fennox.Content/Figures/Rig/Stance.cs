using static Fennox.Content.FigureBone;

namespace Fennox.Content;

/// <summary>
/// A whole pose as an animator thinks of it: hips, back, gaze, and where hands and feet are. Turns are in degrees.
/// </summary>
sealed record Stance
{
    /// <summary>The hips' way from where they are when standing straight.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Pelvis { get; init; }

    /// <summary>The chest's turn in the figure's space; the spine takes half of the way there from the pelvis.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>The head's turn in the figure's space.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>The head's way off the top of the spine, in the chest's space: a craned neck.</summary>
    public Vector3 Neck { get; init; }

    /// <summary>Turns the whole figure on the spot.</summary>
    public float Spin { get; init; }

    public FootPose LeftFoot { get; init; } = new(new(0.14f, 0, 0));
    public FootPose RightFoot { get; init; } = new(new(0.14f, 0, 0));
    public ArmPose LeftArm { get; init; } = ArmPose.Hanging;
    public ArmPose RightArm { get; init; } = ArmPose.Hanging;

    /// <summary>Takes the place of both arms.</summary>
    public RifleHold? Rifle { get; init; }

    /// <summary>Between two stances with free arms.</summary>
    public static Stance Lerp(Stance a, Stance b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Pelvis = Vector3.Lerp(a.Pelvis, b.Pelvis, t),
        Torso = Vector3.Lerp(a.Torso, b.Torso, t),
        Gaze = Vector3.Lerp(a.Gaze, b.Gaze, t),
        Neck = Vector3.Lerp(a.Neck, b.Neck, t),
        Spin = a.Spin + Maths.DeltaDegrees(a.Spin, b.Spin) * t,
        LeftFoot = FootPose.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = FootPose.Lerp(a.RightFoot, b.RightFoot, t),
        LeftArm = ArmPose.Lerp(a.LeftArm, b.LeftArm, t),
        RightArm = ArmPose.Lerp(a.RightArm, b.RightArm, t),
    };

    /// <summary>The same stance with free arms, left for right.</summary>
    public Stance Mirrored() => new()
    {
        Shift = Shift with { X = -Shift.X },
        Pelvis = MirrorTurn(Pelvis, -1),
        Torso = MirrorTurn(Torso, -1),
        Gaze = MirrorTurn(Gaze, -1),
        Neck = Neck with { X = -Neck.X },
        Spin = -Spin,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        LeftArm = RightArm,
        RightArm = LeftArm,
    };

    /// <summary>The local pose of every <see cref="FigureBone"/>.</summary>
    public BonePose[] Solve()
    {
        var bones = new BonePose[Skeleton.Names.Length];
        var (pelvis, torso) = (Rotations.Euler(Pelvis), Rotations.Euler(Torso));
        var hips = bones[(int)Hips] = new(Skeleton.PlaceOf(Hips) + Shift, pelvis);
        Place(Spine, Quaternion.Slerp(pelvis, torso, 0.5f));
        var chest = Place(Chest, torso);
        bones[(int)Head] = new(chest.Apply(Skeleton.OffsetOf(Head) + Neck), Rotations.Euler(Gaze));

        foreach (var side in Skeleton.Sides)
        {
            var (leg, ankle) = (Skeleton.Leg(side), (side < 0 ? LeftFoot : RightFoot).Ankle(side));
            var knee = (ankle.Rotation.Rotate(Vector3.UnitX) + hips.Rotation.Rotate(Vector3.UnitX) * 0.5f).Normalized();
            var kneeward = Vector3.Cross(knee, hips.Apply(Skeleton.OffsetOf(leg)) - ankle.Position);
            Bend(leg, ankle.Position, kneeward, bendsForward: true);
            Place(leg + 2, ankle.Rotation);

            var (arm, mirror, free) = (Skeleton.Arm(side), new Vector3(side, 1, 1), side < 0 ? LeftArm : RightArm);
            var held = Rifle?.Hand(side, chest);
            var wrist = held?.Position ?? chest.Apply(Skeleton.OffsetOf(arm) + free.Reach * mirror);
            var elbow = held == null ? free.Elbow : new(side > 0 ? 1 : 0.5f, -1, -0.2f);
            var forearm = Bend(arm, wrist, torso.Rotate(elbow * mirror), bendsForward: false);
            Place(arm + 2, held?.Rotation ?? forearm.Rotation * Rotations.Euler(MirrorTurn(free.Wrist, side)));
        }

        for (var bone = bones.Length - 1; bone > 0; bone--)
            bones[bone] = bones[bone].RelativeTo(ParentPose((FigureBone)bone));
        bones[0] = new BonePose(Vector3.Zero, Rotations.Euler(0, Spin, 0)) * hips;
        return bones;

        BonePose ParentPose(FigureBone bone) => bones[(int)Skeleton.ParentOf(bone)!];

        BonePose Place(FigureBone bone, Quaternion rotation) =>
            bones[(int)bone] = new(ParentPose(bone).Apply(Skeleton.OffsetOf(bone)), rotation);

        // Both bones share one hinge axis, so elbows and knees never twist.
        BonePose Bend(FigureBone upper, Vector3 target, Vector3 toward, bool bendsForward)
        {
            var root = ParentPose(upper).Apply(Skeleton.OffsetOf(upper));
            var (middle, end) = TwoBoneIk.Solve(
                root, target, -Skeleton.OffsetOf(upper + 1).Y, -Skeleton.OffsetOf(upper + 2).Y, toward);
            var hinge = Vector3.Cross(root - end, bendsForward ? toward : -toward);
            Place(upper, Rotations.Look(Vector3.Cross(hinge, root - middle).Normalized(), root - middle));
            return Place(upper + 1, Rotations.Look(Vector3.Cross(hinge, middle - end).Normalized(), middle - end));
        }
    }

    static Vector3 MirrorTurn(Vector3 turn, int side) => turn * new Vector3(1, side, side);
}
