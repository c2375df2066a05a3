namespace Fennox.Content;

/// <summary>
/// The one texture of all weapons and hands. It repeats round a weapon, and along it is a band for each <see cref="Grain"/>,
/// longer than any model.
/// </summary>
static class GrainTexture
{
    const int Bands = 4, BandSize = 512;
    const float MetresAround = 0.22f, MetresAlong = 1.9f;

    static readonly Lazy<Texture> Picture = new(() =>
    {
        var texture = Texture.Generate(BandSize / 2, BandSize * Bands, (u, v) => Paint((Grain)(v * Bands), u, v * Bands % 1));
        texture.Repeats = true;
        return texture.Packed();
    });

    public static Texture Texture => Picture.Value;

    public static Vector2 MiddleOf(Grain grain) => new(0, ((int)grain + 0.5f) / Bands);

    /// <summary>Spreads a vertex that reads the middle of its band over that band.</summary>
    public static Vertex Map(Vertex vertex)
    {
        var (point, normal) = (vertex.Position, vertex.Normal);
        var along = point.Z + (MathF.Abs(normal.Z) > 0.9f ? point.Y : 0);
        return vertex with { Uv = vertex.Uv + new Vector2((point.Y + point.X) / MetresAround, along / MetresAlong / Bands) };
    }

    static Color Paint(Grain grain, float u, float v)
    {
        switch (grain)
        {
            case Grain.Brushed:
                return new(new(0.8f + 0.15f * Noise.Fractal(u, v, 7, 36, 3) + 0.07f * Noise.Smooth(u, v, 110, 60, 1)));
            case Grain.Wood:
                var rings = (u * 30 + 8 * Noise.Fractal(u, v, 4, 9, 2)) % 1;
                var light = 0.45f * MathF.Min(rings * 1.3f, (1 - rings) * 4) + 0.55f * Noise.Fractal(u, v, 40, 30, 2);
                return Color.Lerp(new(0.68f, 0.62f, 0.58f), Color.White, Maths.Clamp01(light * 1.25f));
            case Grain.Stippled:
                return new(new(0.76f + 0.14f * Noise.Fractal(u, v, 9, 70, 2) + 0.12f * Noise.Smooth(u, v, 90, 400, 2)));
            default:
                var cloth = Color.Lerp(Color.Hex(0x64768a), Color.Hex(0x8795a2), Blotch(3));
                return Color.Lerp(cloth, Color.Hex(0x3d4a5c), Blotch(4)) * (0.92f + 0.12f * Noise.Smooth(u, v, 100, 400, 5));
        }

        float Blotch(int seed) => Maths.SmoothStep(0.55f, 0.58f, Noise.Fractal(u, v, 6, 44, 3, seed));
    }
}
