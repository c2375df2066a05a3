using static Fennox.Content.FigureBone;

namespace Fennox.Content;

/// <summary>Shares a part's vertices among a chain of bones by their height.</summary>
/// <param name="lowest">The bone beneath the first joint.</param>
/// <param name="joints">From the bottom up: each next bone, and the heights between which it takes over.</param>
sealed class BoneWeights(FigureBone lowest, params (FigureBone Bone, float From, float To)[] joints)
{
    public static BoneWeights Trunk { get; } = new(Hips, (Spine, 0.99f, 1.11f), (Chest, 1.12f, 1.27f));

    public static BoneWeights Neck { get; } = new(Chest, (Head, 1.47f, 1.57f));

    public static BoneWeights Arm(int side) =>
        new(Skeleton.Arm(side) + 1, (Skeleton.Arm(side), 1.11f, 1.19f), (Chest, 1.41f, 1.5f));

    public static BoneWeights Leg(int side) =>
        new(Skeleton.Leg(side) + 2,
            (Skeleton.Leg(side) + 1, 0.09f, 0.17f), (Skeleton.Leg(side), 0.45f, 0.55f), (Hips, 0.86f, 1.02f));

    public Vertex Apply(Vertex vertex)
    {
        var (below, above, share) = (lowest, lowest, 0f);
        foreach (var (bone, from, to) in joints)
        {
            if (vertex.Position.Y > from)
                (below, above, share) = (above, bone, Maths.Fraction(from, to, vertex.Position.Y));
        }
        return vertex with { BoneA = (byte)below, BoneB = (byte)above, ShareOfB = (byte)MathF.Round(share * 255) };
    }
}
