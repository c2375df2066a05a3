namespace Fennox.Engine;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public Vector2 LightmapUv;

    /// <summary>
    /// A <see cref="Color.Packed"/> that multiplies the texture. On <see cref="Shading.Lit"/> meshes its alpha is gloss.
    /// </summary>
    public uint Color;

    /// <summary>The two bones that carry a skinned vertex, and the second one's share from 0 to 255.</summary>
    public byte BoneA, BoneB, ShareOfB;
}
