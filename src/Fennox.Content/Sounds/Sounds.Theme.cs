namespace Fennox.Content;

// Sixteen bars in D minor: eight that set the pulse, eight with the tune over it.
public static partial class Sounds
{
    internal const int ThemeBeatsPerMinute = 108;

    const int ThemeBars = 16;
    const float Sixteenth = 60f / ThemeBeatsPerMinute / 4;
    const float Bar = 16 * Sixteenth;

    static readonly (int Root, int Third)[] Chords = [(38, 3), (38, 3), (34, 4), (36, 4), (38, 3), (41, 4), (43, 3), (33, 4)];

    /// <summary>Notes and their lengths in sixteenths, a bar to each row.</summary>
    static readonly (int Note, int Length)[] Tune =
    [
        (62, 6), (69, 6), (67, 2), (65, 2),
        (64, 3), (65, 3), (62, 10),
        (65, 6), (70, 6), (69, 2), (65, 2),
        (67, 10), (64, 3), (67, 3),
        (69, 6), (74, 6), (72, 2), (70, 2),
        (69, 3), (72, 3), (69, 6), (65, 4),
        (67, 6), (70, 6), (74, 4),
        (73, 8), (69, 4), (64, 4),
    ];

    public static AudioClip HomeTheme { get; } = Synth.Clip(
        nameof(HomeTheme), ThemeBars * Bar, -17, stereo: true, loops: true, recipe: s =>
    {
        for (var bar = 0; bar < ThemeBars; bar++)
            Harmony(s, bar * Bar, Chords[bar % Chords.Length]);
        Melody(s, ThemeBars / 2 * Bar);
        s.Room(2.2f, 0.5f, 4500);
        for (var bar = 0; bar < ThemeBars; bar++)
            Rhythm(s, bar, Chords[bar % Chords.Length].Root);
    });

    static void Harmony(Synth s, float at, (int Root, int Third) chord)
    {
        int[] notes = [chord.Root + 12, chord.Root + 19, chord.Root + 24, chord.Root + 24 + chord.Third];
        foreach (var (i, note) in notes.Index())
            s.Saws(at, Bar * 1.2f, 0.11f * s.Pan(i % 2 - 0.5f), Note(note), 700, 1300, attack: 0.4f, spread: 0.006f);
        for (var step = 0; step < 16; step++)
        {
            var note = notes["0213212302132312"[step] - '0'] + 12;
            var gain = (step % 3 == 0 ? 0.16f : 0.09f) * s.Pan(step % 2 - 0.5f);
            s.Saws(at + step * Sixteenth, Sixteenth * 1.3f, gain, Note(note), 3600, 450);
        }
    }

    static void Melody(Synth s, float at)
    {
        foreach (var (note, length) in Tune)
        {
            s.Saws(at, length * Sixteenth * 1.1f, 0.3f, Note(note), 3400, 1500, attack: 0.03f, spread: 0.003f);
            s.Saws(at, length * Sixteenth * 1.1f, 0.18f, Note(note - 12), 1800, 900, attack: 0.04f);
            at += length * Sixteenth;
        }
    }

    static void Rhythm(Synth s, int bar, int root)
    {
        var (full, fill) = (bar >= 4, bar % 8 == 7);
        if (bar % 8 == 0)
            s.Hiss(bar * Bar, 2.2f, 0.16f, 6500, 4000, sharpness: 0.5f).Tone(bar * Bar, 1.2f, 0.5f, 80, 37);
        for (var step = 0; step < 16; step++)
        {
            var at = bar * Bar + step * Sixteenth;
            if ("x.xx.xx.x.xx.x.x"[step] == 'x')
                s.Saws(at, Sixteenth * 0.95f, 0.42f, Note(root + (step == 13 ? 12 : 0)), 1100, 220, spread: 0.001f);
            if ((full ? "x..x..x.x..x...." : "x.......x.......")[step] == 'x')
                s.Tone(at, 0.28f, 0.8f, 160, 46).Hiss(at, 0.015f, 0.12f, 2500);
            if (full && step % 8 == 4)
                s.Hiss(at, 0.24f, 0.42f, 2600, 1700, sharpness: 0.5f).Tone(at, 0.12f, 0.35f, 250, 175);
            if (fill && step >= 10)
                s.Tone(at, 0.3f, 0.5f * s.Pan((step - 13) / 4f), 340 - 14 * step, 210 - 9 * step).Hiss(at, 0.04f, 0.1f, 1500);
            if (full || step % 2 == 0)
                s.Hiss(at, step % 4 == 2 ? 0.11f : 0.04f, (step % 2 == 0 ? 0.16f : 0.07f) * s.Pan(0.3f), 9000, sharpness: 1.4f);
        }
    }
}
