namespace Fennox.Engine;

/// <summary>A scene's sky, fog and light. The newest live one holds.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Lights scenes that have no atmosphere, and cameras that draw into a texture.</summary>
    public static Atmosphere Studio { get; } = new();

    public static Atmosphere Current => World.Current.Live<Atmosphere>() is [.., var newest] ? newest : Studio;

    /// <summary>A unit vector toward the sun.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(-0.4f, 0.7f, -0.6f));

    public Color SunColor { get; init; } = new(0.75f, 0.7f, 0.6f);

    /// <summary>The ambient light from above and from below, where no probe says better.</summary>
    public Color SkyLight { get; init; } = new(0.62f, 0.66f, 0.74f);

    /// <inheritdoc cref="SkyLight"/>
    public Color GroundLight { get; init; } = new(0.42f, 0.4f, 0.38f);

    /// <summary>A panorama: u is the heading from +z through +x; v runs from the zenith (0) to the horizon (1).</summary>
    public Texture? Sky { get; init; }

    /// <summary>Also the background without a sky, and below the horizon.</summary>
    public Color FogColor { get; init; } = Color.Hex(0x141a22);

    /// <summary>The share of light that fog takes per metre.</summary>
    public float FogDensity { get; init; }

    /// <summary>Each holds half the light, so that sunlit surfaces can be brighter than their texture.</summary>
    public IReadOnlyList<Texture> Lightmaps { get; set; } = [];

    /// <summary>The baked light at a point, for things that move.</summary>
    public Func<Vector3, LightProbe>? Probe { get; init; }

    public LightProbe LightAt(Vector3 point) => Probe?.Invoke(point) ?? new(SkyLight, GroundLight, 1);
}
