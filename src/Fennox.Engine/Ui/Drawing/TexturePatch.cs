namespace Fennox.Engine;

/// <summary>A part of a texture; <see cref="Uv"/> runs from its top left to its bottom right.</summary>
public readonly record struct TexturePatch(Texture Texture, Rect Uv)
{
    /// <summary>A part of this part, in shares from its bottom left.</summary>
    public TexturePatch Part(Rect share) =>
        this with { Uv = new(UvAt(new(share.Min.X, share.Max.Y)), UvAt(new(share.Max.X, share.Min.Y))) };

    public Vector2 UvAt(Vector2 share) => Uv.Min + Uv.Size * new Vector2(share.X, 1 - share.Y);
}
