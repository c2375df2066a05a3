using System.Runtime.CompilerServices;

namespace Fennox.Content;

// A level lays the pieces of a place's wind end over end in no fixed order, each gusting at its own times, and plays the
// place's events over it on a clock of their own; so the whole never comes round again.
public static partial class Sounds
{
    const float BedLoudness = -37, EventLoudness = -35;

    /// <summary>Seconds of each piece of a wind bed: none a multiple of another, so that no two seams keep a beat.</summary>
    static readonly float[] BedPieces = [5.7f, 6.6f, 7.3f, 8.1f];

    static readonly AudioClip[] DesertBed = Bed(s =>
    {
        var gusts = s.Gusts(0.4f);
        s.Wind(1, 260, 0.8f, 0.7f, gusts).Wind(0.16f, 1900, 0.6f, 1.4f, gusts);
    });

    static readonly AudioClip[] PolarBed = Bed(s =>
    {
        var gusts = s.Gusts(0.45f);
        s.Wind(1, 180, 0.8f, 0.6f, gusts).Wind(0.5f, s.Dice.Range(560, 680), 11, 1, gusts)
            .Wind(0.25f, s.Dice.Range(1050, 1200), 16, 1, gusts).Wind(0.12f, 4200, 0.6f, 1, gusts);
    });

    static readonly AudioClip[] CityBed = Bed(s =>
    {
        var gusts = s.Gusts(0.3f);
        s.Wind(1.2f, 110, 0.9f, 0.4f, gusts).Wind(0.35f, 600, 0.7f, 1.2f, gusts);
        Crickets(s, s.Dice.Int(1, 3));
    });

    static readonly AudioClip[] ForestBed = Bed(s =>
    {
        var gusts = s.Gusts(0.35f);
        s.Wind(0.7f, 320, 0.6f, 0.5f, gusts).Wind(0.22f, 2400, 0.5f, 1.2f, gusts);
    });

    static readonly AudioClip[] DesertEvents =
        Events("Desert", (StallChimes, 2.3f), (DistantDog, 1.4f), (Cicada, 1.4f), (Awning, 0.8f), (Kite, 1.3f));

    static readonly AudioClip[] PolarEvents = Events(
        "Polar", (IceAtWork, 0.8f), (IceAtWork, 0.8f), (Halyard, 3), (StationClank, 1.5f), (Whistle, 1.3f));

    static readonly AudioClip[] CityEvents =
        Events("City", (LoosePole, 1.7f), (DistantDog, 1.4f), (PassingCar, 3.1f), (Hammering, 2.1f));

    static readonly AudioClip[] ForestEvents = Events("Forest", (Trill, 1.2f), (Whistler, 1), (Warbler, 0.9f),
        (Warbler, 0.9f), (Woodpecker, 0.7f), (Crow, 1.5f));

    public static Ambience DesertAmbience { get; } = new(DesertBed, DesertEvents);
    public static Ambience PolarAmbience { get; } = new(PolarBed, PolarEvents);
    public static Ambience CityAmbience { get; } = new(CityBed, CityEvents);
    public static Ambience ForestAmbience { get; } = new(ForestBed, ForestEvents, Busy: 5);

    /// <summary>Set where there is a device to hear them; without one no sound need ever be made.</summary>
    public static bool AreHeard { get; set; }

    /// <summary>Makes these now, on all cores, where there is a device to hear them.</summary>
    public static void PrepareWhereHeard(IEnumerable<AudioClip> clips)
    {
        if (AreHeard)
            Parallel.ForEach(clips, clip => clip.Prepare());
    }

    /// <summary>Each piece fades in and out over the overlap that the level gives two of them.</summary>
    static AudioClip[] Bed(Action<Synth> recipe, [CallerMemberName] string name = "") =>
    [
        .. BedPieces.Select((length, i) => Synth.Clip($"{name}{i + 1}", length, BedLoudness, s =>
        {
            recipe(s);
            s.Crossfade(KZ_LevelBGSound.Overlap);
        }, stereo: true, steady: true)),
    ];

    /// <summary>Two takes of each event, each in a place of its own; one named twice comes twice as often.</summary>
    static AudioClip[] Events(string place, params (Action<Synth, float, float> Happen, float Length)[] events) =>
    [
        .. events.Index().SelectMany(pair => Enumerable.Range(1, 2).Select(take => Synth.Clip(
            $"{place}{pair.Item.Happen.Method.Name}{2 * pair.Index + take}", pair.Item.Length, EventLoudness,
            s => pair.Item.Happen(s, 0.02f, s.Pan(s.Dice.Range(-0.9f, 0.9f))), stereo: true))),
    ];

    static void StallChimes(Synth s, float at, float pan)
    {
        for (var i = 0; i < 4; i++)
            s.Ring(at + s.Dice.Range(0, 1.1f), 1.1f, 0.6f * pan, Note(s.Dice.Pick([86, 88, 91, 93, 98])), 1, 2.76f);
    }

    /// <summary>Far off, so mostly the chest of it, and a yard's wall throws it back.</summary>
    static void DistantDog(Synth s, float at, float pan)
    {
        var (pitch, tract) = (s.Dice.Range(330, 480), s.Dice.Range(1.1f, 1.35f));
        for (var bark = s.Dice.Int(1, 4); bark > 0; bark--, at += s.Dice.Range(0.3f, 0.45f))
        {
            s.Throat(at, 0.16f, 0.8f * pan, new(pitch, pitch * 1.3f, pitch * 0.8f, 0.3f), Vowel.Ah, Vowel.Uh, 0.6f, 0.6f,
                tract, attack: 0.01f);
            s.Rumble(at + 0.15f, 0.25f, 0.1f * pan, 900, 400, 0.02f);
        }
    }

    static void Cicada(Synth s, float at, float pan) =>
        s.Chirps(at, s.Dice.Range(1, 1.3f), 0.8f * pan, s.Dice.Range(5200, 6800), s.Dice.Range(90, 130), 0.9f, 0.85f);

    /// <summary>A cloth awning that fills and snaps in a gust.</summary>
    static void Awning(Synth s, float at, float pan)
    {
        for (var i = 0; i < 5; i++, at += s.Dice.Range(0.07f, 0.14f))
            s.Hiss(at, 0.09f, 0.35f * pan * (1 - i * 0.15f), s.Dice.Range(500, 900), attack: 0.01f, sharpness: 0.7f);
    }

    /// <summary>A bird of prey high over the town, which calls as it turns.</summary>
    static void Kite(Synth s, float at, float pan)
    {
        var hertz = s.Dice.Range(2000, 2500);
        s.Tweet(at, 0.45f, 0.6f * pan, hertz, 1.25f, 9).Tweet(at + 0.55f, 0.6f, 0.5f * pan, hertz * 1.1f, 0.8f, 7);
    }

    static void IceAtWork(Synth s, float at, float pan) => s.Grains(at, 0.7f, 2.5f * pan, 500, 16, 0.05f)
        .Tone(at, 0.2f, 0.25f * pan, s.Dice.Range(70, 110), 45, 0.004f);

    /// <summary>A rope slapping the radar mast.</summary>
    static void Halyard(Synth s, float at, float pan)
    {
        for (var i = s.Dice.Int(2, 5); i > 0; i--, at += s.Dice.Range(0.25f, 0.6f))
            s.Ring(at, 0.5f, 0.4f * pan, s.Dice.Range(700, 760), 1, 2.02f, 3.1f, 5.3f).Hiss(at, 0.02f, 0.3f * pan, 3000);
    }

    static void StationClank(Synth s, float at, float pan) =>
        s.Clack(at, 0.8f * pan, s.Dice.Range(500, 700)).Ring(at, 1.4f, 0.2f * pan, s.Dice.Range(180, 230), 1, 2.3f, 3.7f);

    /// <summary>The wind finding a gap between two huts.</summary>
    static void Whistle(Synth s, float at, float pan)
    {
        var hertz = s.Dice.Range(900, 1400);
        s.Hiss(at, 1.2f, 0.7f * pan, hertz, hertz * s.Dice.Range(1.2f, 1.5f), 0.4f, sharpness: 30);
    }

    /// <summary>Crickets under the slabs, each at its own pitch and pace.</summary>
    static void Crickets(Synth s, int count)
    {
        for (var i = 0; i < count; i++)
        {
            s.Chirps(0, s.Length, 0.6f * s.Pan(s.Dice.Range(-0.9f, 0.9f)), s.Dice.Range(3800, 4800), s.Dice.Range(28, 40),
                s.Dice.Range(1.6f, 2.6f), s.Dice.Range(0.25f, 0.45f));
        }
    }

    static void LoosePole(Synth s, float at, float pan) =>
        s.Ring(at, 1.6f, 0.7f * pan, s.Dice.Range(240, 420), 1, 2.4f, 3.9f, 5.4f);

    /// <summary>A car in the street below: the engine's note climbs as it nears, then falls away.</summary>
    static void PassingCar(Synth s, float at, float pan)
    {
        var (hertz, lasts) = (s.Dice.Range(55, 80), s.Dice.Range(2.2f, 3));
        s.Hiss(at, lasts, 0.5f * pan, 350, 250, lasts * 0.45f, sharpness: 0.6f)
            .Saws(at, lasts, 0.12f * pan, hertz, 500, 300, lasts * 0.45f, 0.02f);
    }

    static void Hammering(Synth s, float at, float pan) =>
        s.Knocks(at, 0.6f * pan, s.Dice.Range(900, 1300), s.Dice.Int(3, 6), 0.42f, 1, 2.7f, 5.1f);

    static void Trill(Synth s, float at, float pan)
    {
        var (hertz, gap) = (s.Dice.Range(3000, 4200), s.Dice.Range(0.06f, 0.09f));
        for (var note = s.Dice.Int(6, 13); note > 0; note--, at += gap, hertz *= 0.985f)
            s.Tweet(at, gap * 0.7f, 1f * pan, hertz, 1.3f);
    }

    static void Whistler(Synth s, float at, float pan)
    {
        var hertz = s.Dice.Range(1900, 2800);
        for (var note = s.Dice.Int(2, 4); note > 0; note--, at += 0.32f)
            s.Tweet(at, 0.24f, 1f * pan, hertz * s.Dice.Range(0.9f, 1.15f), s.Dice.Pick([0.8f, 1.2f, 1.35f]), 25);
    }

    static void Warbler(Synth s, float at, float pan)
    {
        for (var note = s.Dice.Int(5, 9); note > 0; note--, at += s.Dice.Range(0.06f, 0.1f))
            s.Tweet(at, 0.055f, 0.9f * pan, s.Dice.Range(2500, 5000), s.Dice.Range(0.7f, 1.5f), 60);
    }

    static void Woodpecker(Synth s, float at, float pan) =>
        s.Knocks(at, 0.8f * pan, s.Dice.Range(700, 950), s.Dice.Int(10, 16), 0.055f, 1, 1.9f, 3.3f);

    /// <summary>A crow on a far pine: a harsh, nasal call, two or three times.</summary>
    static void Crow(Synth s, float at, float pan)
    {
        var pitch = s.Dice.Range(480, 620);
        for (var caw = s.Dice.Int(2, 4); caw > 0; caw--, at += s.Dice.Range(0.4f, 0.55f))
            s.Throat(at, 0.3f, 0.6f * pan, new(pitch, pitch * 1.1f, pitch * 0.85f, 0.3f), Vowel.Ah, Vowel.Ah, 0.9f, 0.5f, 1.5f);
    }
}
