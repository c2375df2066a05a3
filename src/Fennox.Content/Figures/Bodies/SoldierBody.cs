/*
 * Models a soldier for a given outfit as one mesh with one painted texture. Hard gear such as
 * pouches, pads, fists and goggles goes straight into a MeshBuilder with its own colours, while
 * head, clothes and boots are BodyPatch tubes that SoldierSkin colours. FigureBody then joins both
 * in the same builder. Sizes are in metres, and heights of patches count from the soles.
 */
using static Fennox.Content.Anatomy;

namespace Fennox.Content;

/// <summary>A broad man in fatigues, vest and helmet, with the gear of his outfit.</summary>
static class SoldierBody
{
    public static (Mesh Mesh, Texture Texture) Make(Outfit outfit)
    {
        var gear = new MeshBuilder();
        AddVestGear(gear, outfit);
        AddLimbGear(gear, outfit);
        AddHeadGear(gear, outfit);
        // Comes after the gear, because the constructor replaces gear.Finish and builds the mesh;
        // gear added later would be missing from it.
        var body = new FigureBody([.. Trunk(), .. Skeleton.Sides.SelectMany(Limbs)], gear);
        return (body.Mesh, body.Paint(new SoldierSkin(outfit).ColorAt));
    }

    /// <summary>
    /// The patches overlap instead of joining: the skull loses its top two sections, which the
    /// helmet covers, and the torso ends at 1.14 inside a vest that starts at 1.07. Helmet and vest
    /// begin with a narrower section slightly above the next, which turns their lower edge inward.
    /// A radius of 0 closes a tube. The scarf's lowest ring sinks by 0.3 of its depth, so the front
    /// drops about 0.04 and the back rises.
    /// </summary>
    static BodyPatch[] Trunk() =>
    [
        new(BodyPart.Head, BoneWeights.Neck, 0, 18, Skull[..^2], (point, ring, around) => Nose(point, ring, around, 0.026f)),
        new(BodyPart.Helmet, new(FigureBone.Head), 0, 14,
        [
            new(1.745f, 0.07f), new(1.735f, 0.118f, 0.142f, 0.134f, 0.1f), new(1.752f, 0.114f, 0.13f, 0.13f, 0.1f),
            new(1.8f, 0.104f, 0.114f, 0.12f, 0.08f), new(1.838f, 0.07f, 0.076f, 0.084f), new(1.856f, 0),
        ], DropRim),
        new(BodyPart.Scarf, BoneWeights.Trunk, 0, 10,
        [
            new(1.475f, 0.1f, 0.145f, 0.11f), new(1.515f, 0.105f, 0.115f, 0.108f), new(1.555f, 0.086f, 0.09f, 0.096f),
            new(1.56f, 0.05f),
        ], (point, ring, _) => point - Vector3.UnitY * (point.Z * (ring == 0 ? 0.3f : 0.17f))),
        new(BodyPart.Torso, BoneWeights.Trunk, 0, 12,
        [
            new(0.82f, 0), new(0.85f, 0.11f, 0.07f, 0.09f), new(0.94f, 0.178f, 0.108f, 0.125f, 0.15f),
            new(1.005f, 0.176f, 0.114f, 0.12f, 0.2f), new(1.055f, 0.168f, 0.114f, 0.112f, 0.2f),
            new(1.14f, 0.15f, 0.1f, 0.1f, 0.2f),
        ]),
        new(BodyPart.Vest, BoneWeights.Trunk, 0, 12,
        [
            new(1.085f, 0.14f, 0.1f, 0.1f, 0.2f), new(1.07f, 0.178f, 0.13f, 0.124f, 0.3f),
            new(1.16f, 0.18f, 0.138f, 0.126f, 0.32f), new(1.27f, 0.192f, 0.15f, 0.136f, 0.32f),
            new(1.39f, 0.2f, 0.146f, 0.14f, 0.32f),
            new(1.47f, 0.19f, 0.104f, 0.118f, 0.2f), new(1.515f, 0.125f, 0.06f, 0.08f, 0.1f), new(1.53f, 0),
        ]),
    ];

    /// <summary>Brings a helmet down over ears and neck.</summary>
    static Vector3 DropRim(Vector3 point, int ring, float around)
    {
        // Rings count from the inner edge at 0, so 1 is the rim. At the sides and back it falls
        // from 1.735 to 1.673, below the eyes, while around the front, where around is under 0.22,
        // it stays up and leaves the face free.
        var drop = ring switch { 1 or 2 => 0.062f, 3 => 0.02f, _ => 0 };
        return point - Vector3.UnitY * (drop * Maths.SmoothStep(0.22f, 0.5f, MathF.Abs(around)));
    }

    /// <summary>
    /// Sections describe one side, and BodyPatch mirrors them for a negative x. The trouser leg
    /// starts at 0.235 with a radius of 0.05, inside the boot that reaches up to 0.25, so no gap
    /// shows. Shoulder bends only the arm's points above 1.38.
    /// </summary>
    static BodyPatch[] Limbs(int side) =>
    [
        new(BodyPart.Arm, BoneWeights.Arm(side), side * Skeleton.ShoulderX, 8,
        [
            new(0.87f, 0.03f), new(0.93f, 0.039f, 0.043f, 0.043f), new(1.06f, 0.054f, 0.058f, 0.056f), new(1.115f, 0.055f),
            new(1.15f, 0.058f, 0.054f, 0.066f), new(1.19f, 0.065f), new(1.29f, 0.066f, 0.073f, 0.07f),
            new(1.38f, 0.073f, 0.078f, 0.078f), new(1.44f, 0.078f, 0.084f, 0.084f), new(1.5f, 0.022f, 0.055f, 0.062f),
            new(1.51f, 0),
        ], (point, _, _) => Shoulder(point)),
        new(BodyPart.Leg, BoneWeights.Leg(side), side * Skeleton.HipX, 10,
        [
            new(0.235f, 0.05f), new(0.255f, 0.072f, 0.074f, 0.082f), new(0.37f, 0.072f, 0.07f, 0.088f),
            new(0.45f, 0.07f, 0.075f, 0.072f), new(0.5f, 0.074f, 0.084f, 0.07f), new(0.55f, 0.079f, 0.085f, 0.08f),
            new(0.72f, 0.097f, 0.104f, 0.1f), new(0.86f, 0.1f, 0.106f, 0.118f), new(0.95f, 0.084f, 0.092f, 0.114f),
            new(1.01f, 0.03f),
        ]),
        Boot(side),
    ];

    static void AddVestGear(MeshBuilder gear, Outfit outfit)
    {
        using (gear.At())
        {
            // Weights these pouches by height as the trunk is weighted, so they bend with it. At
            // 1.19 a vertex is about 47% Chest and the rest Spine.
            gear.Finish = BoneWeights.Trunk.Apply;
            // The outer two are turned by 10 degrees and set 0.008 further back, to follow the
            // curve of the vest.
            for (var i = -1; i <= 1; i++)
                Pouch(gear, outfit, new(i * 0.088f, 1.19f, 0.155f - 0.008f * i * i), i * 10, new(0.078f, 0.14f, 0.05f));
            Pouch(gear, outfit, new(0.145f, 0.995f, -0.1f), 130, new(0.1f, 0.11f, 0.06f));
            Pouch(gear, outfit, new(-0.185f, 0.995f, 0), -90, new(0.09f, 0.11f, 0.05f));
        }
        // From here places count from the chest's joint, and the pack and its thin rod move
        // rigidly with that bone.
        using (On(gear, FigureBone.Chest))
        {
            Pouch(gear, outfit, new(0, 0.11f, -0.17f), 180, new(0.23f, 0.26f, 0.09f));
            gear.Paint(outfit.Leather).Cylinder(new(-0.09f, 0.2f, -0.18f), new(-0.11f, 0.5f, -0.21f), 0.006f, 0.003f, 3);
        }
    }

    static void Pouch(MeshBuilder gear, Outfit outfit, Vector3 place, float yaw, Vector3 size)
    {
        using (gear.At(place, new Vector3(0, yaw, 0)))
        {
            gear.Paint(outfit.Pouches * 0.85f).Loft([Slice(-0.5f, 0.85f), Slice(0.2f, 1)]);
            // The lid starts at 0.14 of the height, below the body's top at 0.2, and is wider, so
            // it laps over the body.
            gear.Paint(outfit.Pouches * 1.1f).Loft([Slice(0.14f, 1.12f), Slice(0.5f, 1.02f)]);
            // 0.56 is half the depth times the lid's 1.12, which keeps the strap from sinking into
            // the lid; change the two together.
            var (x, z) = (0.009f, size.Z * 0.56f);
            gear.Paint(outfit.Leather).Polygon(
                new(x, size.Y * 0.3f, z), new(-x, size.Y * 0.3f, z), new(-x, -size.Y * 0.08f, z), new(x, -size.Y * 0.08f, z));
        }

        Vector3[] Slice(float y, float scale) => MeshBuilder.Ring(
            new(0, y * size.Y, 0), size.X / 2 * scale, size.Z / 2 * scale, 8, squareness: 0.65f);
    }

    static void AddLimbGear(MeshBuilder gear, Outfit outfit)
    {
        gear.Smoothing = 70;
        // The pad hangs on the bone below the knee, so it follows the shin when the leg bends.
        OnBothSides(gear, side => Skeleton.Leg(side) + 1, () => gear.Paint(outfit.Leather * 1.3f, 0.15f)
            .Lathe(new(0, -0.02f, 0.05f), [new(0.066f, 0), new(0.06f, 0.032f), new(0.034f, 0.05f)], 6, new(0, 0.1f, 1)));

        // A gloved fist, closed round a bar that runs from front to back: four fingers, each a little apart, and a thumb.
        OnBothSides(gear, side => Skeleton.Arm(side) + 2, () =>
        {
            gear.Paint(outfit.Leather * 1.25f).Loft(
            [
                MeshBuilder.Ring(new(0, 0.03f, 0), 0.041f, 0.045f, 6), MeshBuilder.Ring(new(0, -0.012f, 0), 0.03f, 0.039f, 6),
                MeshBuilder.Ring(new(0.002f, -0.05f, 0), 0.026f, 0.05f, 6, squareness: 0.2f),
                MeshBuilder.Ring(new(0.008f, -0.086f, 0), 0.014f, 0.044f, 6),
            ]);
            gear.Paint(outfit.Fingers);
            float[] lengths = [0.94f, 1, 0.95f, 0.8f];
            foreach (var (finger, length) in lengths.Index())
            {
                var z = 0.032f - 0.021f * finger;
                // Length scales the angles, so a shorter finger stops sooner: at 0.8 the last
                // point is at -140 degrees, not -175.
                gear.Tube([.. new[] { 20, -40, -105, -175 }.Select(degrees => Wrapped(degrees * length, z))],
                    along => 0.0108f - 0.0025f * along * length, 5);
            }
            gear.Tube(
            [
                new(-0.004f, -0.022f, 0.028f), new(-0.034f, -0.04f, 0.05f), new(-0.052f, -0.064f, 0.05f),
                new(-0.054f, -0.086f, 0.038f),
            ], along => 0.0135f - 0.004f * along, 5);
        });

        // A point of a finger closed round the bar, so many degrees on from the back of the hand.
        static Vector3 Wrapped(float degrees, float z)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // The bar's centre is at (-0.026, -0.086). Zero degrees is on the back of the hand and
            // -90 beneath the bar, so falling angles curl the finger under and round to the palm.
            return new(-0.026f + 0.032f * cos, -0.086f + 0.03f * sin, z);
        }
    }

    static void AddHeadGear(MeshBuilder gear, Outfit outfit)
    {
        using (On(gear, FigureBone.Head))
        {
            gear.Mirrored(() => gear.Paint(outfit.Leather * 1.2f)
                .Lathe(new(0.08f, 0.115f, -0.005f), [new(0.044f, 0), new(0.04f, 0.026f), new(0.024f, 0.034f)], 6, Vector3.UnitX));
            // Goggles that aren't worn sit higher and tilt back against the helmet.
            using (outfit.WearsGoggles ? gear.At(new(0, 0.15f, 0)) : gear.At(new(0, 0.205f, 0.016f), new Vector3(-17, 0, 0)))
            {
                gear.Paint(outfit.Leather).Loft([.. Arc().Select(bar => Bar(bar, 0.09f, 0.031f))]);
                // The lens spans less and is lower than the frame but reaches 0.005 further out,
                // so the frame shows as a border round it.
                gear.Paint(outfit.Lens, 0.9f).Loft([.. Arc().Select(bar => Bar(bar * 0.88f, 0.095f, 0.022f))]);
            }
        }

        // Must contain exactly 0, for Bar cuts the nose notch only there; scaling by 0.88 keeps it
        // 0.
        static float[] Arc() => [-1, -0.6f, -0.25f, 0, 0.25f, 0.6f, 1];

        // A slice through the goggles, which are notched for the nose.
        static Vector3[] Bar(float across, float radius, float half)
        {
            var outward = new Vector3(MathF.Sin(across * 1.05f) * 1.2f, 0, MathF.Cos(across * 1.05f) * 1.36f);
            var top = Vector3.UnitY * half * (1 - 0.27f * across * across);
            // Mirrors the top, except in the middle, where the frame's lower edge rises from
            // -0.031 to -0.014.
            var bottom = Vector3.UnitY * (across == 0 ? 0.017f : 0) - top;
            // Every slice lists its corners in the same order, outer then inner, so that the loft
            // joins like with like.
            return [outward * radius + top, outward * radius + bottom, outward * 0.07f + bottom, outward * 0.07f + top];
        }
    }
}
