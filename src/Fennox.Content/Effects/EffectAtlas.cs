namespace Fennox.Content;

/// <summary>
/// Every picture of every effect on one texture, so that all of them are one draw. Most are white, to be tinted.
/// </summary>
static class EffectAtlas
{
    const int Cells = 6, CellSize = 96;

    /// <summary>Each answers for a point from (-1, -1) at the top left to (1, 1), and is clear at its edges.</summary>
    static readonly List<Func<Vector2, Color>> Painters = [];

    static readonly Lazy<Texture> Picture = new(() => Texture.Generate(Cells * CellSize, Cells * CellSize, (u, v) =>
    {
        var (x, y) = (u * Cells, v * Cells);
        var cell = (int)y * Cells + (int)x;
        return cell < Painters.Count ? Painters[cell](new Vector2(x % 1 * 2 - 1, y % 1 * 2 - 1) * 1.04f) : Color.Clear;
    }).PackedExactly());

    public static Texture Texture => Picture.Value;

    public static Rect[] Glow { get; } = Add(1, (p, _) => Color.White with { A = MathF.Pow(Maths.Clamp01(1 - p.Length()), 2) });
    public static Rect[] Puffs { get; } = Add(3, Puff);
    public static Rect[] Fireballs { get; } = Add(2, Fireball);
    public static Rect[] Stars { get; } = Add(3, Star);
    public static Rect[] Tongue { get; } = Add(1, FlameTongue);
    public static Rect[] Blooms { get; } = Add(3, Bloom);
    public static Rect[] Fans { get; } = Add(2, (p, seed) => Fan(p, seed, spread: 0.42f, sparks: 1));
    public static Rect[] Plumes { get; } = Add(2, (p, seed) => Fan(p, seed, spread: 0.7f, sparks: 0));
    public static Rect[] Ring { get; } = Add(1, FlameRing);
    public static Rect[] Streak { get; } = Add(1, (p, _) => LightStreak(p, tail: 0.35f));
    public static Rect[] Tracer { get; } = Add(1, (p, _) => LightStreak(p, tail: 0.02f));
    public static Rect[] Chips { get; } = Add(2, Chip);
    public static Rect[] Splinter { get; } = Add(1, (p, seed) => Chip(p with { Y = p.Y * 4.5f }, seed));
    public static Rect[] Splash { get; } = Add(2, Splat);
    public static Rect[] Holes { get; } = Add(2, Hole);
    public static Rect[] Scorch { get; } = Add(1, Soot);
    public static Rect[] BrassCase { get; } = Add(1, (p, _) => Case(p, 0.24f, Color.Hex(0xe8b64c)));
    public static Rect[] ShotgunCase { get; } = Add(1, (p, _) => Case(p, 0.3f, Color.Hex(p.X < -0.45f ? 0xe8b64cu : 0xd23a2cu)));

    static Rect[] Add(int variants, Func<Vector2, int, Color> paint) =>
    [
        .. Enumerable.Range(Painters.Count, variants).Select(cell =>
        {
            var place = CellPlace(cell);
            Painters.Add(point => paint(point, cell));
            return place;
        }),
    ];

    /// <summary>A picture past the last cell would be cut from beyond the texture, and show as nothing.</summary>
    internal static Rect CellPlace(int cell) => cell is >= 0 and < Cells * Cells
        ? new Rect((float)(cell % Cells) / Cells, (float)(cell / Cells) / Cells, 1f / Cells, 1f / Cells)
        : throw new InvalidOperationException(
            $"The effect atlas has room for {Cells * Cells} pictures, and picture {cell + 1} was added: give it more cells.");

    /// <summary>Rounded lumps, 1 at their tops and 0 in the creases between.</summary>
    static float Billows(Vector2 p, int seed)
    {
        var (u, v) = (p.X / 2 + 0.5f, p.Y / 2 + 0.5f);
        var (large, small) = (Noise.Cells(u, v, 4, seed).Middle, Noise.Cells(u, v, 9, seed).Middle);
        return Maths.Clamp01(1 - 1.1f * large * large - 0.45f * small * small);
    }

    /// <summary>Noise that depends only on the direction from the centre.</summary>
    static float Rays(Vector2 p, int count, int seed) =>
        Noise.Smooth(MathF.Atan2(p.Y, p.X) / MathF.Tau + 0.5f, 0, count, 1, seed);

    /// <summary>From a clear orange fringe through yellow to white.</summary>
    static Color Heat(float heat) => new(
        1, 0.36f + 0.64f * Maths.SmoothStep(0.1f, 0.95f, heat), 0.06f + 0.8f * Maths.SmoothStep(0.35f, 1.05f, heat),
        Maths.SmoothStep(0, 0.42f, heat));

    /// <summary>
    /// Gives all of its light but hides only part of what lies behind, so it glows by night and still shows on snow.
    /// </summary>
    static Color Blazing(Color flame) => new(flame.Rgb / 0.85f, flame.A * 0.85f);

    static Color Puff(Vector2 p, int seed)
    {
        var lumps = Billows(p, seed);
        return new(new(0.7f + 0.3f * lumps), Maths.SmoothStep(0.98f, 0.62f, p.Length() + 0.3f * (1 - lumps)));
    }

    static Color Fireball(Vector2 p, int seed)
    {
        var lumps = Billows(p, seed);
        var reach = p.Length() + 0.3f * (1 - lumps);
        var heat = 0.12f + (1 - reach * 0.8f) * (0.2f + 0.9f * lumps);
        return new(Heat(heat).Rgb * MathF.Min(1, 0.4f + 1.9f * heat), Maths.SmoothStep(0.98f, 0.78f, reach));
    }

    static Color Star(Vector2 p, int seed)
    {
        var petals = 5 + seed % 3;
        var petal = 1 - MathF.Abs(MathF.Sin(MathF.Atan2(p.Y, p.X) * petals / 2));
        var reach = 0.34f + 0.5f * petal * (0.4f + 0.6f * Rays(p, 7, seed)) + 0.2f * Rays(p, 47, seed) * (0.4f + 0.6f * petal);
        return Blazing(Heat(Maths.Clamp01(1 - p.Length() / reach) * (1.15f + 0.5f * Billows(p, seed))));
    }

    static Color FlameTongue(Vector2 p, int seed)
    {
        var along = Maths.Fraction(-1, 1, p.X);
        var width = 2.2f * MathF.Sqrt(along) * (1 - along) * (0.55f + 0.7f * Noise.Fractal(along, p.Y / 2, 5, 7, 3, seed));
        return Blazing(Heat(Maths.Clamp01(1 - MathF.Abs(p.Y) / (width + 1e-3f)) * (1.4f - along)));
    }

    /// <summary>A flash seen down the barrel: a hot core and a few flames of uneven length, unlike on every variant.</summary>
    static Color Bloom(Vector2 p, int seed)
    {
        var (r, angle) = (p.Length(), MathF.Atan2(p.Y, p.X));
        var heat = 1.3f * (1 - r / 0.3f);
        var petals = 4 + seed % 3;
        for (var petal = 0; petal < petals; petal++)
        {
            var heading = (petal + 0.6f * Noise.Hash(petal, 0, seed)) / petals * MathF.Tau;
            var length = 0.5f + 0.45f * Noise.Hash(petal, 1, seed);
            var (sin, cos) = MathF.SinCos(angle - heading);
            var along = Maths.Clamp01(r * cos / length);
            var width = 1.4f * length * MathF.Sqrt(along) * (1 - along) *
                (0.6f + 0.8f * Noise.Fractal(along, petal / 8f, 4, 8, 3, seed));
            heat = MathF.Max(heat, Maths.Clamp01(1 - MathF.Abs(r * sin) / (width + 1e-3f)) * (1.35f - along));
        }
        return Blazing(Heat(Maths.Clamp01(heat)));
    }

    /// <summary>
    /// A cone of flame that opens to the right from the middle of the left edge, with streaks of sparks when
    /// <paramref name="sparks"/> is 1.
    /// </summary>
    /// <param name="spread">The tangent of half the angle at its point.</param>
    static Color Fan(Vector2 p, int seed, float spread, float sparks)
    {
        var along = Maths.Fraction(-1, 1, p.X);
        var across = MathF.Abs(p.Y) / (2 * spread * along + 0.06f);
        var lumps = Billows(p, seed);
        var body = Maths.Clamp01(1 - across * (0.8f + 0.5f * (1 - lumps))) * (1.5f - 1.3f * along) *
            Maths.SmoothStep(0, 0.08f, along);
        var slope = p.Y / (2 * along + 0.02f);
        var streaks = MathF.Pow(Noise.Smooth(slope / (4 * spread) + 0.5f, 0, 31, 1, seed), 6) * 2.2f;
        var spark = sparks * streaks * Maths.SmoothStep(1, 0.6f, across) * Maths.SmoothStep(1, 0.55f, along);
        return Blazing(Heat(Maths.Clamp01(MathF.Max(body, spark))));
    }

    /// <summary>A crown of small flames round a dark middle, as of many barrels firing at once.</summary>
    static Color FlameRing(Vector2 p, int seed)
    {
        var r = p.Length();
        var tongues = 0.12f + 0.28f * MathF.Pow(Rays(p, 12, seed), 2);
        return Blazing(Heat(Maths.Clamp01(1.2f * (1 - MathF.Abs(r - 0.5f) / tongues) - 0.2f * (1 - Rays(p, 31, seed)))));
    }

    /// <param name="tail">The share of its length over which it fades in.</param>
    static Color LightStreak(Vector2 p, float tail)
    {
        var across = Maths.Clamp01(1 - MathF.Abs(p.Y));
        var along = Maths.SmoothStep(-1, 2 * tail - 1, p.X) * Maths.SmoothStep(1, 0.8f, p.X);
        return Heat(0.2f + across * 0.85f) with { A = Maths.SmoothStep(0, 0.45f, across) * along };
    }

    /// <summary>An uneven pentagon with a light and a dark facet.</summary>
    static Color Chip(Vector2 p, int seed)
    {
        var outside = -1f;
        for (var side = 0; side < 5; side++)
        {
            var (sin, cos) = float.SinCosPi(0.4f * side + 0.14f * Noise.Hash(side, 0, seed));
            outside = MathF.Max(outside, p.X * cos + p.Y * sin - 0.42f - 0.3f * Noise.Hash(side, 1, seed));
        }
        return new(new(p.X * 0.4f + p.Y < 0.05f ? 1 : 0.62f), Maths.SmoothStep(0.04f, -0.04f, outside));
    }

    static Color Splat(Vector2 p, int seed)
    {
        var r = p.Length();
        var blob = Maths.SmoothStep(0.05f, 0, r - 0.28f - 0.6f * MathF.Pow(Rays(p, 19, seed), 2.5f));
        var (middle, _, id) = Noise.Cells(p.X / 2 + 0.5f, p.Y / 2 + 0.5f, 7, seed);
        var drop = Maths.SmoothStep(0.06f, 0, middle - 0.3f * id) * Maths.SmoothStep(0.95f, 0.85f, r);
        return new(new(0.75f + 0.25f * r), MathF.Max(blob, drop));
    }

    /// <summary>A black pit in a chipped crater, with cracks and a smudge round it.</summary>
    static Color Hole(Vector2 p, int seed)
    {
        var r = p.Length();
        var rim = 0.36f + 0.24f * Rays(p, 11, seed);
        var crater = Maths.SmoothStep(0.04f, -0.02f, r - rim);
        var crack = Maths.SmoothStep(0.72f, 0.95f, Rays(p, 43, seed)) * Maths.SmoothStep(0.95f, 0.4f, r);
        var chipped = Maths.SmoothStep(0.17f, 0.27f, r) * (0.4f + 0.6f * Rays(p, 17, seed + 1));
        var smudge = 0.4f * Maths.SmoothStep(0.98f, 0.3f, r);
        return new(new(0.04f + crater * chipped), MathF.Max(crater, MathF.Max(crack * 0.7f, smudge)));
    }

    static Color Soot(Vector2 p, int seed)
    {
        var ragged = 1 + 0.3f * Rays(p, 37, seed) + 0.3f * (1 - Billows(p, seed));
        return new(new(0.05f), Maths.SmoothStep(0.98f, 0.2f, p.Length() * ragged));
    }

    static Color Case(Vector2 p, float radius, Color metal)
    {
        var across = p.Y / (p.X < -0.8f ? radius * 1.12f : radius);
        var glint = Maths.SmoothStep(0.35f, 0, MathF.Abs(across + 0.35f));
        var light = 0.5f + 0.45f * MathF.Max(0, 1 - across * across) + 0.4f * glint;
        var groove = p.X is > -0.8f and < -0.72f or > 0.82f ? 0.55f : 1;
        var cover = Maths.SmoothStep(1.05f, 0.9f, MathF.Abs(across)) * Maths.SmoothStep(0.92f, 0.88f, MathF.Abs(p.X));
        return new(metal.Rgb * (light * groove), cover);
    }
}
