namespace Fennox.Content;

/// <summary>A point of a surface before it is lit: its paint, and its height in the same units as its width.</summary>
readonly record struct Texel(Color Color, float Height = 0)
{
    public static Texel Lerp(Texel a, Texel b, float t) =>
        new(Color.Lerp(a.Color, b.Color, t), float.Lerp(a.Height, b.Height, t));
}
