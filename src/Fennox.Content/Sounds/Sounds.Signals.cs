/*
 * Builds the short cues for interface, pickup, timer and combat events, each a clip with its own
 * length, loudness and recipe. A recipe layers sounds on one synth at offsets in seconds from the
 * clip's start, and those with a tune share Chime, which hands the synth back so that the chain
 * can go on. Room comes last where it is used, so that it takes in all that was laid down before
 * it.
 */
namespace Fennox.Content;

public static partial class Sounds
{
    public static AudioClip Click { get; } = Clip(0.12f, -29, s => s
        .Hiss(0, 0.015f, 0.5f, 3500).Tone(0, 0.07f, 1, 1100, 720).Tone(0, 0.06f, 0.5f, 300, 200));

    public static AudioClip Refusal { get; } = Clip(0.36f, -26, s => s
        .Saws(0, 0.11f, 1, Note(55), 1500, 700).Saws(0.13f, 0.2f, 1, Note(50), 1400, 450));

    public static AudioClip Pickup { get; } = Clip(0.8f, -17, s =>
        Chime(s.Clack(0, 1.4f, 1100).Clack(0.08f, 1.6f, 850), 0.1f, 0.07f, 74, 81, 86).Room(0.5f, 0.2f));

    public static AudioClip Coins { get; } = Clip(1, -15, s =>
    {
        // The strikes stay in order, since the random delay of up to 0.03 s is shorter than the
        // 0.045 s step; the last ends by 0.61 s.
        for (var i = 0; i < 9; i++)
            s.Ring(i * 0.045f + s.Dice.Range(0, 0.03f), 0.22f, 0.4f, s.Dice.Range(3000, 4600), 1, 1.73f, 2.33f);
        Chime(s, 0, 0.08f, 81, 86, 90, 93).Room(0.5f, 0.2f, 6000);
    });

    public static AudioClip Zoom { get; } = Clip(0.25f, -25.5f, s =>
        Slide(s, 0, 0.14f, 1300).Clack(0, 0.25f, 2400).Clack(0.13f, 0.4f, 1900));

    public static AudioClip ClockTick { get; } = Clip(0.25f, -27.5f, s => s
        .Ring(0, 0.2f, 1, Note(83), 1, 2, 3).Hiss(0, 0.012f, 0.6f, 4000));

    public static AudioClip TimeRunsOut { get; } = Clip(1, -20.5f, s =>
    {
        // Each note stops 0.02 s before the next, and the last ends at 0.78 s, which leaves the
        // room 0.22 s to ring.
        for (var i = 0; i < 4; i++)
            s.Saws(i * 0.2f, 0.18f, 1, Note(i % 2 == 0 ? 81 : 76), 3200, 2000, 0.01f, 0.001f);
        s.Room(0.4f, 0.2f);
    });

    public static AudioClip Heartbeat { get; } = Clip(0.6f, -40, s => s
        .Tone(0, 0.2f, 1, 95, 48, 0.008f).Tone(0.22f, 0.25f, 0.75f, 110, 52, 0.008f).Drive(2)
        .Tone(0, 0.12f, 0.07f, Note(88), attack: 0.005f));

    /// <summary>A radio's two notes, for a kill confirmed.</summary>
    public static AudioClip EnemyDown { get; } = Clip(0.5f, -28, s =>
        Chime(s.Hiss(0, 0.05f, 0.3f, 2200, sharpness: 2), 0.03f, 0.09f, 74, 81));

    public static AudioClip HeadshotFanfare { get; } = Clip(1.1f, -24, s => Chime(s, 0, 0.07f, 74, 77, 81, 86)
        .Saws(0.2f, 0.5f, 0.6f, Note(50), 2600, 500).Saws(0.2f, 0.5f, 0.5f, Note(57), 2600, 500).Room(0.7f, 0.3f));

    static Synth Chime(Synth s, float at, float gap, params int[] notes)
    {
        // Only the last note rings long: Pickup's three start at 0.1, 0.17 and 0.24 s, and the
        // last fades by 0.79 s, just inside its 0.8 s clip.
        foreach (var (i, note) in notes.Index())
            s.Ring(at + i * gap, i == notes.Length - 1 ? 0.55f : 0.25f, 0.6f, Note(note), 1, 2, 3.01f);
        return s;
    }
}
