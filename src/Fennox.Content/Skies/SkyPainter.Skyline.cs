/*
 * Draws the things that stand on the horizon: mountains, mesas, hills, forest and towers. Most
 * methods take shuffled headings, work out the outlines round an origin at the foot of the shape,
 * and then paint them through Around, which runs the drawing twice. All random numbers must
 * therefore be drawn before that call, or the two copies would differ at the seam. Within it the
 * canvas is mirrored so that positive x faces the sun, and the lit side is always built on the
 * right.
 */
using SkiaSharp;

namespace Fennox.Content;

sealed partial class SkyPainter
{
    /// <summary>
    /// Jagged mountains, each split by a spine into a sunny and a shady side, with snow above a share of their height.
    /// </summary>
    public void Peaks(int count, float tallest, uint lit, uint shade, uint snowLit, uint snowShade, float snowLine)
    {
        // Headings gives each shape its own slot of the circle and a random place within the first
        // nine tenths of it. With 24 peaks a slot is 15 degrees wide.
        foreach (var heading in Headings(count))
        {
            var height = tallest * random.Range(0.5f, 1);
            var (summit, reach) = (new SKPoint(0, height), height * random.Range(1.35f, 1.9f));
            // Both edges run from the summit down to the foot and have 33 points, as five rounds
            // of breaking give 32 pieces.
            var (left, right) = (Jagged(summit, new(-reach, 0), 0.13f), Jagged(summit, new(reach, 0), 0.13f));
            var spine = Jagged(summit, new(reach * random.Range(-0.45f, 0.1f), 0), 0.3f);
            // The gullies start at points 3, 8, 13 and 18 of the sunny edge. Fewer breaks in
            // Jagged would make these indices run out of range.
            var gullies = Enumerable.Range(0, 4)
                .Select(i => Gully(right[3 + i * 5], height * random.Range(0.3f, 0.5f))).ToArray();
            // An edge is reversed to run from foot to summit, so that the next one can carry on
            // from there. The sunny part is what lies between the spine and the right edge.
            SKPoint[] whole = [.. left.Reverse(), .. right], sunny = [.. spine.Reverse(), .. right];
            // The lower edge of the snow, from left to right. The shift of 0.4 is under half a
            // step, so the points keep their order, and even and odd ones go up and down by turns.
            // The array is needed because the points are read twice below; a lazy sequence would
            // draw new numbers and the legs would not meet.
            var thaw = Enumerable.Range(-7, 15).Select(i => new SKPoint(
                reach * (i + random.Range(-0.4f, 0.4f)) / 7,
                    tallest * (snowLine * 0.8f + random.Range(0, 0.14f) * (i % 2 == 0 ? 1 : -1)))).ToArray();
            // Closed far above the summit, at 90, so everything over the thaw line is inside.
            SKPoint[] snow = [new(reach, 90), new(-reach, 90), .. thaw.Zip(thaw.Skip(1))
                .SelectMany(leg => Jagged(leg.First, leg.Second, 0.35f, 3))];
            Around(heading, () =>
            {
                canvas.Scale(SunSide(heading), 1);
                Clip(whole);
                Faces(lit, shade);
                // Clips add up, so the second coat falls only where mountain and snow overlap.
                // Around restores the canvas afterwards, which lifts both.
                Clip(snow);
                Faces(snowLit, snowShade);
            });

            void Faces(uint bright, uint dark)
            {
                Fill(whole, Color.Hex(dark), tallest * 0.45f);
                Fill(sunny, Color.Hex(bright), tallest * 0.45f);
                foreach (var gully in gullies)
                    Fill(gully, Color.Lerp(Color.Hex(dark), Color.Hex(bright), 0.3f), tallest * 0.45f);
            }
        }
    }

    /// <summary>Flat-topped rocks on skirts of scree.</summary>
    public void Mesas(int count, float tallest, uint lit, uint shade)
    {
        foreach (var heading in Headings(count))
        {
            var (top, half) = (tallest * random.Range(0.55f, 1), random.Range(1.5f, 8));
            // From the rim down to the foot: a steep cliff, a ledge at about 0.8 of the height,
            // then scree that flattens out. Each call draws its own numbers, so the two sides
            // differ a little.
            SKPoint[] Side(float sign) =>
            [
                new(sign * half, top - random.Range(0, 0.3f)), new(sign * (half + 0.5f), top * 0.82f),
                new(sign * (half + random.Range(0.9f, 2)), top * 0.79f), new(sign * (half + 2.4f), top * 0.52f),
                new(sign * (half + 6), top * 0.25f), new(sign * (half + 13), 0),
            ];
            var (left, right) = (Side(-1), Side(1));
            // The border of the shade runs from a point on the shady part of the top down to the
            // foot of the scree.
            var shadow = Jagged(new(-half * random.Range(0.2f, 0.7f), top), new(-half - 2, 0), 0.2f);
            Around(heading, () =>
            {
                canvas.Scale(SunSide(heading), 1);
                SKPoint[] whole = [.. left.Reverse(), .. right];
                Fill(whole, Color.Hex(lit), top * 0.7f);
                Clip(whole);
                Fill([.. left.Reverse(), .. shadow], Color.Hex(shade), top * 0.7f);
                paint.Color = Color.Hex(shade) * 0.85f * new Color(1, 1, 1, 0.25f);
                // The bands are 60 wide, more than the widest mesa's 42, and the clip trims them
                // to the rock. They use the paint's plain colour, so no shader may be set.
                foreach (var stratum in (float[])[0.55f, 0.68f, 0.8f, 0.92f])
                    canvas.DrawRect(-30, top * stratum, 60, top * 0.035f, paint);
            });
        }
    }

    /// <summary>Dunes or drifts: smooth humps whose lee side lies in shade.</summary>
    public void Hills(float tallest, int count, uint lit, uint shade)
    {
        foreach (var heading in Headings(count))
        {
            var (height, reach) = (tallest * random.Range(0.6f, 1), 360f / count * random.Range(0.9f, 1.3f));
            // Half a hill, from the crest at 0 to the foot at end. Halfway out it is down to 0.375
            // of the height. The swing bends the line into an S and is nil at the crest and the
            // foot, so the shade's border still meets both.
            SKPoint[] Slope(float end, float swing = 0) =>
            [
                .. Enumerable.Range(0, 17).Select(i => i / 16f)
                    .Select(t => new SKPoint(end * t + swing * MathF.Sin(t * MathF.Tau), height * (1 - t) * (1 - t * 0.5f))),
            ];
            Around(heading, () =>
            {
                canvas.Scale(SunSide(heading), 1);
                Fill([.. Slope(-reach * 0.7f).Reverse(), .. Slope(reach)], Color.Hex(lit), height * 0.6f);
                Fill([.. Slope(-reach * 0.7f).Reverse(), .. Slope(-reach * 0.1f, 1.2f)], Color.Hex(shade), height * 0.6f);
            });
        }
    }

    /// <summary>A rolling ridge, bristling with conifers.</summary>
    public void Forest(float tallest, float treeHeight, uint color)
    {
        // For a tree height of 1.5 this makes 528 trees, and so 1057 points, with gaps at the even
        // ones and tips at the odd ones.
        var (trees, seed) = ((int)(360 / treeHeight * 2.2f), random.Int(0, 999));
        var teeth = Enumerable.Range(0, 2 * trees + 1).Select(i => (Along: i / (2f * trees), Tip: i % 2 * random.Range(0.4f, 1)))
            .Select(tooth => new SKPoint(tooth.Along * 360,
                tallest * 1.3f * Noise.Fractal(tooth.Along, 0, 12, 1, 2, seed) + tooth.Tip * treeHeight));
        // One outline spans all 360 degrees, so this layer isn't drawn through Around.
        Fill([new(0, 0), .. teeth, new(360, 0)], Color.Hex(color), tallest);
    }

    /// <summary>High-rises with stepped tops, in which a share of the windows is lit.</summary>
    public void Towers(int count, float tallest, uint color, float windows)
    {
        foreach (var heading in Headings(count))
        {
            // Numbers are looked up by index, so the drawing can ask for them inside Around and
            // get the same ones both times. The body uses 0 to 5, and the windows start at 10.
            var draw = new RandomDraw(random.Int(0, 9999), count);
            // Squaring makes tall towers rare: a draw of 0.5 gives 0.475 of the tallest.
            var (half, height) = (draw.Range(0, 0.9f, 2.1f), tallest * (0.3f + 0.7f * draw[1] * draw[1]));
            var wall = Color.Hex(color) * draw.Range(2, 0.93f, 1.07f);
            void Block(float left, float right, float top, Color shade) =>
                Fill([new(left, 0), new(left, top), new(right, top), new(right, 0)], shade, tallest * 0.4f);
            Around(heading, () =>
            {
                canvas.Scale(SunSide(heading), 1);
                // A mast that stands out on about three towers in ten; on the rest it ends level
                // with the main block, which is painted over it.
                Block(-0.05f, 0.05f, height * (draw[3] < 0.3f ? 1.3f : 1), wall);
                Block(-half * draw[4], half * draw[5], height * 1.08f, wall);
                Block(-half, half, height, wall);
                // The strip that faces the sun. The windows below stop short of it.
                Block(half * 0.55f, half, height, Color.Lerp(wall, Color.Hex(0xf0a078), 0.25f));
                var pane = 10;
                for (var y = 1.2f; y < height - 0.4f; y += 0.44f)
                    for (var x = 0.2f - half; x < half * 0.55f - 0.25f; x += 0.36f)
                    {
                        // The counter has moved on when the brightness is drawn, and negative
                        // indices keep that draw apart from those that decide which windows are
                        // lit.
                        paint.Color = draw[pane++] < windows
                            ? Color.Hex(0xffd98e, draw.Range(-pane, 0.45f, 1)) : Color.Hex(0x2a2850, 0.12f);
                        canvas.DrawRect(x, y, 0.2f, 0.2f, paint);
                    }
            });
        }
    }

    /// <summary>Spread all round, in an order that lets neighbours overlap either way.</summary>
    float[] Headings(int count) =>
        [.. Enumerable.Range(0, count).Select(i => (i + random.Range(0, 0.9f)) * 360 / count).OrderBy(_ => random.Value)];

    SKPoint[] Gully(SKPoint top, float length)
    {
        // The foot lies below the top and may drift to the shady side; the belly bulges that way
        // too, and three jagged legs close the outline.
        var foot = top + new SKPoint(-length * random.Range(0, 0.5f), -length);
        var belly = new SKPoint((top.X + foot.X) / 2 - length * 0.22f, (top.Y + foot.Y) / 2);
        return [.. Jagged(top, foot, 0.25f, 3), .. Jagged(foot, belly, 0.25f, 2), .. Jagged(belly, top, 0.25f, 2)];
    }

    /// <summary>A line broken again and again at its middle.</summary>
    SKPoint[] Jagged(SKPoint from, SKPoint to, float roughness, int breaks = 5)
    {
        if (breaks == 0)
            return [from, to];
        // The middle moves at right angles to the line, by a share of its length. From (0, 10) to
        // (10, 0) with 0.1 it goes from (5, 5) to (6, 6). The first break of a full line of five
        // gets half the sway, so that the line as a whole stays near its course.
        var (along, aside) = (to - from, random.Range(-roughness, roughness) * (breaks == 5 ? 0.5f : 1));
        var middle = from + new SKPoint(along.X / 2 - along.Y * aside, along.Y / 2 + along.X * aside);
        // The second half drops its first point, which is the middle that the first half ends
        // with.
        return [.. Jagged(from, middle, roughness, breaks - 1), .. Jagged(middle, to, roughness, breaks - 1).Skip(1)];
    }

    /// <summary>
    /// Narrows the clip that is already set, and holds until the canvas is restored, so it belongs
    /// inside Around.
    /// </summary>
    void Clip(SKPoint[] outline)
    {
        using var path = PathOf(outline);
        canvas.ClipPath(path, antialias: true);
    }
}
