namespace Fennox.Content;

/// <summary>
/// One-sided, vertex-coloured triangles. With a surface, the texture coordinates are already in its repeats.
/// A part that glows is drawn unlit and casts no shadow.
/// </summary>
public sealed record PropPart(Mesh Mesh, MapSurface? Surface, bool Glows);
