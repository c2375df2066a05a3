namespace Fennox.Content;

/// <summary>Traces a map's light: sun and lamps with soft shadows, the sky, and what lit surfaces throw back.</summary>
sealed partial class LightBaker
{
    readonly MapLayout layout;
    readonly LightAtlas atlas;
    readonly MapSky sky;
    readonly BakeQuality quality;
    readonly RayTracer tracer;
    readonly Reflector[] reflectors;
    readonly LightSamples samples;
    readonly bool[] isOpen;
    readonly ChartFilter filter;

    /// <summary>The light of every sample as far as it is known, which the next pass bounces.</summary>
    Vector3[] light;

    public LightBaker(MapLayout layout, LightAtlas atlas, MapSky sky, BakeQuality quality)
    {
        (this.layout, this.atlas, this.sky, this.quality) = (layout, atlas, sky, quality);
        var casters = atlas.Patches.Index().Where(entry => entry.Item.Role == PatchRole.Solid).ToArray();
        var placing = Task.Run(() => new LightSamples(atlas));
        tracer = new(casters.SelectMany(entry => entry.Item.Triangles).Select(t => (t.A.Position, t.B.Position, t.C.Position)));
        reflectors = [.. casters.SelectMany(entry => Reflector.AllOf(entry.Item, atlas.FirstSampleOf(entry.Index)))];
        samples = placing.Result;
        (isOpen, light) = (new bool[atlas.SampleCount], []);
        filter = new(atlas, isOpen);
    }

    /// <summary>The light of each sample of the atlas, followed by the channels of the probes.</summary>
    public Vector3[] Bake(ProbeGrid probes)
    {
        Parallel.For(0, isOpen.Length, i =>
            isOpen[i] = samples.Normals[i] != Vector3.Zero && IsInTheOpen(samples.Points[i], samples.Normals[i]));
        var direct = ForOpenSamples(i => Direct(samples.Points[i], samples.Normals[i], samples.Reaches[i], i));
        filter.Blur(direct, quality.ShadowRays == 1 ? 1 : 0);

        light = ForOpenSamples(i => direct[i] + sky.GroundLight.Rgb);
        foreach (var rays in quality.SkyRays)
        {
            // A vertex has no neighbours to be smoothed with, so it needs more rays.
            var ambient = ForOpenSamples(i =>
                Ambient(samples.Points[i], samples.Normals[i], i < atlas.TexelCount ? rays : 2 * rays + 10, i));
            filter.Blur(ambient, rays < 16 ? BakeQuality.Draft.Blurs : quality.Blurs);
            light = ForOpenSamples(i => Shoulder(direct[i] + ambient[i]) * Weathering(samples.Points[i], samples.Normals[i]));
            filter.Spread(light);
        }
        LightBackdrops();
        return [.. light, .. BakeProbes(probes)];
    }

    Vector3[] ForOpenSamples(Func<int, Vector3> lightOf)
    {
        var result = new Vector3[isOpen.Length];
        Parallel.For(0, result.Length, i => result[i] = isOpen[i] ? lightOf(i) : default);
        return result;
    }

    /// <summary>Eases off the brightest light and keeps its hue, so that a wall by a lamp does not burn out to white.</summary>
    static Vector3 Shoulder(Vector3 light)
    {
        const float Knee = 1.2f, Room = 0.55f;
        var peak = MathF.Max(light.X, MathF.Max(light.Y, light.Z));
        return peak <= Knee ? light : light * ((Knee + Room * MathF.Tanh((peak - Knee) / Room)) / peak);
    }

    /// <summary>Broad blotches that hide the repeats of textures, and grime at the foot of walls.</summary>
    static float Weathering(Vector3 point, Vector3 normal)
    {
        var blotch = Noise.Fractal((point.X + point.Y * 0.6f) / 128, (point.Z - point.Y * 0.7f) / 128, 32, 32, octaves: 3);
        var grime = (1 - MathF.Abs(normal.Y)) * (1 - Maths.SmoothStep(0, 0.4f + 1.6f * blotch, point.Y));
        return 0.92f + 0.16f * blotch - 0.1f * grime;
    }

    void LightBackdrops()
    {
        foreach (var (index, patch) in atlas.Patches.Index().Where(entry => entry.Item.Role == PatchRole.Backdrop))
        {
            foreach (var (i, vertex) in patch.Vertices.Index())
            {
                light[atlas.FirstSampleOf(index) + i] =
                    Vector3.Lerp(sky.GroundLight.Rgb, sky.SkyLight.Rgb, vertex.Normal.Y / 2 + 0.5f)
                    + sky.SunColor.Rgb * MathF.Max(0, Vector3.Dot(vertex.Normal, sky.SunDirection));
            }
        }
    }

    Vector3[] BakeProbes(ProbeGrid grid)
    {
        var (channels, open) = (new Vector3[grid.Count * ProbeGrid.Channels], new bool[grid.Count]);
        var rays = quality.SkyRays[^1] + 4;
        Parallel.For(0, grid.Count, probe =>
        {
            var point = grid.PointOf(probe);
            if (!(open[probe] = IsInTheOpen(point, Vector3.UnitY)))
                return;

            // Figures never sink fully into the shade, so that they can be told from it.
            var lamps = Lamps(point, normal: null, 0.3f, probe);
            channels[probe] = Shoulder(Vector3.Lerp(Ambient(point, Vector3.UnitY, rays, probe), sky.SkyLight.Rgb, 0.4f)
                + lamps * 0.75f);
            channels[probe + grid.Count] =
                Vector3.Lerp(Ambient(point, -Vector3.UnitY, rays, probe), sky.GroundLight.Rgb, 0.5f) + lamps * 0.45f;
            channels[probe + 2 * grid.Count] = new(Sunlight(point, sky.SunDirection, 0.45f, probe));
        });
        for (var first = 0; first < channels.Length; first += grid.LayerSize)
            ChartFilter.Spread(channels.AsSpan(first, grid.LayerSize), open.AsSpan(first % grid.Count, grid.LayerSize),
                grid.Columns, rounds: 1);
        return channels;
    }

    /// <summary>A triangle as a ray that hits it needs it: its colour, and where its light is kept.</summary>
    readonly record struct Reflector(Vector3 Albedo, int FirstSample, int ChartWidth, Vector2 A, Vector2 B, Vector2 C)
    {
        public static IEnumerable<Reflector> AllOf(Patch patch, int first) => patch.Triangles.Select((t, triangle) =>
        {
            var albedo = Color.Unpack(t.A.Color).Rgb * (patch.Surface?.MeanColor.Rgb ?? Vector3.One);
            return patch.Chart is { Span: var span } chart
                ? new Reflector(albedo, first, chart.Width, t.A.LightmapUv * span, t.B.LightmapUv * span, t.C.LightmapUv * span)
                : new Reflector(albedo, first + patch.Indices[3 * triangle], 0, default, default, default);
        });

        public int SampleAt(float u, float v)
        {
            var texel = A + (B - A) * u + (C - A) * v + new Vector2(0.5f);
            return FirstSample + (int)texel.Y * ChartWidth + (int)texel.X;
        }
    }
}
