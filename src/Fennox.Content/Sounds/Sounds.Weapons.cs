using System.Runtime.CompilerServices;

namespace Fennox.Content;

public static partial class Sounds
{
    /// <summary>A short, high snap, and the slide that follows it at once.</summary>
    public static AudioClip[][] PistolShots { get; } = Placed(0.35f, -23.5f, s =>
    {
        var (pitch, slide) = (Luck(s, 0.05f), Luck(s, 0.1f));
        s.Crack(0, 1.1f * Luck(s, 0.08f), 0.0003f).Hiss(0, 0.012f, 1.3f, 5200 * pitch, sharpness: 0.6f)
            .Hiss(0, 0.06f, 1.1f, 1900 * pitch, 900, sharpness: 0.7f).Tone(0, 0.05f, 0.5f, 280 * pitch, 150)
            .Drive(2.5f)
            .Clack(0.032f * slide, 0.3f, 2700 * pitch).Clack(0.07f * slide, 0.22f, 2100 * Luck(s, 0.05f));
    }, takes: 3);

    /// <summary>A sharp crack with a bright, broad body, and the bolt carrier slamming back and home under its spring.</summary>
    public static AudioClip[][] RifleShots { get; } = Placed(0.4f, -22.5f, s =>
    {
        var (pitch, bolt) = (Luck(s, 0.05f), Luck(s, 0.1f));
        s.Crack(0, 1.6f * Luck(s, 0.15f), 0.0004f).Hiss(0, 0.02f, 1.5f, 4200 * pitch, sharpness: 0.5f)
            .Rumble(0, 0.09f, 0.8f, 3500, 600).Hiss(0, 0.08f, 0.7f, 1200 * pitch, 700).Tone(0, 0.06f, 0.45f, 190 * pitch, 100)
            .Drive(3)
            .Clack(0.026f * bolt, 0.3f, 1700 * pitch).Ring(0.03f * bolt, 0.09f, 0.06f, 620, 1, 2.76f)
            .Clack(0.058f * bolt, 0.2f, 1350 * Luck(s, 0.05f));
    }, takes: 3);

    /// <summary>A wider shock wave over a heavier, lower blast that the chest feels, and a slower action.</summary>
    public static AudioClip[][] CarbineShots { get; } = Placed(0.55f, -22, s =>
    {
        var (pitch, bolt) = (Luck(s, 0.05f), Luck(s, 0.1f));
        s.Crack(0, 1.6f * Luck(s, 0.15f), 0.0007f).Hiss(0, 0.03f, 2, 3200 * pitch, sharpness: 0.5f)
            .Rumble(0, 0.16f, 1.1f, 2200, 350).Hiss(0, 0.12f, 0.8f, 760 * pitch, 420, sharpness: 1.2f)
            .Tone(0, 0.14f, 0.8f, 120 * pitch, 55)
            .Drive(3.5f)
            .Clack(0.06f * bolt, 0.4f, 1100 * pitch).Tone(0.065f * bolt, 0.04f, 0.25f, 240, 160);
    }, takes: 3);

    /// <summary>
    /// No crack: a hard, bright report, a wide blast through the middle that small speakers carry, and a deep thump under
    /// it, its highs soon gone. The pump comes with the animation.
    /// </summary>
    public static AudioClip[][] ShotgunShots { get; } = Placed(0.75f, -21, s => s
        .Hiss(0, 0.025f, 1.4f, 2600, sharpness: 0.4f)
        .Hiss(0, 0.16f, 1.6f, 1100, 350, sharpness: 0.45f).Rumble(0, 0.3f, 1, 2200, 250)
        .Tone(0, 0.28f, 0.55f, 90, 38).Tone(0, 0.15f, 0.6f, 160, 70)
        .Drive(2.6f).Dull(4500)
        // The report's edge goes in after the filter, so that the blast's highs fade but its first instant is bright.
        .Hiss(0, 0.012f, 0.35f, 5500, sharpness: 0.5f), size: 1.2f);

    /// <summary>
    /// One round of the rules is four cartridges: a rattle fast enough to buzz, over the motor's hum and its gears' whir.
    /// Spinning up and coasting down come with the animation.
    /// </summary>
    public static AudioClip[][] MinigunShots { get; } = Placed(0.16f, -23.5f, s =>
    {
        for (var i = 0; i < 4; i++)
        {
            var (at, pitch) = (i * 0.02f + s.Dice.Range(0, 0.0015f), Luck(s, 0.06f));
            s.Crack(at, 0.4f * Luck(s, 0.1f), 0.0004f).Hiss(at, 0.012f, 0.8f, 3200 * pitch, sharpness: 0.6f)
                .Tone(at, 0.025f, 0.5f, 210 * pitch, 120);
        }
        s.Whine(0, 0.12f, 0.1f, 142, 142, 1, 0.01f, 1, 2, 3, 4, 6).Hiss(0, 0.12f, 0.12f, 2400, sharpness: 3).Drive(3);
    }, size: 0.4f, takes: 3);

    public static AudioClip MinigunSpinUp { get; } = Clip(0.55f, -30, s => s
        .Whine(0, 0.55f, 1, 25, 142, 0.5f, 0.06f, 1, 2, 3, 4, 6, 8).Hiss(0, 0.55f, 0.25f, 700, 2400, 0.1f, 3)
        .Clack(0, 0.3f, 1400));

    public static AudioClip MinigunSpinDown { get; } = Clip(1.2f, -34, s => s
        .Whine(0, 1.2f, 1, 142, 18, 0.45f, 0.005f, 1, 2, 3, 4, 6, 8).Hiss(0, 1.1f, 0.25f, 2400, 500, 0.005f, 3)
        .Clack(1.02f, 0.35f, 900));

    /// <summary>A pop, the blast pushing out of the tube behind, and the motor's hiss and crackle flying off.</summary>
    public static AudioClip[][] RocketLaunches { get; } = Placed(1.6f, -20.5f, s => s
        .Hiss(0, 0.03f, 1, 1500, sharpness: 0.5f).Tone(0, 0.12f, 1.2f, 110, 45)
        .Rumble(0, 0.5f, 1, 3000, 300, 0.01f)
        .Hiss(0.03f, 1.5f, 0.8f, 3600, 1700, 0.06f, 0.7f).Grains(0.05f, 1.1f, 0.22f, 2500, 70, 0.01f)
        .Drive(2));

    /// <summary>A huge crack off the heavy bullet, the muzzle brake's blast to the sides, a deep thump, and thunder.</summary>
    public static AudioClip[][] SniperShots { get; } = Placed(1.6f, -20.5f, s => s
        .Crack(0, 2, 0.0009f).Hiss(0, 0.04f, 1.6f, 2600, sharpness: 0.45f)
        .Rumble(0, 0.3f, 1.2f, 2600, 250).Hiss(0.002f, 0.14f, 1.4f, 1400, 700, sharpness: 0.5f)
        .Tone(0, 0.35f, 0.6f, 75, 32).Tone(0, 0.1f, 0.7f, 220, 90)
        .Drive(3.5f)
        .Rumble(0.08f, 1.5f, 0.65f, 450, 90, 0.25f), size: 1.4f);

    /// <summary>
    /// An enemy's rifle: a lower, boxier report than the player's, with its own rattle. From afar only its middle is
    /// left, and the land's long answer.
    /// </summary>
    public static AudioClip EnemyShot { get; } = Clip(0.9f, -22, s => EnemyRifle(s).Room(0.6f, 0.12f, 2000, 0.09f, 0.2f));

    public static AudioClip EnemyShotFar { get; } = Clip(2, -23, s =>
        EnemyRifle(s).Dull(1500).Thin(220).Echo(0.45f, 0.35f, 900).Reverb(1.6f, 0.45f, 900, 0.045f));

    /// <summary>A punch felt as much as heard, the roar of the blast, and stones and splinters raining down for a while.</summary>
    public static AudioClip Explosion { get; } = Clip(3.2f, -18, s => s
        .Crack(0, 1, 0.002f).Hiss(0, 0.05f, 1, 2000, sharpness: 0.5f).Tone(0, 0.25f, 1.5f, 130, 50)
        .Rumble(0, 1.4f, 1.6f, 2500, 120, 0.005f).Hiss(0, 0.7f, 1.1f, 800, 250, 0.004f, 0.5f)
        .Rumble(0.05f, 2.2f, 0.7f, 500, 60, 0.1f)
        .Drive(5)
        // The punch goes in after the drive as a clean sine: squared off, it would make the final high-pass overshoot.
        .Tone(0, 0.8f, 1.5f, 68, 40, 0.004f)
        .Grains(0.25f, 2, 0.16f, 2600, 120, 0.02f).Grains(0.3f, 1.7f, 0.22f, 700, 45, 0.04f)
        .Room(1.8f, 0.3f, 1200, 0.3f, 0.6f).Drive(2));

    public static AudioClip DryFire { get; } = Clip(0.16f, -31.5f, s => s.Clack(0, 0.4f, 2300).Clack(0.025f, 1, 1700));

    public static AudioClip DrawWeapon { get; } = Clip(0.4f, -32, s =>
        Rustle(s, 0, 0.26f).Clack(0.16f, 0.5f, 1300).Clack(0.22f, 0.8f, 900));

    public static AudioClip GrenadeThrow { get; } = Clip(0.5f, -28, s => s
        .Clack(0, 0.5f, 2600).Ring(0.01f, 0.35f, 0.15f, 3300, 1, 1.41f).Hiss(0.05f, 0.4f, 0.6f, 500, 1500, 0.12f, 1.6f));

    public static AudioClip GrenadeBounce { get; } = Clip(0.3f, -30, s => s
        .Clack(0, 1, 760).Tone(0, 0.08f, 0.8f, 240, 130).Ring(0, 0.25f, 0.2f, 1870, 1, 1.6f));

    public static AudioClip PistolClipOut { get; } = ClipOut(1900);
    public static AudioClip PistolClipIn { get; } = ClipIn(1700);
    public static AudioClip RifleClipOut { get; } = ClipOut(1450);
    public static AudioClip RifleClipIn { get; } = ClipIn(1250);
    public static AudioClip RifleBolt { get; } = Rack(1500, 0.13f);
    public static AudioClip CarbineClipOut { get; } = ClipOut(1250);
    public static AudioClip CarbineClipIn { get; } = ClipIn(1050);
    public static AudioClip CarbineBolt { get; } = Rack(1280, 0.15f);

    /// <summary>The fore-end knocked back against the receiver, and slammed forward with the next shell.</summary>
    public static AudioClip ShotgunPump { get; } = Clip(0.45f, -25.5f, s =>
    {
        Slide(s, 0, 0.08f, 520).Clack(0.06f, 0.9f, 640).Tone(0.06f, 0.06f, 0.7f, 170, 110);
        Slide(s, 0.14f, 0.06f, 700).Clack(0.19f, 1, 930).Tone(0.19f, 0.05f, 0.6f, 210, 130);
    });

    public static AudioClip ShotgunShell { get; } = Clip(0.25f, -31.5f, s =>
        Slide(s, 0, 0.07f, 1500).Clack(0.06f, 0.8f, 1100).Ring(0.06f, 0.1f, 0.5f, 420, 1, 2.9f));

    public static AudioClip MinigunBoxOff { get; } = ClipOut(700);

    public static AudioClip MinigunBoxOn { get; } = Clip(0.45f, -32.5f, s => s
        .Clack(0, 1, 560).Tone(0, 0.14f, 1, 170, 90).Grains(0.02f, 0.3f, 0.5f, 3600, 26));

    public static AudioClip MinigunPin { get; } = Rack(1000, 0.18f);

    public static AudioClip LauncherLoad { get; } = Clip(0.6f, -30, s =>
        Slide(s, 0, 0.24f, 700).Clack(0.2f, 1, 620).Ring(0.2f, 0.35f, 0.6f, 190, 1, 2, 3, 4));

    public static AudioClip LauncherLatch { get; } = Rack(900, 0.09f);
    public static AudioClip SniperClipOut { get; } = ClipOut(1000);
    public static AudioClip SniperClipIn { get; } = ClipIn(850);
    /// <summary>A heavy bolt: lifted, drawn back the length of a long cartridge, pushed home and turned down.</summary>
    public static AudioClip SniperBolt { get; } = Clip(0.7f, -24, s =>
    {
        s.Clack(0, 0.6f, 1300);
        Slide(s, 0.04f, 0.14f, 900).Clack(0.17f, 0.9f, 1000).Ring(0.17f, 0.12f, 0.08f, 520, 1, 2.4f);
        Slide(s, 0.3f, 0.13f, 1100).Clack(0.42f, 0.8f, 1150);
        s.Clack(0.52f, 1, 820).Tone(0.52f, 0.06f, 0.5f, 230, 140);
    });

    static Synth EnemyRifle(Synth s) => s
        .Crack(0, 1, 0.0006f).Hiss(0, 0.03f, 1.2f, 2000, sharpness: 0.6f)
        .Hiss(0, 0.12f, 1.5f, 650, 400, sharpness: 1.4f).Tone(0, 0.09f, 0.8f, 210, 110)
        .Drive(4)
        .Clack(0.05f, 0.3f, 900);

    /// <summary>A factor near 1 that each take rolls for itself, so that a burst never repeats a shot.</summary>
    static float Luck(Synth s, float spread) => s.Dice.Range(1 - spread, 1 + spread);

    static Synth Slide(Synth s, float at, float length, float hertz) =>
        s.Hiss(at, length, 0.3f, hertz, hertz * 1.6f, length * 0.6f, 2.5f);

    static Synth Rustle(Synth s, float at, float length) =>
        s.Hiss(at, length, 0.25f, 1700, 900, length * 0.3f, 0.6f).Grains(at, length, 0.12f, 3000, 14);

    static AudioClip ClipOut(float hertz, [CallerMemberName] string name = "") =>
        Clip(0.3f, -28.5f, s => Slide(s.Clack(0, 0.8f, hertz * 1.3f), 0.02f, 0.16f, hertz * 1.2f)
            .Clack(0.13f, 0.35f, hertz * 0.8f), name);

    static AudioClip ClipIn(float hertz, [CallerMemberName] string name = "") =>
        Clip(0.25f, -28.5f, s => Slide(s, 0, 0.05f, hertz).Clack(0.04f, 1, hertz * 0.8f).Tone(0.04f, 0.08f, 0.7f, 230, 120)
            .Clack(0.065f, 0.6f, hertz * 1.4f), name);

    /// <summary>Something pulled back and slammed home.</summary>
    static AudioClip Rack(float hertz, float gap, [CallerMemberName] string name = "") => Clip(gap + 0.25f, -26.5f, s =>
    {
        Slide(s, 0, 0.07f, hertz * 1.4f).Clack(0.05f, 0.7f, hertz * 1.2f);
        Slide(s, gap - 0.01f, 0.07f, hertz).Clack(gap + 0.05f, 1, hertz).Tone(gap + 0.05f, 0.07f, 0.5f, 250, 140);
    }, name);
}
