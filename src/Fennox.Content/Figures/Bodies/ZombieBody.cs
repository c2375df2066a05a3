/*
 * Assembles a zombie from body patches that follow the skeleton, plus a separate mesh of teeth and
 * eyes. Make fills that mesh first, then gathers head, trunk and, side by side, limbs, hand and
 * ear. A patch is a stack of sections, and an optional function reshapes its points ring by ring.
 * Torn cloth overlaps what it covers, and its hem is ring 0, which Ragged pulls down in places.
 */
using static Fennox.Content.Anatomy;

namespace Fennox.Content;

/// <summary>A gaunt corpse in rags, with one boot left and long claws.</summary>
static class ZombieBody
{
    public static FigureBody Make(ZombieHead head)
    {
        var gear = new MeshBuilder { Smoothing = 60 };
        AddTeethAndEyes(gear, head);
        var pairs = Skeleton.Sides.SelectMany(side => Limbs(side).Concat(Hand(side)).Append(Ear(side)));
        return new([Head(head), .. Trunk(), .. pairs], gear);
    }

    /// <summary>
    /// Slip comes after Nose, so the jaw carries the finished face aside with it. The nose's ring
    /// is picked by index, so a head's Sections must keep their order and the number of rings below
    /// it.
    /// </summary>
    static BodyPatch Head(ZombieHead head) => new(BodyPart.Head, head.Weights, 0, 18, head.Sections,
        (point, ring, around) => head.Slip(Nose(point, ring, around, ring == ChinRing + 4 ? 0.04f : 0.012f)));

    /// <summary>
    /// Weighted to the head bone alone, so the ear moves stiffly with the skull.
    /// </summary>
    static BodyPatch Ear(int side) => new(BodyPart.Ear, new(FigureBone.Head), side * 0.088f, 4,
        [new(1.648f, 0), new(1.665f, 0.01f, 0.012f, 0.014f), new(1.7f, 0.016f, 0.016f, 0.026f), new(1.722f, 0)],
        (point, _, _) => point + new Vector3(-0.5f * point.Z, 0, -0.008f));

    /// <summary>
    /// The torso's hem starts at 0.99 while the trousers reach up to 1.06, so the rags leave no gap
    /// at the waist. The 16 given to Ragged must match the patch's own number of sides.
    /// </summary>
    static BodyPatch[] Trunk() =>
    [
        new(BodyPart.Trousers, BoneWeights.Trunk, 0, 10,
        [
            new(0.83f, 0), new(0.86f, 0.11f, 0.07f, 0.09f), new(0.94f, 0.17f, 0.1f, 0.118f, 0.1f),
            new(1.06f, 0.145f, 0.09f, 0.098f, 0.1f),
        ]),
        new(BodyPart.Torso, BoneWeights.Trunk, 0, 16,
        [
            new(0.99f, 0.2f, 0.132f, 0.146f, 0.1f), new(1.08f, 0.172f, 0.112f, 0.124f, 0.1f),
            new(1.17f, 0.165f, 0.104f, 0.132f, 0.1f), new(1.26f, 0.182f, 0.126f, 0.162f, 0.15f),
            new(1.38f, 0.196f, 0.116f, 0.184f, 0.15f), new(1.465f, 0.185f, 0.08f, 0.15f, 0.1f), new(1.525f, 0.1f, 0.05f, 0.09f),
            new(1.54f, 0),
        ], (point, ring, around) => ring == 0 ? Ragged(point, around, 16, 0.1f) : point),
    ];

    static IEnumerable<BodyPatch> Limbs(int side)
    {
        var (arm, leg) = (side * Skeleton.ShoulderX, side * Skeleton.HipX);
        // Both sleeves end in these rings. Each puts its own lower rings in front, which keeps the
        // hem at ring 0.
        BodySection[] shoulder =
            [new(1.38f, 0.067f), new(1.44f, 0.072f, 0.074f, 0.08f), new(1.5f, 0.026f, 0.045f, 0.06f), new(1.51f, 0)];
        BodySection[] thigh =
        [
            new(0.45f, 0.072f), new(0.5f, 0.072f, 0.082f, 0.068f), new(0.55f, 0.076f), new(0.72f, 0.092f),
            new(0.86f, 0.094f, 0.098f, 0.108f), new(0.95f, 0.07f, 0.078f, 0.1f), new(1, 0.02f),
        ];
        yield return new(BodyPart.Arm, BoneWeights.Arm(side), arm, 8,
        [
            new(0.865f, 0.016f), new(0.9f, 0.024f, 0.03f, 0.03f), new(0.96f, 0.034f), new(1.07f, 0.051f), new(1.115f, 0.045f),
            new(1.15f, 0.047f, 0.041f, 0.056f), new(1.19f, 0.043f), new(1.28f, 0.053f), new(1.36f, 0.046f),
        ]);
        yield return new(BodyPart.Sleeve, BoneWeights.Arm(side), arm, 10,
            side > 0
                ? [new(1.26f, 0.07f), .. shoulder]
                : [new(1.07f, 0.068f), new(1.115f, 0.06f), new(1.15f, 0.064f), new(1.19f, 0.061f), .. shoulder],
            (point, ring, around) => ring == 0 ? Ragged(point, around, 10, 0.075f) : Shoulder(point));
        yield return new(BodyPart.Trousers, BoneWeights.Leg(side), leg, 10,
            side > 0 ? [new(0.41f, 0.08f), .. thigh] : [new(0.22f, 0.086f), new(0.36f, 0.074f, 0.072f, 0.084f), .. thigh],
            (point, ring, around) => ring == 0 ? Ragged(point, around, 10, 0.09f) : point);
        // The bare leg goes up to 0.46, inside the trouser leg that ends at 0.41, so the skin has
        // no visible edge.
        yield return side < 0 ? Boot(side) : new(BodyPart.BareFoot, BoneWeights.Leg(side), leg, 10,
        [
            new(0, 0), new(0, 0.048f, 0.175f, 0.066f, 0.4f), new(0.028f, 0.05f, 0.17f, 0.07f, 0.35f),
            new(0.07f, 0.04f, 0.075f, 0.058f), new(0.11f, 0.037f, 0.04f, 0.044f), new(0.19f, 0.037f),
            new(0.35f, 0.057f, 0.052f, 0.068f), new(0.46f, 0.046f),
        ]);
    }

    /// <summary>Tears a hem into tongues that hang up to so far below it.</summary>
    static Vector3 Ragged(Vector3 point, float around, int sides, float length)
    {
        // Turns around, from -1 to 1, into a column: with 16 sides, 0 gives 8, and both -1 and 1
        // give 0, so the seam stays closed. Even columns drop and odd ones stay, which needs an
        // even number of sides to alternate across the seam.
        var column = (int)MathF.Round((around + 1) * sides / 2) % sides;
        return column % 2 == 0 ? point - Vector3.UnitY * (length * (0.3f + 0.7f * Noise.Hash(column, sides))) : point;
    }

    /// <summary>A palm and five hooked fingers, which take the skin's colour.</summary>
    static IEnumerable<BodyPatch> Hand(int side)
    {
        // A single bone, two past the arm's first, carries palm and fingers, so the claws don't
        // bend on their own.
        var (weights, x) = (new BoneWeights(Skeleton.Arm(side) + 2), side * Skeleton.ShoulderX);
        yield return new(BodyPart.Hand, weights, x, 6,
        [
            new(0.77f, 0), new(0.782f, 0.017f, 0.05f, 0.05f), new(0.84f, 0.022f, 0.044f, 0.04f),
            new(0.885f, 0.024f, 0.03f, 0.03f), new(0.905f, 0),
        ]);
        // One sideways offset for each ring of a finger, from the tip up. It needs as many entries
        // as the finger has sections.
        float[] hook = [-0.075f, -0.03f, 0.002f, 0];
        for (var finger = 0; finger < 5; finger++)
        {
            // Fingers 0 to 3 sit at z 0.034, 0.011, -0.012 and -0.035 and fan outwards; the last
            // is the thumb, higher up and spread widest.
            var (knuckle, z, spread) = finger < 4
                ? (0.795f, 0.034f - 0.023f * finger, 0.3f - 0.2f * finger)
                : (0.86f, 0.025f, 0.75f);
            yield return new(BodyPart.Hand, weights, x, 4,
                [new(knuckle - 0.135f, 0), new(knuckle - 0.1f, 0.01f), new(knuckle - 0.058f, 0.0135f), new(knuckle, 0.013f)],
                (point, ring, _) => point + new Vector3(hook[ring], 0, z + spread * (knuckle - point.Y)));
        }
    }

    static void AddTeethAndEyes(MeshBuilder gear, ZombieHead head)
    {
        // Set before anything is added, so that teeth and eyes follow the head.
        gear.Bone = (int)FigureBone.Head;
        gear.Paint(Color.Hex(0xeadfb4), 0.3f);
        for (var tooth = -3; tooth <= 3; tooth++)
        {
            // Seven teeth stand 0.2 radians apart on an ellipse: tooth 0 is at (0, Bite.Y), tooth
            // 3 at about 0.56 of Bite.X and 0.83 of Bite.Y. Both length arrays therefore need
            // seven entries.
            var outward = new Vector3(MathF.Sin(tooth * 0.2f) * head.Bite.X, 0, MathF.Cos(tooth * 0.2f) * head.Bite.Y);
            Tooth(outward with { Y = head.UpperLip + 0.002f }, -head.UpperTeeth[tooth + 3]);
            // Lower teeth stand slightly inside the upper ones and go through Slip, or they would
            // stay behind when the jaw hangs askew.
            Tooth(head.Slip((outward * 0.94f) with { Y = head.LowerLip - 0.002f }), head.LowerTeeth[tooth + 3]);
        }
        gear.Paint(head.Eye, head.Glow);
        foreach (var side in head.OneEyed ? [-1] : Skeleton.Sides)
            gear.Lathe(new(side * EyeX, EyeY, 0.079f), [new(0.015f, 0), new(0.009f, 0.01f)], 8, new(0.3f * side, 0.25f, 1));

        void Tooth(Vector3 root, float length)
        {
            if (length != 0)
                gear.Cylinder(root, root + Vector3.UnitY * length, 0.008f, 0.002f, 3, capped: false);
        }
    }
}
