namespace Fennox.Content;

/// <summary>What a wall or a floor is covered with: a picture that tiles, painted when first asked for.</summary>
public sealed class MapSurface
{
    readonly Lazy<(Texture Texture, Color Mean)> picture;

    public MapSurface(SurfaceKind kind, float metresPerRepeat, Func<Texture> paint)
    {
        (Kind, MetresPerRepeat) = (kind, metresPerRepeat);
        picture = new(() =>
        {
            var texture = paint();
            texture.Repeats = true;
            return (texture.Packed(quality: 98), MeanOf(texture.Pixels));
        });
    }

    public SurfaceKind Kind { get; }
    public float MetresPerRepeat { get; }

    /// <summary>On a wall the top of the picture is up, so v falls as y rises.</summary>
    public Texture Texture => picture.Value.Texture;

    /// <summary>How it looks from afar: on the minimap, and in the light it throws back.</summary>
    public Color MeanColor => picture.Value.Mean;

    static Color MeanOf(uint[] pixels)
    {
        var sum = Vector3.Zero;
        foreach (var pixel in pixels)
            sum += Color.Unpack(pixel).Rgb;
        return new(sum / pixels.Length);
    }
}
