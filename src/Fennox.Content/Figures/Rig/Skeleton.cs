/*
 * Holds the rest pose in one table, Joints, from which the bind poses, the offsets between bones
 * and the entities of a figure are all derived. Build makes the bones, and AddSkin then hangs a
 * mesh on them; Stance reads the same offsets to solve its poses.
 */
using static Fennox.Content.FigureBone;

namespace Fennox.Content;

/// <summary>The skeleton that all figures share, as they are modelled: upright, limbs straight down, no bone turned.</summary>
public static class Skeleton
{
    public const float ShoulderX = 0.205f, ShoulderY = 1.44f, ElbowY = 1.15f, WristY = 0.88f;
    public const float HipX = 0.098f, HipY = 0.92f, KneeY = 0.5f, AnkleY = 0.09f;

    /// <summary>The ends of a sole, over which a foot rolls.</summary>
    public const float HeelZ = -0.07f, ToeZ = 0.17f;

    /// <summary>Left and right, as the sign of x.</summary>
    public static readonly int[] Sides = [-1, 1];

    public static readonly string[] Names = Enum.GetNames<FigureBone>();

    /// <summary>
    /// Indexed by FigureBone, so the rows must keep the enum's order: Sides puts left first, and
    /// index 4 is LeftArm at x = -0.205.
    /// </summary>
    static readonly (FigureBone? Parent, Vector3 Place)[] Joints =
    [
        (null, new(0, 0.96f, 0)), (Hips, new(0, 1.06f, 0)), (Spine, new(0, 1.2f, 0)), (Chest, new(0, 1.55f, 0)),
        .. Sides.SelectMany(side => Limb(Chest, Arm(side), side * ShoulderX, ShoulderY, ElbowY, WristY)),
        .. Sides.SelectMany(side => Limb(Hips, Leg(side), side * HipX, HipY, KneeY, AnkleY)),
    ];

    /// <summary>
    /// No bone is turned at rest, so moving back by its place is the whole inverse. Must stand
    /// below Joints, which has to be filled first.
    /// </summary>
    static readonly Matrix4x4[] BindPoses = [.. Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Place))];

    public static FigureBone Arm(int side) => side < 0 ? LeftArm : RightArm;

    public static FigureBone Leg(int side) => side < 0 ? LeftThigh : RightThigh;

    public static FigureBone? ParentOf(FigureBone bone) => Joints[(int)bone].Parent;

    public static Vector3 PlaceOf(FigureBone bone) => Joints[(int)bone].Place;

    /// <summary>From its parent.</summary>
    public static Vector3 OffsetOf(FigureBone bone) => PlaceOf(bone) - (ParentOf(bone) is { } parent ? PlaceOf(parent) : default);

    /// <summary>
    /// Parents come first in the enum, so each bone finds its parent already made; the hips hang
    /// from the model.
    /// </summary>
    public static Entity[] Build(Entity model)
    {
        var bones = new Entity[Joints.Length];
        foreach (var bone in Enum.GetValues<FigureBone>())
            bones[(int)bone] =
                (ParentOf(bone) is { } parent ? bones[(int)parent] : model).AddChild(Names[(int)bone], OffsetOf(bone));
        return bones;
    }

    public static Entity AddSkin(Entity model, string name, Entity[] bones, Mesh mesh, Texture texture)
    {
        var skin = model.AddChild(name);
        skin.Add(new SkinnedRenderer
        {
            Mesh = mesh,
            Material = new() { Texture = texture },
            Bones = bones,
            BindPoses = BindPoses,
        });
        return skin;
    }

    /// <summary>
    /// Counts on a limb's bones being consecutive in the enum: first + 1 hangs from first, and the
    /// end from first + 1.
    /// </summary>
    static (FigureBone?, Vector3)[] Limb(FigureBone parent, FigureBone first, float x, float top, float middle, float end) =>
        [(parent, new(x, top, 0)), (first, new(x, middle, 0)), (first + 1, new(x, end, 0))];
}
