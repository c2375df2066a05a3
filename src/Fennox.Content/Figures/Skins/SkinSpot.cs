namespace Fennox.Content;

/// <summary>
/// A point on a body as it is modelled, and the brushes that paint by it. Each brush answers its cover, from 0 to 1.
/// </summary>
/// <param name="Out">Metres outward from the middle of its part, the same on the left as on the right.</param>
readonly record struct SkinSpot(BodyPart Part, Vector3 Point, Vector3 Normal, float Out)
{
    /// <summary>About a texel, which keeps edges crisp but not jagged.</summary>
    const float Crisp = 0.002f;

    public float Y => Point.Y;

    public float Front => Point.Z > 0 ? 1 : 0;

    public static float Within(float value, float from, float to, float soft = Crisp) =>
        Maths.Fraction(from - soft, from + soft, value) * Maths.Fraction(to + soft, to - soft, value);

    public float Band(float bottom, float top, float soft = Crisp) => Within(Y, bottom, top, soft);

    public float Below(float y, float soft = Crisp) => Maths.Fraction(y + soft, y - soft, Y);

    public float Above(float y, float soft = Crisp) => 1 - Below(y, soft);

    /// <summary>An upright stripe down the middle.</summary>
    public float Middle(float halfWidth, float soft = Crisp) =>
        Maths.Fraction(halfWidth + soft, halfWidth - soft, MathF.Abs(Out));

    /// <summary>An upright stripe, on both sides.</summary>
    public float Stripe(float from, float to) => Within(Out, from, to, Crisp);

    /// <summary>Level lines, so many metres apart.</summary>
    public float Lines(float spacing) => Maths.SmoothStep(0.3f, 0.8f, float.CosPi(2 * Y / spacing));

    /// <summary>An oval on the front, on both sides, whose outer end rises by <paramref name="slant"/>.</summary>
    /// <param name="blur">The share of its radius over which it fades.</param>
    public float Oval(float x, float y, float halfWidth, float halfHeight, float blur = 0.25f, float slant = 0) =>
        Front * Maths.SmoothStep(
            1, 1 - blur, new Vector2((Out - x) / halfWidth, (Y - y - slant * (Out - x)) / halfHeight).Length());

    /// <summary>Smooth noise from 0 to 1 through the whole body, in blobs of about that size.</summary>
    /// <param name="flatness">Above 1 the blobs lie in level streaks, below 1 they run down.</param>
    public float Cloud(float size, int seed, float flatness = 1)
    {
        const int Period = 1024;
        var cell = new Vector3(
            1 + Point.X + 0.3f * Point.Z, (1 + Y + 0.2f * Point.X) * flatness, Point.Z - 0.3f * Point.X) / size;
        var slice = (int)MathF.Floor(cell.Z);
        return float.Lerp(Slice(slice), Slice(slice + 1), Maths.SmoothStep(0, 1, cell.Z - slice));

        float Slice(int z) => Noise.Smooth(cell.X / Period, cell.Y / Period, Period, Period, seed * 97 + z);
    }

    /// <summary>Hard-edged blotches that cover the more, the lower <paramref name="threshold"/> is.</summary>
    public float Blotches(float size, int seed, float threshold, float flatness = 1) =>
        Maths.Fraction(
            threshold - 0.015f, threshold + 0.015f, 0.75f * Cloud(size, seed, flatness) + 0.25f * Cloud(size / 3, seed + 50));

    /// <summary>The brightness of cloth: creases that gather at the joints, and shade between the legs.</summary>
    public float Folds()
    {
        var gathered = MathF.Max(Band(0.42f, 0.58f, 0.05f), MathF.Max(Band(1.1f, 1.22f, 0.04f), Band(0.2f, 0.3f, 0.04f)));
        var inner = Below(0.92f, 0.05f) * Maths.Clamp01(-Normal.X * MathF.Sign(Point.X));
        return 1 + (Cloud(0.09f, 7, flatness: 4) - 0.55f) * (0.22f + 0.3f * gathered) - 0.2f * inner;
    }
}
