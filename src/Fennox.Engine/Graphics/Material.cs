namespace Fennox.Engine;

/// <summary>How a mesh is drawn. Shared by reference; <c>material with { }</c> makes a copy of one's own.</summary>
public sealed record Material
{
    public Shading Shading { get; set; }
    public Blend Blend { get; init; }

    /// <summary>Of blended meshes, lower orders draw first; within one order, the farthest does.</summary>
    public int Order { get; init; }

    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool DoubleSided { get; init; }
}
