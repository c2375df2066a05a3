namespace Fennox.Engine;

/// <summary>A mesh that follows bones, wherever its own entity is.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public required Entity[] Bones { get; init; }

    /// <summary>For each bone, from the mesh's space to that bone's space in the pose the mesh was modelled in.</summary>
    public required Matrix4x4[] BindPoses { get; init; }

    /// <summary>A cube round the first bone, wide enough for any pose.</summary>
    public override Bounds Bounds =>
        Bounds.Around(Bones[0].Position, new Vector3(Mesh.Bounds.Size.Length() * 0.7f) * Entity.WorldScale);

    /// <summary>Writes the mesh's vertices as the bones now hold them, in world space.</summary>
    public void Pose(Span<Vertex> posed)
    {
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Bones.Length];
        for (var i = 0; i < poses.Length; i++)
            poses[i] = BindPoses[i] * Bones[i].Matrix;

        Mesh.Vertices.CopyTo(posed);
        foreach (ref var vertex in posed)
        {
            var pose = poses[vertex.BoneA];
            if (vertex.ShareOfB != 0)
                pose = Matrix4x4.Lerp(pose, poses[vertex.BoneB], vertex.ShareOfB / 255f);
            vertex.Position = Vector3.Transform(vertex.Position, pose);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, pose);
        }
    }
}
