/*
 * Works out a point, a normal and a reach for the samples of solid patches, from which the baker
 * starts its rays. The constructor does all the work: patches without a chart get a sample per
 * vertex, the others one per texel that their triangles cover or nearly touch. Triangles compete
 * for a texel through a shared table of misses, and the nearest wins. Samples that nothing claims
 * keep a zero normal, which the baker skips.
 */
namespace Fennox.Content;

/// <summary>Where each sample of a <see cref="LightAtlas"/> lies in the world, and which way it faces.</summary>
sealed class LightSamples
{
    /// <summary>Samples keep this far off their surface and its edges, so that rays start in the open.</summary>
    const float Clearance = 0.012f;

    /// <summary>
    /// Distance, in texels, from each texel to the closest triangle so far. The start value of 1.5
    /// lets a triangle claim texels just past its edge, but none farther off.
    /// </summary>
    readonly float[] misses;

    public LightSamples(LightAtlas atlas)
    {
        Points = new Vector3[atlas.SampleCount];
        Normals = new Vector3[atlas.SampleCount];
        Reaches = new float[atlas.SampleCount];
        misses = new float[atlas.TexelCount];
        Array.Fill(misses, 1.5f);
        // Patches that share a chart stay in one group, because they compare and overwrite the
        // same texels without a lock. Patches without a chart are keyed by index and run apart.
        Parallel.ForEach(atlas.Patches.Index().GroupBy(entry => (object?)entry.Item.Chart ?? entry.Index), patches =>
        {
            foreach (var (index, patch) in patches.Where(entry => entry.Item.Role == PatchRole.Solid))
            {
                if (patch.Chart == null)
                    PlaceAtVertices(patch, atlas.FirstSampleOf(index));
                else
                    PlaceAtTexels(patch, patch.Chart);
            }
        });
    }

    public Vector3[] Points { get; }

    /// <summary>Zero for a sample that lights nothing.</summary>
    public Vector3[] Normals { get; }

    /// <summary>How far round its point a sample stands for the surface.</summary>
    public float[] Reaches { get; }

    // A corner is often buried in the ground or in another shape, so its light is taken a little way into a face.
    void PlaceAtVertices(Patch patch, int first)
    {
        var pulls = new (Vector3 Sum, int Count)[patch.Vertices.Length];
        foreach (var (triangle, (a, b, c)) in patch.Triangles.Index())
        {
            foreach (var corner in patch.Indices.AsSpan(3 * triangle, 3))
                pulls[corner] = (pulls[corner].Sum + (a.Position + b.Position + c.Position) / 3, pulls[corner].Count + 1);
        }
        foreach (var (i, vertex) in patch.Vertices.Index())
        {
            var inward = (pulls[i].Sum / pulls[i].Count - vertex.Position) * 0.35f;
            // Takes out only the part of the pull that points behind the face, as on a convex
            // shape, so the point does not sink into it.
            inward -= vertex.Normal * MathF.Min(0, Vector3.Dot(inward, vertex.Normal));
            (Points[first + i], Normals[first + i]) = (vertex.Position + inward + vertex.Normal * Clearance, vertex.Normal);
            Reaches[first + i] = 0.03f;
        }
    }

    void PlaceAtTexels(Patch patch, Chart chart)
    {
        var texel = chart.Metres / chart.Span;
        foreach (var (a, b, c) in patch.Triangles)
        {
            var (p, q, r) = (a.LightmapUv * chart.Metres, b.LightmapUv * chart.Metres, c.LightmapUv * chart.Metres);
            var area = Vector2.Cross(q - p, r - p);
            if (MathF.Abs(area) < 1e-7f)
                continue;
            var inset = Inset(p, q, r);
            var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)) / texel - new Vector2(0.01f), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)) / texel + Vector2.One, chart.Span);
            for (var y = (int)min.Y; y <= max.Y; y++)
            {
                for (var x = (int)min.X; x <= max.X; x++)
                {
                    var (sample, wanted) = (chart.Home.FirstSample + y * chart.Width + x, new Vector2(x, y) * texel);
                    var point = Nearest(wanted, inset.P, inset.Q, inset.R);
                    var miss = ((point - wanted) / texel).Length();
                    if (miss >= misses[sample])
                        continue;
                    // Weights of b and c in the full triangle, not the inset one, since the world
                    // positions belong to its corners. At q, u is 1 and v is 0.
                    var (u, v) = (Vector2.Cross(point - p, r - p) / area, Vector2.Cross(q - p, point - p) / area);
                    Normals[sample] = Vector3.Normalize(a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v);
                    Points[sample] = a.Position * (1 - u - v) + b.Position * u + c.Position * v + Normals[sample] * Clearance;
                    (misses[sample], Reaches[sample]) = (miss, 0.8f * MathF.Min(texel.X, texel.Y));
                }
            }
        }
    }

    /// <summary>Shrinks a triangle about the centre of its incircle, which moves all three edges in alike.</summary>
    static (Vector2 P, Vector2 Q, Vector2 R) Inset(Vector2 p, Vector2 q, Vector2 r)
    {
        var (a, b, c) = (Vector2.Distance(q, r), Vector2.Distance(r, p), Vector2.Distance(p, q));
        var center = (a * p + b * q + c * r) / (a + b + c);
        // The cross product over the perimeter is the incircle's radius, so this share moves each
        // edge in by Clearance: sides 3, 4 and 5 give 12 / 12 = 1, and a share of 0.012. The cap
        // of 0.5 keeps slim triangles from collapsing or flipping.
        var share = MathF.Min(0.5f, Clearance * (a + b + c) / MathF.Abs(Vector2.Cross(q - p, r - p)));
        return (Vector2.Lerp(p, center, share), Vector2.Lerp(q, center, share), Vector2.Lerp(r, center, share));
    }

    static Vector2 Nearest(Vector2 point, Vector2 p, Vector2 q, Vector2 r)
    {
        // A point inside lies on the same side of all three edges, whichever way the triangle
        // winds.
        var side = Vector2.Cross(q - p, point - p) > 0;
        if (Vector2.Cross(r - q, point - q) > 0 == side && Vector2.Cross(p - r, point - r) > 0 == side)
            return point;
        return Nearer(Nearer(OnEdge(p, q), OnEdge(q, r)), OnEdge(r, p));

        Vector2 OnEdge(Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));

        Vector2 Nearer(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, point) < Vector2.DistanceSquared(b, point) ? a : b;
    }
}
