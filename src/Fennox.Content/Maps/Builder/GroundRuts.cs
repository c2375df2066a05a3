/*
 * Turns a line into a ribbon mesh: Over rounds the line, samples the ground at both edges of every
 * point and joins the pairs into quads. MapBuilder.Ground calls it in its deferred work and adds
 * the ground's chart.
 */
namespace Fennox.Content;

/// <summary>The marks of a vehicle: a see-through strip, one repeat wide, that rounds the corners of a line of x and z.</summary>
public sealed class GroundRuts(MapSurface marks, params (float X, float Z)[] line)
{
    /// <summary>
    /// Clears up to six covers, which rise 0.004 a layer: 6 * 0.004 = 0.024.
    /// </summary>
    const float Lift = 0.025f;

    internal Patch Over(GroundGrid ground)
    {
        var points = Rounded(Rounded(Rounded([.. line.Select(point => new Vector2(point.X, point.Z))])));
        List<Vertex> vertices = [];
        List<int> indices = [];
        var travelled = 0f;
        foreach (var (i, point) in points.Index())
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
            // The neighbours must not coincide, as normalizing a zero vector gives NaN.
            var right = Vector2.Normalize(new(after.Y - before.Y, before.X - after.X)) * marks.MetresPerRepeat;
            // Fades both ends by points, not metres: 0, 0.25, 0.5, 0.75, then 1.
            var strength = Maths.Clamp01(Math.Min(i, points.Length - 1 - i) / 4f);
            travelled += Vector2.Distance(before, point) / marks.MetresPerRepeat;
            foreach (var across in (float[])[0, 1])
            {
                var corner = ground.At(point + right * (across - 0.5f));
                corner.Position.Y += Lift;
                corner.Color = (Color.Unpack(corner.Color) with { A = strength }).Packed;
                vertices.Add(corner with { Uv = new(across, travelled) });
            }
            // Clockwise from above, as in GroundGrid: i = 1 gives 0, 2, 3 and 0, 3, 1.
            if (i > 0)
                indices.AddRange(2 * i - 2, 2 * i, 2 * i + 1, 2 * i - 2, 2 * i + 1, 2 * i - 1);
        }
        return new([.. vertices], [.. indices], marks, PatchRole.Overlay) { Order = -1 };
    }

    /// <summary>
    /// Cuts each corner but keeps both ends. Every pass doubles the count, so three turn 3 points
    /// into 24.
    /// </summary>
    static Vector2[] Rounded(Vector2[] points) =>
    [
        points[0],
        .. from leg in points.Zip(points.Skip(1))
           from share in (float[])[0.25f, 0.75f]
           select Vector2.Lerp(leg.First, leg.Second, share),
        points[^1],
    ];
}
