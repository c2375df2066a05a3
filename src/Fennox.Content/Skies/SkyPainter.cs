/*
 * Sets up a canvas in degrees, lets a sky's list of layers draw on it and lays the haze over the
 * horizon last. Soft round things go through Glow and outlines through Fill, both of which set a
 * shader on the one shared paint and must clear it again, since other methods draw with the
 * paint's plain colour. Around gives a shape its own origin and repeats it across the seam.
 */
using SkiaSharp;

namespace Fennox.Content;

/// <summary>
/// Paints a panorama from back to front. Its canvas is in degrees: x is the heading, y the height above the horizon.
/// </summary>
sealed partial class SkyPainter(MapSky sky, SKCanvas canvas, SKPaint paint)
{
    /// <summary>
    /// A quarter of the width for 90 of 360 degrees, so a degree is as many pixels across as up.
    /// </summary>
    const int Width = 4096, Height = Width / 4;

    static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    /// <summary>
    /// Seeded by the sun's heading, so a sky is painted the same way each time as long as its
    /// layers draw in the same order.
    /// </summary>
    readonly RandomSource random = new((int)sky.SunHeading);

    public static Texture Paint(MapSky sky, Action<SkyPainter> layers) =>
        new Texture(Width, Height) { Mipmaps = false }.Paint(canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Translate(0, Height);
        // The negative scale makes y grow upward from the bottom edge. Pictures have to be flipped
        // back when they are drawn.
        canvas.Scale(Width / 360f, -Height / 90f);
        var painter = new SkyPainter(sky, canvas, paint);
        layers(painter);
        painter.Haze();
    });

    /// <summary>The clear sky, warmed round the sun and along the horizon under it.</summary>
    public void Air(uint zenith, uint middle, uint low, uint glow, float glowReach)
    {
        var sun = sky.SunDirection;
        // The air is smooth, so it is worked out at an eighth of the size, 512 by 128, and
        // stretched.
        var gradient = Texture.Generate(Width / 8, Height / 8, (u, v) =>
        {
            var elevation = 90 * (1 - v);
            var direction = Rotations.Euler(-elevation, u * 360, 0).Rotate(Vector3.UnitZ);
            // Is 1 at the sun, 0.5 at a right angle to it and 0 opposite.
            var nearness = MathF.Max(0, Vector3.Dot(direction, sun) / 2 + 0.5f);
            // Is 1 at the horizon, about 0.61 at 10 degrees and 0.09 at 30.
            var lowness = MathF.Exp(-elevation * elevation / 700 - elevation / 28);
            var air = Color.Lerp(Color.Lerp(Color.Hex(middle), Color.Hex(zenith), Maths.SmoothStep(12, 75, elevation)),
                Color.Hex(low), lowness);
            // Three glows in one: a wide one round the sun, one along the horizon under it, and a
            // tight one that glowReach doesn't touch.
            var warmth = glowReach * (0.55f * MathF.Pow(nearness, 22) + 0.9f * lowness * MathF.Pow(nearness, 3)) + 0.7f
                * MathF.Pow(nearness, 260);
            return Color.Lerp(air, Color.Hex(glow), Maths.Clamp01(warmth));
        });
        using var image = ImageOf(gradient);
        canvas.Save();
        canvas.Scale(1, -1);
        canvas.DrawImage(image, new SKRect(0, -90, 360, 0), Bilinear);
        canvas.Restore();
        // The disc is solid to 0.36 of 5 degrees, which is 1.8, and its rim fades out from there
        // to 5.
        Glow(sky.SunHeading, sky.SunElevation, new(5),
            [Color.Hex(0xfffef6), Color.Hex(0xfffef6), Color.Hex(0xfff6d8, 0.5f), Color.Hex(glow, 0)], [0, 0.36f, 0.44f, 1]);
    }

    /// <summary>The ring that ice crystals make round a low sun, with a mock sun on either side.</summary>
    public void Halo(float radius)
    {
        var (clear, faint) = (Color.White with { A = 0 }, Color.Hex(0xfff0dc, 0.17f));
        // The ring is brightest at 0.87 of 1.15 radii, which is the radius asked for. Inside 0.82
        // it stays clear.
        Glow(sky.SunHeading, sky.SunElevation, new(radius * 1.15f), [clear, faint, clear], [0.82f, 0.87f, 1]);
        foreach (var side in (int[])[-1, 1])
            Glow(sky.SunHeading + side * radius * Stretch(sky.SunElevation), sky.SunElevation, new(1.8f, 4),
                [faint with { A = 0.55f }, clear]);
    }

    public void Stars(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Stars aren't drawn through Around, so they keep 1 degree from the seam; the widest,
            // at 75 degrees, reaches only 0.35 to each side.
            var (heading, elevation, radius) = (random.Range(1, 359), random.Range(28, 75), random.Range(0.04f, 0.09f));
            // Fades to nothing at 28 degrees and toward the sun. At 51.5 degrees and a right angle
            // to the sun the opacity is 0.25.
            paint.Color = Color.White with { A = (elevation - 28) / 47 * MathF.Abs(FromSun(heading)) / 180 };
            canvas.DrawOval(heading, elevation, radius * Stretch(elevation), radius, paint);
        }
    }

    /// <summary>High, thin streaks, in loose bunches.</summary>
    public void Wisps(int count, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            var (heading, elevation) = (random.Range(0, 360), random.Range(9, 44));
            for (var strand = 0; strand < 4; strand++)
            {
                // Streaks get thinner toward the horizon: the height is scaled by 0.41 at 9
                // degrees and by 2 at 44.
                var radii = new Vector2(random.Range(7, 19), random.Range(0.25f, 0.8f) * elevation / 22);
                Glow(heading + random.Range(-9, 9), elevation + random.Range(-1.6f, 1.6f), radii, [color, color with { A = 0 }]);
            }
        }
    }

    /// <summary>Heaped clouds, smaller and paler toward the horizon.</summary>
    public void Clouds(int count, float size, uint lit, uint shade, bool litFromBelow = false)
    {
        // The six shapes are painted in parallel but kept in the order of their seeds, so each
        // cloud gets the same shape every time.
        var shapes = Enumerable.Range(0, 6).AsParallel().AsOrdered()
            .Select(seed => ImageOf(CloudPicture.Paint(seed, Color.Hex(lit), Color.Hex(shade), litFromBelow))).ToArray();
        // Goes from the horizon to the nearest clouds, so that near ones cover far ones. The power
        // crowds them low: halfway through the count, nearness is 0.35 and the elevation about
        // 16.6.
        for (var i = 0; i < count; i++)
        {
            // The golden angle spreads them evenly without a pattern.
            var (nearness, heading) = (MathF.Pow((float)i / count, 1.5f), (i * 137.5f + random.Range(-14, 14)) % 360);
            var elevation = float.Lerp(6, 36, nearness);
            var width = size * float.Lerp(22, 42, nearness) * random.Range(0.7f, 1.15f);
            // Leaves out a cloud that would cover the sun. The 5 allows for the cloud's body,
            // which rises above its base.
            if (MathF.Abs(FromSun(heading)) < width * 0.6f && MathF.Abs(elevation + 5 - sky.SunElevation) < 12)
                continue;
            var (shape, height) = (shapes[i % shapes.Length], width * random.Range(0.32f, 0.42f));
            Around(heading, () =>
            {
                paint.Color = Color.White with { A = float.Lerp(0.7f, 1, MathF.Sqrt(nearness)) };
                canvas.Translate(0, elevation);
                // The shapes are painted with light from the right, so they are mirrored where the
                // sun is on the left. The -1 sets the picture upright, with its base at the
                // elevation.
                canvas.Scale(SunSide(heading) * Stretch(elevation), -1);
                canvas.DrawImage(shape, new SKRect(-width / 2, -height, width / 2, 0), Bilinear, paint);
            });
        }
        Array.ForEach(shapes, shape => shape.Dispose());
    }

    /// <summary>
    /// Runs from the full fog colour at the horizon to clear at 1.6 degrees, so the panorama meets
    /// the fog without an edge.
    /// </summary>
    void Haze() => Fill([new(0, 0), new(0, 1.6f), new(360, 1.6f), new(360, 0)], sky.FogColor with { A = 0 }, 1.6f, sky.FogColor);

    void Glow(float heading, float elevation, Vector2 radii, Color[] colors, float[]? stops = null) => Around(heading, () =>
    {
        // A unit circle, stretched into an ellipse by the scale below. Without stops the colours
        // are spread evenly.
        using var shader = SKShader.CreateRadialGradient(default, 1, [.. colors.Select(color => (SKColor)color)], stops,
            SKShaderTileMode.Clamp);
        (paint.Color, paint.Shader) = (SKColors.White, shader);
        canvas.Translate(0, elevation);
        canvas.Scale(radii.X * Stretch(elevation), radii.Y);
        canvas.DrawCircle(0, 0, 1, paint);
        paint.Shader = null;
    });

    /// <summary>Fills a shape with a colour that holds at <paramref name="top"/> and sinks into mist below it.</summary>
    void Fill(SKPoint[] outline, Color color, float top, Color? mist = null)
    {
        // Unless told otherwise, the foot is 72 percent of the way to the fog colour. Above top
        // the colour stays as given.
        SKColor[] colors = [mist ?? Color.Lerp(color, sky.FogColor, 0.72f), color];
        using var shader = SKShader.CreateLinearGradient(default, new(0, top), colors, SKShaderTileMode.Clamp);
        using var path = PathOf(outline);
        (paint.Color, paint.Shader) = (SKColors.White, shader);
        canvas.DrawPath(path, paint);
        paint.Shader = null;
    }

    /// <summary>Draws with a heading as the origin, and again across the panorama's seam.</summary>
    void Around(float heading, Action draw)
    {
        // A heading of 10 is drawn at 10 and 370, one of 350 at 350 and -10, so whatever sticks
        // out at one edge comes in at the other. The drawing runs twice and must give the same
        // result both times; its transforms and clips end with each turn.
        foreach (var turn in (int[])[0, heading < 180 ? 360 : -360])
        {
            canvas.Save();
            canvas.Translate(heading + turn, 0);
            draw();
            canvas.Restore();
        }
    }

    float FromSun(float heading) => Maths.DeltaDegrees(heading, sky.SunHeading);

    /// <summary>
    /// A difference of 0 counts as 1, because the result is used as a scale and 0 would flatten the
    /// shape.
    /// </summary>
    int SunSide(float heading) => FromSun(heading) < 0 ? -1 : 1;

    /// <summary>Rings of the sky shrink toward the zenith, so things up there are drawn wider.</summary>
    static float Stretch(float elevation) => 1 / MathF.Cos(float.DegreesToRadians(elevation));

    static SKPath PathOf(SKPoint[] outline)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(outline);
        return path.Detach();
    }

    /// <summary>
    /// Copies the pixels, so the image doesn't depend on the texture afterwards. The caller has to
    /// dispose of it.
    /// </summary>
    static SKImage ImageOf(Texture picture) => SKImage.FromPixelCopy(
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
}
