namespace Fennox.Engine;

/// <summary>
/// A particle as it was born. All else follows from its age, so it is never stepped and no frame rate changes it.
/// </summary>
readonly record struct Particle(
    ParticleStyle Style, Rect Picture, double Birth, float Life,
    Vector3 Origin, Vector3 Launch, float Size, float Roll, float Spin, Color Light)
{
    public (Vector3 Position, Vector3 Velocity) At(float age)
    {
        var (pull, drag) = (new Vector3(0, -Style.Gravity, 0), Style.Drag);
        if (drag == 0)
            return (Origin + (Launch + pull * (age / 2)) * age, Launch + pull * age);
        var terminal = pull / drag;
        var left = MathF.Exp(-drag * age);
        return (Origin + terminal * age + (Launch - terminal) * ((1 - left) / drag), terminal + (Launch - terminal) * left);
    }

    public float SizeAt(float progress) => Size * float.Lerp(Style.Growth, 1, (1 - progress) * (1 - progress) * (1 - progress));

    public Color ColorAt(float progress)
    {
        var color = Color.Lerp(Style.Color, Style.EndColor ?? Style.Color, progress) * Light;
        var appearing = Style.FadeIn > 0 ? Maths.Clamp01(progress / Style.FadeIn) : 1;
        var remaining = Style.FadeOut > 0 ? Maths.Clamp01((1 - progress) / Style.FadeOut) : 1;
        return color with { A = color.A * appearing * remaining };
    }
}
