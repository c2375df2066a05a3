using System.Runtime.CompilerServices;

namespace Fennox.Content;

public static partial class Sounds
{
    public static AudioClip PistolShot { get; } = Clip(0.9f, -11, s =>
        Shot(s, crack: 4200, body: 1100, thump: 190, length: 0.16f, tail: 0.75f)
        .Clack(0.05f, 0.1f, 1900));

    public static AudioClip RifleShot { get; } = Clip(0.9f, -12, s =>
        Shot(s, crack: 3300, body: 780, thump: 150, length: 0.17f, tail: 0.8f)
        .Clack(0.045f, 0.12f, 1450));

    public static AudioClip CarbineShot { get; } = Clip(1.2f, -10, s =>
        Shot(s, crack: 2700, body: 560, thump: 125, length: 0.26f, tail: 1.05f)
        .Clack(0.07f, 0.12f, 1200));

    public static AudioClip ShotgunShot { get; } = Clip(1.4f, -8.5f, s =>
        Shot(s.Rumble(0, 0.45f, 0.9f, 2600, 200), 2000, 380, 105, 0.36f, 1.2f));

    public static AudioClip MinigunShot { get; } = Clip(0.6f, -13, s =>
    {
        // One round of the rules is four cartridges.
        for (var i = 1; i < 4; i++)
            s.Hiss(i * 0.02f, 0.04f, 1.1f, 2400).Tone(i * 0.02f, 0.04f, 0.9f, 260, 90);
        Shot(s.Saws(0, 0.1f, 0.12f, 400, 3000, 2500), crack: 2600, body: 620, thump: 130, length: 0.11f, tail: 0.5f);
    });

    public static AudioClip RocketLaunch { get; } = Clip(1.5f, -10, s => s
        .Tone(0, 0.3f, 1.4f, 150, 45).Rumble(0, 0.35f, 1, 2200, 250).Hiss(0.02f, 1.2f, 0.7f, 2600, 500, 0.07f)
        .Grains(0.05f, 0.8f, 0.3f, 1800, 50)
        .Drive(2.2f).Room(1.1f, 0.3f));

    public static AudioClip SniperShot { get; } = Clip(2.2f, -8, s =>
        Shot(s.Hiss(0, 0.3f, 0.5f, 7000, 1500), 3000, 430, 95, 0.42f, 2));

    /// <summary>An enemy's rifle: thinner and farther than the player's, so that the two are never confused.</summary>
    public static AudioClip EnemyShot { get; } = Clip(1.1f, -8, s => s
        .Hiss(0, 0.05f, 1, 2100).Hiss(0, 0.2f, 1.1f, 620, 330, sharpness: 1.6f).Tone(0, 0.1f, 0.6f, 260, 110)
        .Drive(4).Room(1, 0.25f, 2200, 0.13f, 0.29f));

    public static AudioClip Explosion { get; } = Clip(2.6f, -6.5f, s => s
        .Hiss(0, 0.09f, 1, 2400).Tone(0, 0.9f, 1.6f, 110, 34).Rumble(0, 1.3f, 1.5f, 3800, 110)
        .Rumble(0.09f, 2.4f, 0.55f, 420, 70, 0.12f)
        .Drive(3).Grains(0.3f, 1.7f, 0.13f, 2300, 70, 0.035f).Room(1.6f, 0.35f, 1500, 0.21f, 0.47f));

    public static AudioClip DryFire { get; } = Clip(0.16f, -23, s => s.Clack(0, 0.4f, 2300).Clack(0.025f, 1, 1700));

    public static AudioClip DrawWeapon { get; } = Clip(0.4f, -25, s =>
        Rustle(s, 0, 0.26f).Clack(0.16f, 0.5f, 1300).Clack(0.22f, 0.8f, 900));

    public static AudioClip GrenadeThrow { get; } = Clip(0.5f, -22, s => s
        .Clack(0, 0.5f, 2600).Ring(0.01f, 0.35f, 0.15f, 3300, 1, 1.41f).Hiss(0.05f, 0.4f, 0.6f, 500, 1500, 0.12f, 1.6f));

    public static AudioClip GrenadeBounce { get; } = Clip(0.3f, -18, s => s
        .Clack(0, 1, 760).Tone(0, 0.08f, 0.8f, 240, 130).Ring(0, 0.25f, 0.2f, 1870, 1, 1.6f));

    public static AudioClip PistolClipOut { get; } = ClipOut(1900);
    public static AudioClip PistolClipIn { get; } = ClipIn(1700);
    public static AudioClip RifleClipOut { get; } = ClipOut(1450);
    public static AudioClip RifleClipIn { get; } = ClipIn(1250);
    public static AudioClip RifleBolt { get; } = Rack(1500, 0.13f);
    public static AudioClip CarbineClipOut { get; } = ClipOut(1250);
    public static AudioClip CarbineClipIn { get; } = ClipIn(1050);
    public static AudioClip CarbineBolt { get; } = Rack(1280, 0.15f);
    public static AudioClip ShotgunPump { get; } = Rack(820, 0.16f);

    public static AudioClip ShotgunShell { get; } = Clip(0.25f, -22, s =>
        Slide(s, 0, 0.07f, 1500).Clack(0.06f, 0.8f, 1100).Ring(0.06f, 0.1f, 0.5f, 420, 1, 2.9f));

    public static AudioClip MinigunBoxOff { get; } = ClipOut(700);

    public static AudioClip MinigunBoxOn { get; } = Clip(0.45f, -18, s => s
        .Clack(0, 1, 560).Tone(0, 0.14f, 1, 170, 90).Grains(0.02f, 0.3f, 0.5f, 3600, 26));

    public static AudioClip MinigunPin { get; } = Rack(1000, 0.18f);

    public static AudioClip LauncherLoad { get; } = Clip(0.6f, -18, s =>
        Slide(s, 0, 0.24f, 700).Clack(0.2f, 1, 620).Ring(0.2f, 0.35f, 0.6f, 190, 1, 2, 3, 4));

    public static AudioClip LauncherLatch { get; } = Rack(900, 0.09f);
    public static AudioClip SniperClipOut { get; } = ClipOut(1000);
    public static AudioClip SniperClipIn { get; } = ClipIn(850);
    public static AudioClip SniperBolt { get; } = Rack(1080, 0.24f);

    /// <summary>The crack of the bullet, the body of the blast, the thump in the chest, and the town answering.</summary>
    static Synth Shot(Synth s, float crack, float body, float thump, float length, float tail) => s
        .Hiss(0, 0.035f, 1.5f, crack, sharpness: 0.5f)
        .Hiss(0, length, 1.1f, body * 1.6f, body * 0.5f, sharpness: 0.8f)
        .Rumble(0, length * 1.3f, 0.6f, crack * 1.5f, body * 0.5f)
        .Tone(0, length, 1.5f, thump * 1.7f, thump * 0.4f)
        .Drive(3.2f)
        .Room(tail, 0.26f, 3200, tail * 0.14f, tail * 0.3f);

    static Synth Slide(Synth s, float at, float length, float hertz) =>
        s.Hiss(at, length, 0.3f, hertz, hertz * 1.6f, length * 0.6f, 2.5f);

    static Synth Rustle(Synth s, float at, float length) =>
        s.Hiss(at, length, 0.25f, 1700, 900, length * 0.3f, 0.6f).Grains(at, length, 0.12f, 3000, 14);

    static AudioClip ClipOut(float hertz, [CallerMemberName] string name = "") =>
        Clip(0.3f, -22, s => Slide(s.Clack(0, 0.8f, hertz * 1.3f), 0.02f, 0.16f, hertz * 1.2f)
            .Clack(0.13f, 0.35f, hertz * 0.8f), name);

    static AudioClip ClipIn(float hertz, [CallerMemberName] string name = "") =>
        Clip(0.25f, -19, s => Slide(s, 0, 0.05f, hertz).Clack(0.04f, 1, hertz * 0.8f).Tone(0.04f, 0.08f, 0.7f, 230, 120)
            .Clack(0.065f, 0.6f, hertz * 1.4f), name);

    /// <summary>Something pulled back and slammed home.</summary>
    static AudioClip Rack(float hertz, float gap, [CallerMemberName] string name = "") => Clip(gap + 0.25f, -19, s =>
    {
        Slide(s, 0, 0.07f, hertz * 1.4f).Clack(0.05f, 0.7f, hertz * 1.2f);
        Slide(s, gap - 0.01f, 0.07f, hertz).Clack(gap + 0.05f, 1, hertz).Tone(gap + 0.05f, 0.07f, 0.5f, 250, 140);
    }, name);
}
