namespace Fennox.Content;

/// <summary>The bones of every figure, parents first. The three bones of a limb follow each other.</summary>
public enum FigureBone
{
    Hips, Spine, Chest, Head,
    LeftArm, LeftForearm, LeftHand,
    RightArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,
}
