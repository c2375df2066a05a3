/*
 * Paints one cloud into a texture in two passes. Heap strews puffs along the base, and Puff
 * records in the pixel buffer how near, how covered and which way turned each pixel is, calling
 * itself for the smaller puffs. Paint then turns that buffer into colour and transparency. In the
 * buffer y grows downward and z toward the viewer. One random source feeds the whole heap, so an
 * added or moved draw changes the shape for every seed.
 */
namespace Fennox.Content;

/// <summary>A heaped cloud with a flat base, lit from the right: large puffs that carry smaller ones.</summary>
sealed class CloudPicture(int seed)
{
    const int Width = 480, Height = 200, Base = Height - 16;

    readonly RandomSource random = new(seed);
    readonly (float Depth, float Cover, Vector3 Normal)[] pixels = new (float, float, Vector3)[Width * Height];

    public static Texture Paint(int seed, Color lit, Color shade, bool litFromBelow)
    {
        var cloud = new CloudPicture(seed);
        cloud.Heap();
        // A negative y points up, so the usual sun stands high on the right, and the other shines
        // from below.
        var sun = Vector3.Normalize(new(0.55f, litFromBelow ? 0.5f : -0.75f, 0.3f));
        return Texture.Generate(Width, Height, (u, v) =>
        {
            // The index needs u and v below 1: a u of 1 would land in the next row.
            var (_, cover, normal) = cloud.pixels[(int)(v * Height) * Width + (int)(u * Width)];
            var aboveBase = Base - v * Height + 12 * (Noise.Fractal(u, v, 7, 9, 2, seed) - 0.5f);
            // The edges are given in reverse, so this is full at the base and gone 52 pixels above
            // it. It darkens the underside, or brightens it when the light comes from below.
            var belly = Maths.SmoothStep(52, 0, aboveBase) * (litFromBelow ? 0.5f : -0.55f);
            var light = Vector3.Dot(normal.Normalized(), sun) + belly - (litFromBelow ? 0.3f : 0);
            // A broad ramp models the roundness and a narrow one adds a crisper edge to the light.
            // Their weights sum to 1.
            var tone = 0.6f * Maths.SmoothStep(-0.6f, 0.6f, light) + 0.4f * Maths.SmoothStep(0.1f, 0.32f, light);
            return Color.Lerp(shade, lit, tone) with { A = cover * Maths.SmoothStep(-5, 9, aboveBase) };
        });
    }

    void Heap()
    {
        var summit = random.Range(0.35f, 0.65f);
        for (var along = 0.08f; along < 0.93f; along += random.Range(0.04f, 0.08f))
        {
            // Rises from the ends to 1 at the summit. Halfway to it this is about 0.41, so the
            // radius there is between 22 and 30, against 61 at most at the summit.
            var bulk = MathF.Pow(along < summit ? along / summit : (1 - along) / (1 - summit), 1.3f);
            var radius = 9 + 52 * bulk * random.Range(0.6f, 1);
            Puff(new(along * Width, Base - radius * random.Range(0.1f, 0.3f + 1.2f * bulk), 200), radius, null, 2);
            // A smaller puff, lower and nearer to the viewer, fills the foot of the heap.
            Puff(new(along * Width, Base - radius * 0.2f, 205 + radius * 0.3f), radius * 0.75f, null, 1);
        }
    }

    void Puff(Vector3 center, float radius, Vector3? parent, int generations)
    {
        var core = parent ?? center;
        for (var y = Math.Max(0, (int)(center.Y - radius)); y <= Math.Min(Height - 1, center.Y + radius); y++)
            for (var x = Math.Max(0, (int)(center.X - radius * 1.25f)); x <= Math.Min(Width - 1, center.X + radius * 1.25f); x++)
            {
                var offset = new Vector2((x - center.X) / 1.25f, y - center.Y);
                var inside = radius - offset.Length();
                // Also keeps the argument of the root below positive.
                if (inside <= 0)
                    continue;
                var point = new Vector3(x, y, center.Z + MathF.Sqrt(radius * radius - offset.LengthSquared()));
                ref var pixel = ref pixels[y * Width + x];

                // Shaded mostly as part of the puff that carries it, and melted into its neighbours.
                var normal = Vector3.Normalize(point - core) + 0.55f * (point - center) / radius;
                // A puff takes over a pixel as far as it is nearer than what is there, with a soft
                // change over 10 units of depth and a ramp of 2 pixels at its rim. An untouched
                // pixel has a depth of 0, and all puffs lie at 200 or more, so the first one isn't
                // held back by depth.
                pixel.Normal = Vector3.Lerp(pixel.Normal, normal,
                    Maths.SmoothStep(-5, 5, point.Z - pixel.Depth) * MathF.Min(1, inside / 2));
                pixel.Depth = MathF.Max(pixel.Depth, point.Z);
                pixel.Cover = MathF.Max(pixel.Cover, MathF.Min(1, inside / 2.5f));
            }
        // The smaller puffs sit on the upper half and toward the viewer. They get the core of the
        // first puff, not their own parent's centre, so the whole family is shaded as one mass.
        // The generations and the least radius end the recursion.
        for (var i = 0; i < 6 && generations > 0 && radius > 9; i++)
        {
            var (angle, front) = (random.Range(-0.2f, MathF.PI + 0.2f), random.Range(0, 0.8f));
            var outward = Vector3.Normalize(new(MathF.Cos(angle), -MathF.Sin(angle), front)) * new Vector3(1.2f, 1, 1);
            Puff(center + outward * radius * 0.8f, radius * random.Range(0.28f, 0.48f), core, generations - 1);
        }
    }
}
