namespace Fennox.Content;

public static partial class Sounds
{
    static readonly AudioClip[][] ImpactTakes = BySurface("Impact", 2, 0.45f, -30.5f, Impact);
    static readonly AudioClip[][] StepTakes = BySurface("Step", 6, 0.32f, -38.5f, Step);

    public static AudioClip Jump { get; } = Clip(0.3f, -32, s =>
        Rustle(s, 0, 0.25f).Tone(0, 0.09f, 0.4f, 140, 80).Hiss(0.02f, 0.2f, 0.2f, 900, attack: 0.04f));

    public static AudioClip Land { get; } = Clip(0.3f, -42.5f, s =>
        Rustle(s, 0.01f, 0.18f).Tone(0, 0.14f, 1, 130, 55).Rumble(0, 0.12f, 0.6f, 900, 200));

    public static AudioClip Crouch { get; } = Clip(0.35f, -31, s => Rustle(s, 0, 0.3f).Clack(0.12f, 0.08f, 1500));

    public static AudioClip[] Impacts(SurfaceKind surface) => ImpactTakes[(int)surface];

    public static AudioClip[] Steps(SurfaceKind surface) => StepTakes[(int)surface];

    static AudioClip[][] BySurface(
        string name, int takes, float length, float loudness, Func<Synth, SurfaceKind, float, Synth> recipe) =>
    [
        .. Enum.GetValues<SurfaceKind>().Select(
            surface => Takes(takes, length, loudness, s => recipe(s, surface, s.Dice.Range(0.85f, 1.18f)), name: name + surface)),
    ];

    static Synth Impact(Synth s, SurfaceKind surface, float pitch) => surface switch
    {
        SurfaceKind.Stone => s.Hiss(0, 0.05f, 1, 2600 * pitch).Hiss(0, 0.1f, 0.7f, 700 * pitch)
            .Grains(0.02f, 0.3f, 0.25f, 3500, 16),
        SurfaceKind.Wood => s.Hiss(0, 0.03f, 0.9f, 2000 * pitch).Ring(0, 0.14f, 0.8f, 260 * pitch, 1, 1.8f, 2.7f, 4.1f)
            .Grains(0.01f, 0.15f, 0.3f, 2400, 9),
        SurfaceKind.Metal => s.Clack(0, 1, 1700 * pitch).Ring(0, 0.42f, 0.4f, 1130 * pitch, 1, 1.47f, 2.09f, 2.56f, 3.9f)
            .Tone(0.02f, 0.3f, 0.12f, 4300, 2100),
        SurfaceKind.Ice => s.Hiss(0, 0.05f, 1, 3800 * pitch).Ring(0, 0.2f, 0.3f, 2300 * pitch, 1, 1.7f, 2.6f)
            .Grains(0.02f, 0.35f, 0.35f, 6000, 22),
        SurfaceKind.Flesh => s.Tone(0, 0.11f, 1, 210 * pitch, 75).Hiss(0, 0.05f, 0.9f, 1500 * pitch)
            .Hiss(0.015f, 0.13f, 0.4f, 900, 350, sharpness: 3),
        SurfaceKind.Snow => s.Rumble(0, 0.14f, 0.8f, 1100 * pitch, 250).Hiss(0.01f, 0.25f, 0.2f, 4500, attack: 0.02f),
        _ => s.Rumble(0, 0.12f, 1, 1600 * pitch, 200).Tone(0, 0.08f, 0.6f, 170 * pitch, 80).Grains(0.02f, 0.3f, 0.14f, 3000, 24),
    };

    /// <summary>The heel, then more softly the toe, which each take lands a little differently.</summary>
    static Synth Step(Synth s, SurfaceKind surface, float pitch)
    {
        var toe = (At: s.Dice.Range(0.055f, 0.085f) * pitch, Gain: s.Dice.Range(0.35f, 0.65f));
        foreach (var (at, gain) in new[] { (0f, 1f), toe })
            Tread(s, surface, at, gain, pitch * s.Dice.Range(0.94f, 1.06f));
        return s;
    }

    static Synth Tread(Synth s, SurfaceKind surface, float at, float gain, float pitch) => surface switch
    {
        // Many small grains rolling over each other, with no hard floor under them.
        SurfaceKind.Sand => s.Hiss(at, 0.14f, gain * 0.25f, 2600 * pitch, 4200, attack: 0.02f, sharpness: 0.6f)
            .Grains(at + 0.005f, 0.13f, gain * 0.3f, 3600 * pitch, 70, 0.006f).Rumble(at, 0.06f, gain * 0.12f, 500, 200, 0.01f),
        // Grass and dry dirt: blades that swish aside, a crunch of grit and twigs that no two steps share, a small weight.
        SurfaceKind.Earth => s.Hiss(at, 0.11f, gain * 0.3f, 3200 * pitch, 2200 * pitch, 0.015f, sharpness: 0.8f)
            .Grains(at + 0.004f, 0.09f, gain * 0.55f, 1700 * pitch, 28, 0.008f)
            .Grains(at + 0.01f, 0.05f, gain * 0.3f, 3800 * pitch, 12, 0.005f)
            .Tone(at, 0.05f, gain * 0.3f, 95 * pitch, 55, 0.004f).Rumble(at, 0.05f, gain * 0.15f, 380 * pitch, 160, 0.004f),
        // A hard heel on a hard floor: a click and a short, dry knock.
        SurfaceKind.Stone => s.Hiss(at, 0.012f, gain * 0.9f, 3800 * pitch, sharpness: 1.4f)
            .Ring(at, 0.05f, gain * 0.25f, 1650 * pitch, 1, 1.73f, 2.62f).Tone(at, 0.03f, gain * 0.3f, 240 * pitch, 150),
        // Packed crystals squeak in short rising chirps under the crunch.
        SurfaceKind.Snow => Squeak(s, at, gain, pitch).Grains(at, 0.18f, gain * 0.2f, 1800 * pitch, 30, 0.012f)
            .Rumble(at, 0.1f, gain * 0.15f, 700, 250, 0.015f),
        // Boards laid on joists: a knock that the floor damps at once, and the scuff and grit of the sole.
        SurfaceKind.Wood => s.Ring(at, 0.04f, gain * 0.22f, 170 * pitch, 1, 2.3f, 3.7f)
            .Rumble(at, 0.05f, gain * 0.55f, 800 * pitch, 220, 0.002f).Tone(at, 0.04f, gain * 0.1f, 100 * pitch, 60)
            .Hiss(at, 0.03f, gain * 0.15f, 1300 * pitch).Grains(at + 0.003f, 0.05f, gain * 0.12f, 2200 * pitch, 6, 0.006f),
        // A steel plate held down at its edges: a short clank, bright at first, and the grit under the boot.
        SurfaceKind.Metal => s.Ring(at, 0.07f, gain * 0.2f, 420 * pitch, 1, 1.6f, 2.7f, 4.3f, 6.1f)
            .Hiss(at, 0.025f, gain * 0.3f, 2400 * pitch).Rumble(at, 0.04f, gain * 0.2f, 600 * pitch, 200, 0.002f)
            .Grains(at + 0.005f, 0.04f, gain * 0.2f, 3200 * pitch, 8, 0.006f),
        SurfaceKind.Ice => s.Hiss(at, 0.03f, gain * 0.45f, 2800 * pitch).Grains(at, 0.08f, gain * 0.2f, 5000, 8)
            .Tone(at, 0.06f, gain * 0.3f, 130 * pitch, 70),
        _ => s.Tone(at, 0.07f, gain * 0.5f, 130 * pitch, 70, 0.003f).Rumble(at, 0.07f, gain * 0.4f, 600 * pitch, attack: 0.003f),
    };

    static Synth Squeak(Synth s, float at, float gain, float pitch)
    {
        for (var (i, when) = (0, at); i < 5; i++, when += s.Dice.Range(0.02f, 0.035f))
        {
            var hertz = s.Dice.Range(1100, 1700) * pitch;
            s.Hiss(when, 0.025f, gain * 0.18f, hertz, hertz * 1.4f, 0.004f, sharpness: 12);
        }
        return s;
    }
}
