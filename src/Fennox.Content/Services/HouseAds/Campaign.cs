namespace Fennox.Content;

/// <summary>One of the made-up things that house ads advertise.</summary>
/// <param name="Slogan">A key of the sheets.</param>
/// <param name="Mascot">Faces right, or the viewer.</param>
/// <param name="Backdrop">Lays out all that moves behind the mascot.</param>
sealed record Campaign(string Name, string Slogan, Color Accent, Sprite Mascot, Action<AdSet> Backdrop)
{
    public static IReadOnlyList<Campaign> All { get; } = [CometCourier.Campaign, Lanternfin.Campaign, TeapotAirways.Campaign];

    /// <summary>The outline of rolling land across a strip of <see cref="AdSet.GroundWidth"/>, with y down.</summary>
    public static string Hills(float height, float swing, float wavelength, float phase) => Pen.Polygon(
    [
        .. Enumerable.Range(0, 281).Select(i => i * AdSet.GroundWidth / 280).Select(x =>
            new Vector2(x, Crest(x, swing, wavelength, phase))),
        new(AdSet.GroundWidth, height), new(0, height),
    ]);

    public static float Crest(float x, float swing, float wavelength, float phase) =>
        swing * (1.05f + 0.7f * float.SinPi(2 * x / wavelength + phase) + 0.3f * float.SinPi(4.7f * x / wavelength + 2 * phase));
}
