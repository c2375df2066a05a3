namespace Fennox.Engine;

/// <summary>A mesh that follows bones, wherever its own entity is.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    public required Entity[] Bones { get; init; }

    /// <summary>For each bone, from the mesh's space to that bone's space in the pose the mesh was modelled in.</summary>
    public required Matrix4x4[] BindPoses { get; init; }

    /// <summary>A cube round the first bone, wide enough for any pose.</summary>
    public override Bounds Bounds => Bounds.Around(Bones[0].Position, new Vector3(Mesh.Bounds.Size.Length() * 0.7f) * Entity.WorldScale);
}
