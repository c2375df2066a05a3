using System.Runtime.CompilerServices;

namespace Fennox.Content;

// Men grunt and cry out; zombies growl, and gurgle through what is left of their throats.
public static partial class Sounds
{
    static readonly Vowel[] Opened = [Vowel.Ah, Vowel.Uh, Vowel.Eh], Closed = [Vowel.Oo, Vowel.Uh, Vowel.Er, Vowel.Oh];

    public static AudioClip[] PlayerPain { get; } = Takes(4, 0.4f, -24.5f, s =>
        Grunt(s, 0, 0.3f, new(150, 175, 105, 0.15f), rough: 0.3f).Hiss(0.22f, 0.16f, 0.08f, 1100, attack: 0.02f));

    public static AudioClip[] PlayerDeath { get; } = Takes(3, 1.3f, -29, s =>
        Fall(Cry(s, 0.9f, new(190, 230, 95, 0.12f), rough: 0.5f, Vowel.Ah, Vowel.Oh), 0.85f));

    /// <summary>Tells the player that a shot has landed: a tick first, then the one who was hit.</summary>
    public static AudioClip[] SoldierHurt { get; } = Takes(4, 0.36f, -28, s => _ = s.Dice.Value < 0.5f
        ? Grunt(HitTick(s), 0.01f, 0.26f, new(165, 195, 120, 0.2f), rough: 0.35f)
        : Cry(HitTick(s), 0.28f, new(185, 240, 160, 0.25f), rough: 0.3f, Vowel.Eh, Vowel.Ah));

    public static AudioClip[] SoldierDeath { get; } = Takes(4, 1.1f, -24.5f, s =>
        Fall(Cry(HitTick(s), 0.6f, new(200, 255, 110, 0.18f), rough: 0.45f, Vowel.Ah, Vowel.Uh), 0.68f));

    public static AudioClip[] ZombieHit { get; } = Takes(4, 0.32f, -33, s =>
        Growl(Impact(HitTick(s), SurfaceKind.Flesh, s.Dice.Range(0.7f, 0.95f)), 0.03f, 0.25f, new(95, 120, 70)));

    public static AudioClip[] ZombieDeath { get; } = Takes(3, 1.5f, -23, s =>
        Fall(Growl(HitTick(s), 0, 1, new(110, 125, 48, 0.1f), Vowel.Ah, Vowel.Oo).Gurgle(0.6f, 0.5f, 0.2f, 420, 14), 0.8f));

    public static AudioClip[] Headshot { get; } = Takes(2, 1, -21, s => Fall(s
        .Hiss(0, 0.05f, 1.2f, 2600).Tone(0, 0.14f, 1, 260, 80)
        .Ring(0, 0.5f, 0.6f, 2050 * s.Dice.Range(0.96f, 1.04f), 1, 1.5f, 2.4f), 0.6f));

    /// <summary>
    /// One for each zombie skin, in their order: the clerk, the road worker, the lumberjack, the surgeon, the convict. Who
    /// he was still shows in his pitch, the size of his throat and how torn it is.
    /// </summary>
    static readonly ZombieVoice[] ZombieVoices =
        [ZombieVoice.Plain, new(0.76f, 0.82f, 0.1f), new(0.88f, 0.9f, -0.1f), new(1.36f, 1.22f, -0.2f), new(1.17f, 1.1f, 0.15f)];

    public static AudioClip[] ZombieMoan { get; } = Voiced(2.3f, -20, (s, voice) =>
        Growl(s, 0, 1.9f, new(72, 88, 58, 0.4f), Vowel.Oo, Vowel.Ah, attack: 0.35f, voice: voice)
            .Gurgle(1.3f, 0.7f, 0.25f, 380 * voice.Tract, 18).Room(0.9f, 0.4f));

    public static AudioClip[] ZombieSnarl { get; } = Voiced(1.8f, -17, (s, voice) =>
        Growl(Growl(s, 0, 0.55f, new(115, 135, 95), Vowel.Er, Vowel.Ah, voice: voice), 0.5f, 0.95f, new(130, 140, 70, 0.3f),
            Vowel.Ah, Vowel.Er, voice: voice).Gurgle(0.25f, 0.45f, 0.2f, 500 * voice.Tract, 12).Room(0.7f, 0.3f));

    public static AudioClip[] ZombieRoar { get; } = Voiced(0.75f, -16.5f, (s, voice) =>
        Growl(s, 0, 0.65f, new(120, 165, 85, 0.3f), Vowel.Eh, Vowel.Ah, open: true, voice: voice).Drive(2));

    /// <summary>A second attack cry, barked twice, so that two swipes in a row do not sound alike.</summary>
    public static AudioClip[] ZombieBark { get; } = Voiced(0.75f, -18, (s, voice) =>
        Growl(Growl(s, 0, 0.22f, new(140, 170, 110), Vowel.Uh, Vowel.Ah, open: true, voice: voice), 0.25f, 0.45f,
            new(150, 175, 80, 0.2f), Vowel.Ah, Vowel.Oh, open: true, voice: voice).Drive(1.6f));

    public static AudioClip ZombieSwipe { get; } = Clip(0.4f, -25, s => s
        .Hiss(0, 0.3f, 1, 450, 1900, 0.09f, 1.8f).Hiss(0.08f, 0.15f, 0.4f, 3000, 1400, 0.02f));

    public static AudioClip[] ZombieHurt { get; } = Voiced(0.45f, -25, (s, voice) =>
        Growl(s, 0, 0.35f, new(130, 160, 85, 0.15f), Vowel.Ah, Vowel.Er, attack: 0.015f, voice: voice)
            .Gurgle(0.15f, 0.25f, 0.15f, 600 * voice.Tract, 6));

    static Synth HitTick(Synth s) => s.Hiss(0, 0.03f, 0.9f, 3200, sharpness: 2).Tone(0, 0.06f, 0.6f, 1250, 950);

    /// <summary>Air pushed out through a half-shut mouth, with the breath that follows.</summary>
    static Synth Grunt(Synth s, float at, float length, Intonation pitch, float rough)
    {
        var (from, to) = (s.Dice.Pick(Opened), s.Dice.Pick(Closed));
        var size = s.Dice.Range(0.92f, 1.08f);
        return s.Hiss(at, 0.05f, 0.15f, 1500, attack: 0.01f)
            .Throat(at + 0.01f, length * s.Dice.Range(0.85f, 1.15f), 0.6f, pitch.Times(s.Dice.Range(0.88f, 1.12f)), from, to,
                rough, breath: 0.35f, tract: size, attack: 0.012f);
    }

    /// <summary>A cry that strains up at the start and falls away as the breath runs out.</summary>
    static Synth Cry(Synth s, float length, Intonation pitch, float rough, Vowel from, Vowel to)
    {
        var lasts = length * s.Dice.Range(0.85f, 1.1f);
        return s.Throat(0.02f, lasts, 0.6f, pitch.Times(s.Dice.Range(0.88f, 1.14f)), from, to, rough, breath: 0.3f,
                tract: s.Dice.Range(0.93f, 1.07f), vibrato: 0.01f, attack: 0.03f)
            .Hiss(lasts * 0.7f, lasts * 0.5f, 0.06f, 1300, attack: 0.04f);
    }

    /// <summary>A big, ruined throat, and under it the folds above the voice rattling at half its pitch.</summary>
    static Synth Growl(Synth s, float at, float length, Intonation pitch, Vowel? from = null, Vowel? to = null,
        float attack = 0.05f, bool open = false, ZombieVoice? voice = null)
    {
        var (start, end, own) = (from ?? Vowel.Uh, to ?? Vowel.Er, voice ?? ZombieVoice.Plain);
        var tract = s.Dice.Range(0.74f, 0.84f) * own.Tract;
        var (breath, rough) = (open ? 0.8f : 0.5f, Maths.Clamp01(0.85f + own.Rough));
        pitch = pitch.Times(own.Pitch);
        return s.Throat(at, length, 0.6f, pitch, start, end, rough, breath, tract, vibrato: 0.03f, attack)
            .Throat(at, length, 0.3f, pitch.Times(0.5f), start, end, 1, breath * 0.5f, tract * 0.95f, 0.05f, attack * 2);
    }

    static IEnumerable<AudioClip> ZombieVoiceClips => [.. ZombieMoan, .. ZombieSnarl, .. ZombieRoar, .. ZombieBark, .. ZombieHurt];

    /// <summary>Made behind the loading screen of a level with zombies.</summary>
    public static void PrepareZombieVoices() => PrepareWhereHeard(ZombieVoiceClips);

    /// <summary>The same cry in every zombie voice.</summary>
    static AudioClip[] Voiced(float length, float loudness, Func<Synth, ZombieVoice, Synth> recipe,
        [CallerMemberName] string name = "") =>
        [.. ZombieVoices.Select((voice, i) => Synth.Clip($"{name}{i + 1}", length, loudness, s => recipe(s, voice)))];

    static Synth Fall(Synth s, float at) =>
        Rustle(s, at, 0.25f).Tone(at, 0.16f, 0.5f, 110, 50, 0.004f).Rumble(at + 0.1f, 0.15f, 0.2f, 500);
}
