using SkiaSharp;

namespace Fennox.Engine;

/// <summary>What an <see cref="Image"/> shows: a texture, or a vector drawing that is sharp at every size.</summary>
public sealed class Sprite
{
    const int LargestPainting = 4096;

    readonly Action<SKCanvas>? paint;

    public Sprite(Texture texture) => (Texture, Size) = (texture, texture.Size);

    /// <param name="paint">Draws within that size, with y down.</param>
    public Sprite(float width, float height, Action<SKCanvas> paint) => (Size, this.paint) = (new(width, height), paint);

    public string Name { get; init; } = "";

    /// <summary>None for a vector drawing.</summary>
    public Texture? Texture { get; }

    public Vector2 Size { get; }

    /// <summary>How much of each side, in x and in y, keeps its size when the sprite is stretched.</summary>
    public Vector2 Border { get; init; }

    public SliceMiddle Middle { get; init; }

    public static implicit operator Sprite(Texture texture) => new(texture);

    /// <summary>Draws a vector sprite into another picture.</summary>
    public void Paint(SKCanvas canvas) => paint?.Invoke(canvas);

    internal TexturePatch PatchAt(Vector2 pixels)
    {
        if (Texture != null)
            return new(Texture, Rect.Unit);

        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(LargestPainting));
        var (atlas, key) = (World.Current.Ui.Atlas, new UiAtlas.Key(this, (int)size.X, (int)size.Y));
        if (!atlas.TryGet(key, out var entry))
        {
            entry = atlas.Add(key, new SKRectI(0, 0, key.Item, key.Size), static (canvas, job) =>
            {
                canvas.Scale(job.scale.X, job.scale.Y);
                job.sprite.Paint(canvas);
            }, (sprite: this, scale: size / Size));
        }
        return entry.Patch;
    }
}
