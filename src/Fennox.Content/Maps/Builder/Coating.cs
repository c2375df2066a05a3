namespace Fennox.Content;

/// <summary>A surface in a tint. Without a surface it is plain paint.</summary>
public readonly record struct Coating(MapSurface? Surface, Color Tint)
{
    public Coating(MapSurface? surface, uint rgb) : this(surface, Color.Hex(rgb)) { }

    public SurfaceKind Kind => Surface?.Kind ?? SurfaceKind.Stone;

    public static implicit operator Coating(MapSurface surface) => new(surface, Color.White);

    public static Coating operator *(Coating coating, float brightness) => coating with { Tint = coating.Tint * brightness };
}
