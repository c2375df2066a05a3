/*
 * Packs the samples of a light bake into one texture and reads them back out of it. From writes
 * the texels of the charts, then the other samples one pixel each, and passes the picture to the
 * constructor. Probes and vertex colours are read from the picture alone, so a stored one works
 * like a fresh one if atlas and probes are the same.
 */
namespace Fennox.Content;

/// <summary>
/// A map's light, at half strength, as one picture: the lightmap's rows, then vertices and probes pixel by pixel.
/// </summary>
sealed class BakedLight
{
    public BakedLight(LightAtlas atlas, ProbeGrid probes, Texture picture)
    {
        (Atlas, Picture) = (atlas, picture);
        // Unrelated samples lie side by side, and smaller averaged levels would mix them.
        picture.Mipmaps = false;
        var samples = Enumerable.Range(atlas.SampleCount, probes.Count * ProbeGrid.Channels);
        ProbeAt = probes.Over([.. samples.Select(sample => HalfLight(sample).Rgb * 2)]);
    }

    public LightAtlas Atlas { get; }
    public Texture Picture { get; }
    public Func<Vector3, LightProbe> ProbeAt { get; }

    /// <summary>Where the lightmap lies in <see cref="Picture"/>.</summary>
    public Vector4 ScaleOffset => new(1, (float)Atlas.Height / Picture.Height, 0, 0);

    public static BakedLight From(Vector3[] samples, LightAtlas atlas, ProbeGrid probes)
    {
        // PixelOf gives the index just past the last sample, so the rows are enough even when that
        // sample ends one.
        var picture = new Texture(LightAtlas.Width, PixelOf(samples.Length, atlas) / LightAtlas.Width + 1);
        var pixels = picture.Pixels;
        Array.Fill(pixels, Color.White.Packed);
        foreach (var chart in atlas.Charts)
        {
            // Goes one texel beyond the chart on each side and repeats its edge there, so that
            // filtering does not pick up a neighbour. Charts need that margin free around them.
            for (var y = -1; y <= chart.Height; y++)
            {
                var row = chart.Home.FirstSample + Math.Clamp(y, 0, chart.Height - 1) * chart.Width;
                for (var x = -1; x <= chart.Width; x++)
                    pixels[(chart.Home.Y + y) * LightAtlas.Width + chart.Home.X + x] =
                        Pack(row + Math.Clamp(x, 0, chart.Width - 1));
            }
        }
        for (var sample = atlas.TexelCount; sample < samples.Length; sample++)
            pixels[PixelOf(sample, atlas)] = Pack(sample);
        return new(atlas, probes, picture);

        // Halved so that light up to 2 fits a channel that ends at 1.
        uint Pack(int sample) => new Color(samples[sample] / 2).Packed;
    }

    /// <summary>A patch's vertices as they are drawn: pointing into the lightmap, or with their light in their colour.</summary>
    public Vertex[] LitVertices(int patchIndex)
    {
        var (patch, first) = (Atlas.Patches[patchIndex], Atlas.FirstSampleOf(patchIndex));
        return patch.Role == PatchRole.Glow ? patch.Vertices : [.. patch.Vertices.Select((vertex, i) => vertex with
        {
            LightmapUv = Atlas.UvOf(patch.Chart, vertex.LightmapUv),
            Color = patch.Chart == null ? (Color.Unpack(vertex.Color) * HalfLight(first + i)).Packed : vertex.Color,
        })];
    }

    /// <summary>
    /// Only for samples from TexelCount on, the first of which gets the pixel right after the
    /// lightmap's rows. Texels of charts are found through Home instead.
    /// </summary>
    static int PixelOf(int sample, LightAtlas atlas) => LightAtlas.Width * atlas.Height + sample - atlas.TexelCount;

    Color HalfLight(int sample) => Color.Unpack(Picture.Pixels[PixelOf(sample, Atlas)]);
}
