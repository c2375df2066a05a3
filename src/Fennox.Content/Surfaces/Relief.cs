/*
 * Turns a height and colour function into a shaded texture, then scatters marks over it. Paint
 * samples the function for the whole picture and shades each pixel by its neighbours' heights.
 * Pebbles, Cracks and Strokes each give Strew a drawing routine for one mark, and Strew chooses
 * the places and repeats marks across the seams. All randomness comes from RandomDraw, keyed by
 * mark number and seed, so the same arguments give the same layout.
 */
using SkiaSharp;

namespace Fennox.Content;

/// <summary>Paints tiling pictures with their bumps lit from above, since the renderer knows only colour.</summary>
static class Relief
{
    /// <summary>
    /// Light runs from -1 to 1, so red is scaled by 1.3 at most and by 0.54 at least, never below
    /// zero.
    /// </summary>
    static readonly Vector3 Highlight = new(0.3f, 0.28f, 0.23f), Shade = new(0.46f, 0.45f, 0.39f);

    /// <summary>Heights are in thousandths of the picture's width.</summary>
    public static Texture Paint(int size, Func<float, float, Texel> texelAt)
    {
        // Shading reads neighbours on all four sides, so every texel must be ready before the
        // second pass begins.
        var texels = new Texel[size * size];
        // Rows run on several threads, so texelAt must not change shared state.
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
                texels[y * size + x] = texelAt((x + 0.5f) / size, (y + 0.5f) / size);
        });

        // Adding size first keeps the remainder from going negative: -1 becomes size - 1, which
        // joins opposite edges.
        float Height(int x, int y) => texels[(y + size) % size * size + (x + size) % size].Height;

        return Texture.Generate(size, size, (u, v) =>
        {
            var (x, y) = ((int)(u * size), (int)(v * size));
            // The two samples lie two pixels, or 2000 / size thousandths, apart. At size 1000 a
            // difference of 2 gives slope 1 and light 0.71. Height that grows downwards or to the
            // right counts as lit.
            var slope = (Height(x, y + 1) - Height(x, y - 1) + 0.45f * (Height(x + 1, y) - Height(x - 1, y))) * size / 2000;
            var light = slope / MathF.Sqrt(1 + slope * slope);
            return new(texels[y * size + x].Color.Rgb * (Vector3.One + (light > 0 ? Highlight : Shade) * light));
        });
    }

    /// <summary>
    /// Draws small marks at random places, in pixels round the origin; those on an edge come back on the far side.
    /// </summary>
    public static Texture Strew(this Texture texture, int count, int seed, Action<SKCanvas, SKPaint, RandomDraw> mark) =>
        texture.Paint(canvas =>
        {
            // A mark that extends more than this many pixels from its origin can be cut off at a
            // seam.
            const float reach = 70;
            using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
            for (var i = 0; i < count; i++)
            {
                var draw = new RandomDraw(i, seed);
                // Indices 100 and 101 set the place, so a mark should draw its own numbers from
                // others.
                var (x, y) = (draw[100] * texture.Width, draw[101] * texture.Height);
                // With width 512, x = 500 is drawn at -12 and 500, and x = 30 at 30 and 542.
                for (var left = x - texture.Width; left < texture.Width + reach; left += texture.Width)
                    for (var top = y - texture.Height; top < texture.Height + reach; top += texture.Height)
                    {
                        if (left < -reach || top < -reach)
                            continue;
                        // Replaces the whole matrix, so a rotation made by one mark does not carry
                        // into the next.
                        canvas.SetMatrix(SKMatrix.CreateTranslation(left, top));
                        mark(canvas, paint, draw);
                    }
            }
        });

    /// <summary>Stones with a shadow below and a glint above.</summary>
    public static Texture Pebbles(this Texture texture, int count, float radius, Color dark, Color light) =>
        texture.Strew(count, count, (canvas, paint, draw) =>
        {
            // Squaring favours small stones: a draw of 0.5 gives 0.51 of the radius.
            var width = radius * (0.35f + 0.65f * draw[0] * draw[0]);
            var height = width * draw.Range(1, 0.6f, 0.9f);
            var color = Color.Lerp(dark, light, draw[2]);
            canvas.RotateDegrees(draw.Range(3, -40, 40));
            paint.Color = dark * 0.5f * new Color(1, 1, 1, 0.4f);
            canvas.DrawOval(width * 0.15f, height * 0.4f, width * 1.1f, height * 1.1f, paint);
            paint.Color = color;
            canvas.DrawOval(0, 0, width, height, paint);
            paint.Color = color * 1.13f;
            canvas.DrawOval(-width * 0.15f, -height * 0.25f, width * 0.65f, height * 0.55f, paint);
        });

    /// <summary>Wandering hairlines with a lit lower lip.</summary>
    public static Texture Cracks(this Texture texture, int count, float length, Color color) =>
        texture.Strew(count, count + 7, (canvas, paint, draw) =>
        {
            var (from, heading) = (SKPoint.Empty, draw[0] * MathF.Tau);
            for (var step = 0; step < 7; step++)
            {
                // Each turn is taken from the first heading, not the last turn, so the crack
                // wanders without curling back.
                var turn = heading + draw.Range(1 + step, -0.9f, 0.9f);
                var to = from + new SKPoint(MathF.Cos(turn) * length / 7, MathF.Sin(turn) * length / 7);
                // Widest at 1.5 in the middle step, tapering to 0.6 at both ends.
                paint.StrokeWidth = 1.5f - MathF.Abs(step - 3) * 0.3f;
                paint.Color = Color.White with { A = color.A * 0.5f };
                canvas.DrawLine(from.X, from.Y + 1, to.X, to.Y + 1, paint);
                paint.Color = color;
                canvas.DrawLine(from, to, paint);
                from = to;
            }
        });

    /// <summary>Short strokes that lean either way from upright: grass, straw, needles.</summary>
    public static Texture Strokes(this Texture texture, int count, float length, float width, float lean,
        Color dark, Color light) =>
        texture.Strew(count, count + 3, (canvas, paint, draw) =>
        {
            canvas.RotateDegrees(draw.Range(0, -lean, lean));
            paint.StrokeWidth = width;
            paint.Color = Color.Lerp(dark, light, draw[1]);
            // Negative y is up, so the stroke grows from its root at the origin.
            canvas.DrawLine(0, 0, 0, -length * draw.Range(2, 0.5f, 1), paint);
        });
}
