namespace Fennox.Content;

/// <summary>Lifts the held weapon out of deep shade, as an eye would, and lets its own shots light it up.</summary>
public sealed class WeaponLighting : Component
{
    const float GlowSeconds = 0.07f, ComfortableLight = 0.66f, MostGain = 1.6f;

    static readonly Color Firelight = new(1.4f, 1.25f, 1.05f);

    double lastShot = double.NegativeInfinity;

    /// <summary>Of the weapon and the hands.</summary>
    public required Material Skin { get; init; }

    /// <summary>An event of the fire clip.</summary>
    public void Flash() => lastShot = Time.Now;

    protected override void OnLateUpdate()
    {
        var probe = Atmosphere.Current.LightAt(Entity.Position);
        var ambient = Vector3.Sum(probe.Above.Rgb + probe.Below.Rgb) / 6;
        var glow = Color.Lerp(Firelight, Color.White, Maths.Clamp01((float)(Time.Now - lastShot) / GlowSeconds));
        Skin.Color = glow * Math.Clamp(ComfortableLight / ambient, 1, MostGain);
    }
}
