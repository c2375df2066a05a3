namespace Fennox.Content;

/// <summary>The parts that soldiers and zombies have in common.</summary>
static class Anatomy
{
    public const float EyeX = 0.036f, EyeY = 1.697f, MouthY = 1.62f;

    /// <summary>The ring of <see cref="Skull"/> at the chin; those of mouth, nostrils, nose tip, eyes and brow follow.</summary>
    public const int ChinRing = 3;

    public static readonly BodySection[] Skull =
    [
        new(1.46f, 0.066f, 0.056f, 0.072f), new(1.55f, 0.057f, 0.056f, 0.06f), new(1.572f, 0.061f, 0.094f, 0.062f),
        new(1.592f, 0.07f, 0.108f, 0.067f), new(MouthY, 0.079f, 0.106f, 0.077f), new(1.646f, 0.083f, 0.106f, 0.088f),
        new(1.66f, 0.087f, 0.105f, 0.093f, 0.06f), new(EyeY, 0.088f, 0.096f, 0.102f, 0.08f),
        new(1.72f, 0.089f, 0.106f, 0.103f, 0.1f), new(1.77f, 0.083f, 0.095f, 0.097f), new(1.805f, 0.056f, 0.06f, 0.07f),
        new(1.82f, 0),
    ];

    /// <summary>Pulls a nose out of the middle of a face.</summary>
    public static Vector3 Nose(Vector3 point, int ring, float around, float length)
    {
        var ridge = (ring - ChinRing) switch { 2 => 0.25f, 3 => 1, 4 => 0.45f, _ => 0 };
        return point + Vector3.UnitZ * (length * ridge * Maths.Fraction(0.09f, 0.01f, MathF.Abs(around)));
    }

    /// <summary>Bends the top of an arm over, so that it grows out of the slope of the shoulder.</summary>
    public static Vector3 Shoulder(Vector3 point)
    {
        var hinge = new Vector3(-0.06f, 1.4f, 0);
        var bend = Maths.Fraction(1.38f, 1.5f, point.Y);
        var turned = Rotations.Euler(0, 0, 75 * bend).Rotate((point - hinge).Flat());
        return bend == 0 ? point : hinge + turned + new Vector3(-0.015f, 0.025f, 0) * bend;
    }

    public static BodyPatch Boot(int side) => new(BodyPart.Boot, BoneWeights.Leg(side), side * Skeleton.HipX, 10,
    [
        new(0, 0), new(0, 0.056f, 0.185f, 0.078f, 0.45f), new(0.028f, 0.058f, 0.19f, 0.08f, 0.45f),
        new(0.068f, 0.054f, 0.172f, 0.076f, 0.38f), new(0.098f, 0.052f, 0.1f, 0.068f, 0.2f), new(0.14f, 0.051f, 0.064f, 0.062f),
        new(0.25f, 0.058f, 0.062f, 0.068f),
    ]);

    /// <summary>Models gear for the right side and, mirrored, for the left, each on that side's bone.</summary>
    public static void OnBothSides(MeshBuilder gear, Func<int, FigureBone> bone, Action model)
    {
        foreach (var side in Skeleton.Sides)
        {
            using (On(gear, bone(side), side))
                model();
        }
    }

    /// <summary>Until the scope ends, gear is placed from a bone's joint and carried by that bone.</summary>
    public static MeshBuilder.Scope On(MeshBuilder gear, FigureBone bone, int side = 1)
    {
        var scope = gear.At(Skeleton.PlaceOf(bone), scale: new(side, 1, 1));
        gear.Bone = (int)bone;
        return scope;
    }
}
