/*
 * Builds the skinned mesh of one gloved arm out of lofted rings and blocks. Add goes through hand,
 * fingers, thumb and sleeve, and g.Mesh.Bone is set before the pieces of each bone, because their
 * coordinates are relative to it. Bone numbers follow the layout in ArmSkeleton, and digit sizes
 * come from Digit, which also drives the posing and the closing of a grasp, so mesh and pose stay
 * in step. Shapes are written for a right hand and mirrored for a left one.
 */
namespace Fennox.Content;

/// <summary>A hand in a fingerless glove, and its sleeve. Each piece is modelled in its own bone's space.</summary>
static class ArmModel
{
    /// <summary>In millimetres: far longer than a forearm, so that its end is never on the screen.</summary>
    public const float SleeveLength = 640;

    static readonly GunFinish Leather = new(0x575450, 0.22f, 0, Grain.Stippled), Fabric = new(0x383b41, 0.05f, 0, Grain.Stippled);
    static readonly GunFinish Armour = new(0x958a68, 0.3f, 0.2f, Grain.Stippled), Skin = new(0xdba180, 0.12f);
    /// <summary>
    /// The camouflage band is painted in its own colours, so the sleeve is white to leave them
    /// untinted.
    /// </summary>
    static readonly GunFinish Sleeve = new(0xffffff, 0, 0, Grain.Camouflage), Cuff = new(0x4d5c70, 0, 0, Grain.Stippled);
    /// <summary>
    /// Turns a ring so that its axis runs along the bone.
    /// </summary>
    static readonly Quaternion AlongZ = Rotations.Euler(90, 0, 0);

    /// <summary>
    /// An arm takes ArmSkeleton.Count bones in a row from firstBone. With firstBone 0, the second
    /// finger starts at 2 + 1 * 3 = 5 and the thumb at 14.
    /// </summary>
    public static void Add(Gunsmith g, int firstBone, bool isLeft)
    {
        // Stays in force to the end of the method, and matches the mirroring of x that
        // ArmSkeleton.Pose applies to a left arm's digits.
        using var side = g.Mesh.At(scale: new(isLeft ? -1 : 1, 1, 1));
        AddHand(g, firstBone);
        for (var finger = 0; finger < Digit.Fingers.Length; finger++)
            AddDigit(g, Digit.Fingers[finger], firstBone + ArmSkeleton.FirstFinger + finger * Digit.Joints);
        AddDigit(g, Digit.Thumb, firstBone + ArmSkeleton.Thumb);

        g.Mesh.Bone = firstBone + ArmSkeleton.Forearm;
        AddSleeve(g);
    }

    static void AddHand(Gunsmith g, int firstBone)
    {
        g.Mesh.Bone = firstBone + ArmSkeleton.Hand;
        using (g.At())
        {
            g.Mesh.Smoothing = 70;
            // Blends the glove into the forearm across the wrist, so that it bends instead of
            // breaking. Positions are in metres here: the forearm's share is full at -22 mm, about
            // half at 0 and nothing at 22 mm. Both bones have the wrist as origin, so one position
            // serves both. The bone number has to fit in a byte.
            g.Mesh.Finish = vertex => vertex with
            {
                BoneB = (byte)(firstBone + ArmSkeleton.Forearm),
                ShareOfB = (byte)(255 * Maths.SmoothStep(0.022f, -0.022f, vertex.Position.Z)),
            };
            g.In(Leather).Loft([
                Section(-34, 30, 23), Section(-14, 28, 21), Section(4, 29, 20), Section(26, 36, 19, -2), Section(58, 41, 16, -1),
                Section(84, 41, 13), Section(96, 34, 8)]);
            // A panel on the back of the hand, standing about 2 mm proud: near z 57 its top is at
            // 8 + 9 = 17, the leather's at about 15.
            g.In(Fabric).Loft([
                Section(6, 12, 6, 13), Section(16, 24, 10, 9.5f), Section(56, 34, 9, 8), Section(82, 36, 8, 6.5f)]);
        }
        g.Block(Armour, (30, 62), (12, 19.5f), 40, 3.5f);
        foreach (var knuckle in Digit.Fingers.Select(finger => finger.Root))
            g.Block(Armour, (knuckle.Z - 19, knuckle.Z + 2), (knuckle.Y + 5, knuckle.Y + 16), 18, 4, knuckle.X);
    }

    static void AddDigit(Gunsmith g, Digit digit, int firstBone)
    {
        using var smooth = g.At();
        g.Mesh.Smoothing = 75;
        // Index of the bone on which the glove ends: the thumb's second, a finger's first.
        var lastGloved = digit == Digit.Thumb ? 1 : 0;
        for (var joint = 0; joint < Digit.Joints; joint++)
        {
            g.Mesh.Bone = firstBone + joint;
            // Neighbouring bones agree on the radius at their shared joint. The first finger goes
            // 10.2, 9.3, 8.5 and 7.6 at the tip.
            var (length, from, to) = (digit.Lengths[joint], digit.RadiusAt(joint), digit.RadiusAt(joint + 1));
            if (joint < lastGloved)
            {
                // The ball of the thumb is broad toward the palm, and so fills the web.
                g.In(Leather).Loft([
                    Round(-16, 10), Round(-4, 18), Round(length * 0.4f, 21, -3), Round(length, to + 2), Round(length + 9, 8)]);
                g.In(Fabric).Loft([Round(0, 6, 12), Round(5, 13.5f, 6), Round(length * 0.45f, 15, 5), Round(length, 10, 6)]);
                g.Row(3, 11, () => g.Block(Armour, (6, 15), (13, 21), 19, 3));
            }
            else if (joint == lastGloved)
            {
                // The skin starts here at the narrower radius, inside the fabric hem, which gives
                // the glove a visible thickness. On the first finger that is 0.62 * 42, about 26
                // mm along.
                var hem = length * (digit == Digit.Thumb ? 0.45f : 0.62f);
                g.In(Leather).Loft([Round(-from * 0.8f, from * 0.6f), Round(0, from + 1), Round(hem - 4, from + 0.5f)]);
                g.In(Fabric).Loft([Round(hem - 5, from + 1.4f), Round(hem, from + 1.4f)]);
                g.In(Skin).Loft([Round(hem, to), Round(length, to), Round(length + to * 0.8f, to * 0.55f)]);
            }
            else
            {
                // Pulls the last bone in, so that its rounded cap ends only 0.2 * to beyond the
                // bone's length. Other bones run on by 0.8 * to, and overlap the next one to keep
                // a bent joint closed.
                var end = joint == Digit.Joints - 1 ? length - to * 0.6f : length;
                g.In(Skin).Loft([
                    Round(-from * 0.8f, from * 0.55f), Round(0, from), Round(end, to), Round(end + to * 0.8f, to * 0.55f)]);
            }
        }

        Vector3[] Round(float z, float radius, float y = 0) =>
            MeshBuilder.Ring(new(0, y, z), radius, radius * 0.95f, digit == Digit.Thumb ? 8 : 6, AlongZ, 0.1f);
    }

    /// <summary>
    /// Runs toward negative z, since the forearm's z axis points from elbow to wrist.
    /// </summary>
    static void AddSleeve(Gunsmith g)
    {
        g.In(Fabric).Loft([Section(-20, 29, 22), Section(-23, 32.5f, 26), Section(-46, 33.5f, 27), Section(-62, 32, 26)]);
        g.In(Armour).Loft([Section(-27, 34, 27.5f), Section(-44, 35, 28.5f)]);
        g.Block(GunFinish.Polymer, (-46, -25), (24, 32), 28, 3);
        g.Block(GunFinish.Amber, (-40, -31), (30, 33), 17);
        g.In(Cuff).Loft([
            Section(-56, 32, 26), Section(-54, 38, 32), Section(-60, 40, 34), Section(-88, 42, 36), Section(-92, 38, 33)]);

        // Folds run slantwise round the arm.
        using var cloth = g.At();
        g.Mesh.Smoothing = 34;
        (float Z, float Radius, float Slant)[] folds =
        [
            (-88, 37, 0), (-104, 45, 8), (-122, 42, -12), (-144, 49, -16), (-168, 46, 12), (-200, 53, 16), (-240, 51, -10),
            (-300, 57, 6), (-SleeveLength, 64, 0),
        ];
        // Radii swell and shrink in turn while the slants vary, which makes the folds. The first
        // ring, 37 wide, is hidden inside the cuff.
        g.In(Sleeve).Loft([.. folds.Select(fold => MeshBuilder.Ring(
            new(0, 0, fold.Z), fold.Radius, fold.Radius * 0.9f, 14, Rotations.Euler(90 + fold.Slant * 0.5f, fold.Slant, 0)))]);
    }

    static Vector3[] Section(float z, float halfWidth, float halfThickness, float y = 0) =>
        MeshBuilder.Ring(new(0, y, z), halfWidth, halfThickness, 12, AlongZ, 0.25f);
}
