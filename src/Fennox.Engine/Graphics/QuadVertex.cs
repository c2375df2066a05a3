namespace Fennox.Engine;

/// <summary>A corner of a flat picture: a glyph, a panel, a particle.</summary>
public record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);
