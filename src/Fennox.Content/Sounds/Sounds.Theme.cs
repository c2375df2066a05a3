namespace Fennox.Content;

// Two minutes in D minor, 56 bars: it wakes, sets the pulse, gives the tune, opens into F major on bells, takes the tune
// up an octave, climbs to the dominant, gives the tune once more in full, and settles back into its start.
public static partial class Sounds
{
    internal const int ThemeBeatsPerMinute = 108;

    const float Sixteenth = 60f / ThemeBeatsPerMinute / 4;
    const float Bar = 16 * Sixteenth;

    static readonly (int Root, int Third)[] Chords = [(38, 3), (38, 3), (34, 4), (36, 4), (38, 3), (41, 4), (43, 3), (33, 4)];
    static readonly (int Root, int Third)[] Relative = [(41, 4), (36, 4), (38, 3), (34, 4), (41, 4), (36, 4), (38, 3), (34, 4)];
    static readonly (int Root, int Third)[] Climb = [(38, 3), (34, 4), (36, 4), (33, 4), (38, 3), (34, 4), (36, 4), (33, 4)];

    // Levelled by its loudest stretch, as every sound is. At this level the home screen stands within a couple of LU of a
    // fight, and its peaks keep well clear of the ceiling.
    public static AudioClip HomeTheme { get; } = Synth.Suite(nameof(HomeTheme), -17.8f,
    [
        Section(Chords[..4], s => Pads(s, Chords[..4], 0.6f), s => s.Hiss(0, 4 * Bar, 0.1f, 2000, 7000, 3 * Bar, 0.5f)),
        Section(Chords, s => Pads(s, Chords, 1), s => Groove(s, Chords, quietBars: 4)),
        Section(Chords, s => Line(Pads(s, Chords, 1), ThemeLines.Tune, 0, Lead), s => Groove(s, Chords)),
        Section(Relative, s => Line(Pads(s, Relative, 0), ThemeLines.Counter, 0, Bell), s => HalfTime(s, Relative)),
        Section(Chords, s => Line(Pads(s, Chords, 0.7f), ThemeLines.Tune, 12, Bell), s => Groove(s, Chords)),
        Section(Climb, s => Line(Pads(s, Climb, 1), ThemeLines.Rising(Climb), 0, Lead), s => Roll(Groove(s, Climb), 7)),
        Section(Chords, s => Line(Line(Pads(s, Chords, 1), ThemeLines.Tune, 0, Lead), ThemeLines.Tune, 12, Bell), s => Groove(s, Chords)),
        Section(Chords[..4], s => Pads(s, Chords[..4], 0.7f), s => s.Tone(0, 1.2f, 0.5f, 80, 37)),
    ]);

    /// <summary>A stretch of bars: what sounds in the room, then what sounds dry and close over it.</summary>
    static (float, Action<Synth>) Section((int Root, int Third)[] chords, Action<Synth> room, Action<Synth> close) =>
        (chords.Length * Bar, s =>
        {
            room(s);
            s.Room(2.2f, 0.5f, 4500);
            close(s);
        }
    );

    /// <param name="arpeggio">How loud the running sixteenths over the chords are; 0 leaves them out.</param>
    static Synth Pads(Synth s, (int Root, int Third)[] chords, float arpeggio)
    {
        foreach (var (bar, chord) in chords.Index())
            s.Stamp(bar * Bar, Bar * 1.25f, $"{chord}{arpeggio}", pad => Harmony(pad, 0, chord, arpeggio));
        return s;
    }

    static void Harmony(Synth s, float at, (int Root, int Third) chord, float arpeggio)
    {
        int[] notes = [chord.Root + 12, chord.Root + 19, chord.Root + 24, chord.Root + 24 + chord.Third];
        foreach (var (i, note) in notes.Index())
            s.Saws(at, Bar * 1.2f, 0.11f * s.Pan(i % 2 - 0.5f), Note(note), 700, 1300, attack: 0.4f, spread: 0.006f);
        for (var step = 0; step < 16 && arpeggio > 0; step++)
        {
            var note = notes["0213212302132312"[step] - '0'] + 12;
            var gain = arpeggio * (step % 3 == 0 ? 0.16f : 0.09f) * s.Pan(step % 2 - 0.5f);
            s.Saws(at + step * Sixteenth, Sixteenth * 1.3f, gain, Note(note), 3600, 450);
        }
    }

    /// <summary>Plays a line of notes with their lengths in sixteenths, moved by some semitones, on a voice.</summary>
    static Synth Line(Synth s, IEnumerable<(int Note, int Length)> line, int shift, Action<Synth, float, float, int> voice)
    {
        var at = 0f;
        foreach (var (note, length) in line)
        {
            voice(s, at, length * Sixteenth, note + shift);
            at += length * Sixteenth;
        }
        return s;
    }

    static void Lead(Synth s, float at, float length, int note) => s
        .Saws(at, length * 1.1f, 0.3f, Note(note), 3400, 1500, attack: 0.03f, spread: 0.003f)
        .Saws(at, length * 1.1f, 0.18f, Note(note - 12), 1800, 900, attack: 0.04f);

    static void Bell(Synth s, float at, float length, int note) => s
        .Ring(at, MathF.Min(1.6f, length * 2), 0.28f * s.Pan(0.3f), Note(note), 1, 2, 3.01f, 4.2f)
        .Tone(at, length, 0.05f, Note(note + 12), attack: 0.01f);

    /// <summary>Bass and drums. The first few bars may keep to the kick on one and three.</summary>
    static Synth Groove(Synth s, (int Root, int Third)[] chords, int quietBars = 0)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            var (full, fill) = (bar >= quietBars, bar == chords.Length - 1);
            if (bar == 0)
                s.Hiss(0, 2.2f, 0.16f, 6500, 4000, sharpness: 0.5f).Tone(0, 1.2f, 0.5f, 80, 37);
            s.Stamp(bar * Bar, Bar + 0.4f, $"{chord.Root}{full}{fill}", drums => Drums(drums, chord.Root, full, fill));
        }
        return s;
    }

    static void Drums(Synth s, int root, bool full, bool fill)
    {
        for (var step = 0; step < 16; step++)
        {
            var at = step * Sixteenth;
            if ("x.xx.xx.x.xx.x.x"[step] == 'x')
                s.Saws(at, Sixteenth * 0.95f, 0.42f, Note(root + (step == 13 ? 12 : 0)), 1100, 220, spread: 0.001f);
            if ((full ? "x..x..x.x..x...." : "x.......x.......")[step] == 'x')
                Kick(s, at);
            if (full && step % 8 == 4)
                Snare(s, at);
            if (fill && step >= 10)
                s.Tone(at, 0.3f, 0.5f * s.Pan((step - 13) / 4f), 340 - 14 * step, 210 - 9 * step).Hiss(at, 0.04f, 0.1f, 1500);
            if (full || step % 2 == 0)
                Hat(s, at, step);
        }
    }

    /// <summary>The drums at half the pace under long bass notes, which lets the bells breathe.</summary>
    static void HalfTime(Synth s, (int Root, int Third)[] chords)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            var at = bar * Bar;
            s.Saws(at, Bar * 0.9f, 0.35f, Note(chord.Root), 700, 300, attack: 0.02f, spread: 0.002f);
            Kick(s, at);
            Snare(s, at + 8 * Sixteenth);
            for (var step = 0; step < 16; step += 4)
                Hat(s, at + step * Sixteenth, step + 2);
        }
    }

    /// <summary>A snare roll through the given bar that grows into the next.</summary>
    static void Roll(Synth s, int bar)
    {
        for (var step = 0; step < 16; step++)
            s.Hiss(bar * Bar + step * Sixteenth, 0.08f, 0.08f + 0.02f * step, 2600, 1900, sharpness: 0.5f);
    }

    static void Kick(Synth s, float at) => s.Tone(at, 0.28f, 0.8f, 160, 46).Hiss(at, 0.015f, 0.12f, 2500);

    static void Snare(Synth s, float at) => s.Hiss(at, 0.24f, 0.42f, 2600, 1700, sharpness: 0.5f).Tone(at, 0.12f, 0.35f, 250, 175);

    static void Hat(Synth s, float at, int step) =>
        s.Hiss(at, step % 4 == 2 ? 0.11f : 0.04f, (step % 2 == 0 ? 0.16f : 0.07f) * s.Pan(0.3f), 9000, sharpness: 1.4f);
}
