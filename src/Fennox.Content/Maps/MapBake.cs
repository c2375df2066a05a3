using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fennox.Content;

/// <summary>
/// All that is traced ahead of time for a map. Its file holds the layout's fingerprint, the sight table,
/// and the picture of the light as a lossless WebP.
/// </summary>
sealed record MapBake(BakedLight Light, SightTable Sight)
{
    public static MapBake Trace(MapLayout layout, MapSky sky, BakeQuality quality)
    {
        var (atlas, probes, sight) = Blanks(layout);
        if (quality.FindsHiddenMeshes)
            new SightBaker(layout).Fill(sight);
        return new(BakedLight.From(new LightBaker(layout, atlas, sky, quality).Bake(probes), atlas, probes), sight);
    }

    /// <summary>None if the file was baked for another layout or sky.</summary>
    public static MapBake? Read(ReadOnlySpan<byte> file, MapLayout layout, MapSky sky)
    {
        if (!MemoryMarshal.TryRead(file, out LayoutFingerprint baked) || !baked.Matches(LayoutFingerprint.Of(layout, sky)))
            return null;
        var (atlas, probes, sight) = Blanks(layout);
        file[Marshal.SizeOf<LayoutFingerprint>()..PictureStart(sight)].CopyTo(sight.HiddenBits);
        return Texture.Decode(file[PictureStart(sight)..]) is { } picture ? new(new(atlas, probes, picture), sight) : null;
    }

    /// <summary>Where the picture of the light begins in the file of a bake with this sight table.</summary>
    public static int PictureStart(SightTable sight) => Marshal.SizeOf<LayoutFingerprint>() + sight.HiddenBits.Length;

    public byte[] Write(MapLayout layout, MapSky sky) =>
    [
        .. MemoryMarshal.AsBytes<LayoutFingerprint>([LayoutFingerprint.Of(layout, sky)]),
        .. Sight.HiddenBits,
        .. Light.Picture.Encode(SKEncodedImageFormat.Webp, quality: 100),
    ];

    static (LightAtlas, ProbeGrid, SightTable) Blanks(MapLayout layout) =>
        (new(layout.Patches), new(layout.Area), new(layout.Area, layout.Batches.Length));
}
