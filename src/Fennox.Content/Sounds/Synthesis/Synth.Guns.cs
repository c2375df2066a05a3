namespace Fennox.Content;

// What firearms need beyond the common layers: the shock wave and motors.
sealed partial class Synth
{
    /// <summary>
    /// A bullet's shock wave going by: pressure jumps up, falls through to as far below, and jumps back, all within
    /// a fraction of a millisecond. The narrower, the brighter.
    /// </summary>
    public Synth Crack(float at, float gain, float width = 0.0005f) =>
        Layer(at, width, gain, (_, t) => 1 - 2 * t / width);

    /// <summary>
    /// A pitch with its overtones that glides: motors, gears, turbines. It is louder the faster it turns, and swells in
    /// over the attack and out over the last quarter.
    /// </summary>
    /// <param name="bend">Below 1 the glide is quick at first, as a motor spins up or a flywheel coasts down.</param>
    public Synth Whine(float at, float length, float gain, float hertz, float endHertz, float bend,
        float attack, params float[] partials)
    {
        var phase = 0.0;
        var (release, fastest) = (length * 0.25f, MathF.Max(hertz, endHertz));
        return Layer(at, length, gain, (_, t) =>
        {
            var now = Glide(hertz, endHertz, MathF.Pow(t / length, bend));
            phase += now / Rate;
            var sound = 0f;
            foreach (var (i, ratio) in partials.Index())
                sound += ratio * now < 12000 ? (float)double.SinPi(2 * phase * ratio) / (1 + i) : 0;
            var speed = now / fastest;
            return sound * speed * Maths.SmoothStep(0, attack, t) * Maths.SmoothStep(0, release, length - t);
        });
    }
}
