namespace Fennox.Content;

/// <summary>A gloved hand and its sleeve. Each piece is modelled in its own bone's space.</summary>
static class ArmModel
{
    /// <summary>In millimetres: far longer than a forearm, so that its end is never on the screen.</summary>
    public const float SleeveLength = 640;

    static readonly GunFinish Leather = new(0xa07848, 0.2f), Fabric = new(0x41444a, 0.05f), Armour = new(0x2c2e33, 0.45f, 0.5f);
    static readonly GunFinish Sleeve = new(0x56687c, 0), Cuff = new(0x435163, 0);
    static readonly Quaternion AlongZ = Rotations.Euler(90, 0, 0);

    public static void Add(Gunsmith g, int firstBone, bool isLeft)
    {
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
            g.Mesh.Finish = vertex => vertex with
            {
                BoneB = (byte)(firstBone + ArmSkeleton.Forearm),
                ShareOfB = (byte)(255 * Maths.SmoothStep(0.022f, -0.022f, vertex.Position.Z)),
            };
            g.In(Leather).Loft([
                Section(-34, 30, 23), Section(-14, 28, 21), Section(4, 29, 20), Section(26, 36, 19, -2), Section(58, 41, 16, -1),
                Section(84, 41, 13), Section(96, 34, 8)]);
            g.In(Fabric).Loft([Section(6, 12, 6, 13), Section(16, 24, 10, 9.5f), Section(56, 34, 9, 8), Section(82, 36, 8, 6.5f)]);
        }
        g.Block(Armour, (30, 62), (12, 19.5f), 40, 3.5f);
        foreach (var finger in Digit.Fingers)
            g.Block(Armour, (finger.Root.Z - 19, finger.Root.Z + 2), (finger.Root.Y + 5, finger.Root.Y + 16), 18, 4, finger.Root.X);
    }

    static void AddDigit(Gunsmith g, Digit digit, int firstBone)
    {
        using var smooth = g.At();
        g.Mesh.Smoothing = 75;
        for (var joint = 0; joint < Digit.Joints; joint++)
        {
            g.Mesh.Bone = firstBone + joint;
            var (length, from, to) = (digit.Lengths[joint], digit.RadiusAt(joint), digit.RadiusAt(joint + 1));
            var isBallOfThumb = digit == Digit.Thumb && joint == 0;
            var isTip = joint == Digit.Joints - 1;
            var waist = isBallOfThumb ? 19 : (from + to) * 0.48f;
            var end = isTip ? length - to * 0.6f : length;
            from = isBallOfThumb ? 18 : from;
            g.In(isTip ? Fabric : Leather).Loft([
                Round(-from * 0.8f, from * 0.55f), Round(0, from), Round(end * 0.45f, waist), Round(end, to), Round(end + to * 0.8f, to * 0.55f)]);
            if (joint == (digit == Digit.Thumb ? 1 : 0))
                g.In(Armour).Loft([Round(length * 0.3f, 3, from - 3), Round(length * 0.42f, 6.5f, from - 5), Round(length * 0.75f, 6.5f, to - 5), Round(length * 0.87f, 3, to - 3)]);
        }

        static Vector3[] Round(float z, float radius, float y = 0) => MeshBuilder.Ring(new(0, y, z), radius, radius * 0.95f, 7, AlongZ, 0.12f);
    }

    static void AddSleeve(Gunsmith g)
    {
        g.In(Fabric).Loft([Section(-20, 29, 22), Section(-23, 32.5f, 26), Section(-46, 33.5f, 27), Section(-62, 32, 26)]);
        g.Block(GunFinish.Amber, (-42, -28), (24, 29), 24, 2);
        g.In(Cuff).Loft([Section(-56, 32, 26), Section(-54, 38, 32), Section(-60, 40, 34), Section(-88, 42, 36), Section(-92, 38, 33)]);

        // Folds run slantwise round the arm, and their valleys are painted darker.
        using var cloth = g.At();
        g.Mesh.Smoothing = 28;
        g.Mesh.Finish = vertex =>
        {
            var mottle = Noise.Hash((int)(vertex.Position.Z * 900), (int)(vertex.Position.X * 900));
            return vertex with { Color = (Color.Unpack(vertex.Color) * (0.9f + 0.2f * mottle)).Packed };
        };
        (float Z, float Radius, float Slant)[] folds =
            [(-88, 37, 0), (-104, 45, 8), (-122, 42, -12), (-144, 49, -16), (-168, 46, 12), (-200, 53, 16), (-240, 51, -10), (-300, 57, 6), (-SleeveLength, 64, 0)];
        g.In(Sleeve).Loft([.. folds.Select(fold =>
            MeshBuilder.Ring(new(0, 0, fold.Z), fold.Radius, fold.Radius * 0.9f, 12, Rotations.Euler(90 + fold.Slant * 0.5f, fold.Slant, 0)))]);
    }

    static Vector3[] Section(float z, float halfWidth, float halfThickness, float y = 0) =>
        MeshBuilder.Ring(new(0, y, z), halfWidth, halfThickness, 12, AlongZ, 0.25f);
}
