namespace Fennox.Content;

public static partial class Sounds
{
    public static AudioClip[] PlayerPain { get; } = Takes(3, 0.34f, -19, s => Cry(s, 0.26f, 135, Vowel.Uh, Vowel.Oo, rasp: 0.4f));

    public static AudioClip[] PlayerDeath { get; } = Takes(2, 1.3f, -15, s =>
        Fall(Cry(s, 0.85f, 150, Vowel.Ah, Vowel.Oh, rasp: 0.5f), 0.8f));

    /// <summary>Tells the player that a shot has landed: a tick first, then the one who was hit.</summary>
    public static AudioClip[] SoldierHurt { get; } = Takes(3, 0.3f, -20, s =>
        Cry(HitTick(s), 0.2f, 160, Vowel.Eh, Vowel.Uh, rasp: 0.35f));

    public static AudioClip[] SoldierDeath { get; } = Takes(3, 1.1f, -13, s =>
        Fall(Cry(HitTick(s), 0.55f, 175, Vowel.Ah, Vowel.Uh, rasp: 0.45f), 0.65f));

    public static AudioClip[] ZombieHit { get; } = Takes(3, 0.25f, -20, s =>
        Impact(HitTick(s), SurfaceKind.Flesh, s.Dice.Range(0.7f, 0.95f)));

    public static AudioClip[] ZombieDeath { get; } = Takes(2, 1.4f, -13, s =>
        Fall(Growl(HitTick(s), 0, 1, 105, 45, Vowel.Ah, Vowel.Oo), 0.75f));

    public static AudioClip[] Headshot { get; } = Takes(2, 1, -11, s => Fall(s
        .Hiss(0, 0.05f, 1.2f, 2600).Tone(0, 0.14f, 1, 260, 80)
        .Ring(0, 0.5f, 0.6f, 2050 * s.Dice.Range(0.96f, 1.04f), 1, 1.5f, 2.4f), 0.6f));

    public static AudioClip ZombieMoan { get; } = Clip(2.3f, -15, s =>
        Growl(s, 0, 1.9f, 82, 60, Vowel.Oo, Vowel.Ah, attack: 0.4f).Room(0.9f, 0.4f));

    public static AudioClip ZombieSnarl { get; } = Clip(1.8f, -13, s =>
        Growl(Growl(s, 0, 0.6f, 120, 95, Vowel.Er, Vowel.Ah), 0.55f, 0.95f, 135, 75, Vowel.Ah, Vowel.Er).Room(0.7f, 0.3f));

    public static AudioClip ZombieRoar { get; } = Clip(0.7f, -16, s => Growl(s, 0, 0.6f, 150, 90, Vowel.Eh, Vowel.Ah).Drive(2));

    public static AudioClip ZombieSwipe { get; } = Clip(0.4f, -17, s => s
        .Hiss(0, 0.3f, 1, 450, 1900, 0.09f, 1.8f).Hiss(0.08f, 0.15f, 0.4f, 3000, 1400, 0.02f));

    public static AudioClip ZombieHurt { get; } = Clip(0.4f, -21, s =>
        Growl(s, 0, 0.32f, 140, 85, Vowel.Ah, Vowel.Er, attack: 0.015f));

    static Synth HitTick(Synth s) => s.Hiss(0, 0.03f, 0.9f, 3200, sharpness: 2).Tone(0, 0.06f, 0.6f, 1250, 950);

    static Synth Cry(Synth s, float length, float hertz, Vowel from, Vowel to, float rasp)
    {
        var pitch = hertz * s.Dice.Range(0.85f, 1.15f);
        return s.Voice(0.02f, length * s.Dice.Range(0.85f, 1.1f), 0.6f, pitch, pitch * 0.62f, from, to, rasp)
            .Hiss(length * 0.6f, length * 0.6f, 0.05f, 1400, attack: 0.03f);
    }

    /// <summary>Two throats at odds with each other.</summary>
    static Synth Growl(
        Synth s, float at, float length, float hertz, float endHertz, Vowel from, Vowel to, float attack = 0.06f) => s
        .Voice(at, length, 0.6f, hertz, endHertz, from.Deep, to.Deep, 0.85f, attack)
        .Voice(at, length, 0.3f, hertz * s.Dice.Range(1.35f, 1.5f), endHertz * 1.3f, from, to, 1, attack);

    static Synth Fall(Synth s, float at) =>
        Rustle(s, at, 0.25f).Tone(at, 0.16f, 0.5f, 110, 50, 0.004f).Rumble(at + 0.1f, 0.15f, 0.2f, 500);
}
