namespace Fennox.Engine;

/// <summary>A mark on a surface. Each takes one of the pictures, turned at random, in the light of its place.</summary>
public sealed record DecalStyle
{
    public required Texture Texture { get; init; }
    public required Rect[] Pictures { get; init; }
    public Color Color { get; init; } = Color.White;
    public Interval Size { get; init; } = 0.12f;
    public float Life { get; init; } = 25;
}
