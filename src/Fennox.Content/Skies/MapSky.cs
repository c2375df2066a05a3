namespace Fennox.Content;

/// <summary>A time of day: the panorama, and the light and haze that go with it.</summary>
public sealed class MapSky
{
    readonly Lazy<Texture> panorama;

    internal MapSky(Action<SkyPainter> paint) => panorama = new(() => SkyPainter.Paint(this, paint).Packed(quality: 96));

    /// <summary>In degrees from +z through +x.</summary>
    public required float SunHeading { get; init; }

    public required float SunElevation { get; init; }
    public required Color SunColor { get; init; }
    public required Color SkyLight { get; init; }
    public required Color GroundLight { get; init; }

    /// <summary>Also the colour that the panorama ends in at the horizon.</summary>
    public required Color FogColor { get; init; }

    public Vector3 SunDirection => Rotations.Euler(-SunElevation, SunHeading, 0).Rotate(Vector3.UnitZ);
    public Texture Texture => panorama.Value;
}
