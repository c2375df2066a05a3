using System.Runtime.CompilerServices;

namespace Fennox.Content;

// A level plays one take after another. Each is a steady bed, the same at both ends, with something happening over it.
public static partial class Sounds
{
    public static AudioClip[] DesertAmbience { get; } = Ambience(s =>
    {
        s.Wind(1, 260, 0.8f, 0.7f).Wind(0.16f, 1900, 0.6f, 1.4f);
        var (pan, at) = (s.Pan(s.Dice.Range(-0.8f, 0.8f)), s.Dice.Range(0.4f, 1.6f));
        for (var i = 0; i < 4; i++) // Chimes at a stall.
            s.Ring(at + s.Dice.Range(0, 1.1f), 1.1f, 0.6f * pan, Note(s.Dice.Pick([86, 88, 91, 93, 98])), 1, 2.76f);
    });

    public static AudioClip[] PolarAmbience { get; } = Ambience(s =>
    {
        s.Wind(1, 180, 0.8f, 0.6f).Wind(0.5f, 620, 11, s.Dice.Range(0.6f, 1.4f))
            .Wind(0.25f, 1130, 16, 1).Wind(0.12f, 4200, 0.6f, 1);
        s.Grains(s.Dice.Range(0.5f, 2.5f), 0.7f, 1.4f * s.Pan(s.Dice.Range(-0.9f, 0.9f)), 500, 16, 0.05f); // The ice at work.
    });

    public static AudioClip[] CityAmbience { get; } = Ambience(s =>
    {
        s.Wind(1.2f, 110, 0.9f, 0.3f).Wind(0.35f, 600, 0.7f, 1.2f);
        var (pan, at, cricket) = (s.Pan(s.Dice.Range(-0.9f, 0.9f)), s.Dice.Range(0.3f, 2), s.Dice.Range(4100, 4500));
        for (var i = 0; i < 18; i++)
            s.Tone(0.2f + i / 3 * 0.62f + i % 3 * 0.045f, 0.04f, 0.45f * s.Pan(0.6f), cricket, attack: 0.008f);
        s.Ring(at, 1.6f, 0.7f * pan, s.Dice.Range(240, 420), 1, 2.4f, 3.9f, 5.4f); // A loose pole on the scaffold.
    });

    public static AudioClip[] ForestAmbience { get; } = Ambience(s =>
    {
        s.Wind(0.7f, 320, 0.6f, 0.5f).Wind(0.3f, 2400, 0.5f, 0.8f);
        for (var bird = 0; bird < 2; bird++)
        {
            var (pan, at) = (s.Pan(s.Dice.Range(-0.9f, 0.9f)), 0.2f + bird * 1.7f + s.Dice.Value);
            var (hertz, gap, bend) = (s.Dice.Range(2300, 3900), s.Dice.Range(0.08f, 0.17f), s.Dice.Pick([0.7f, 1.35f]));
            for (var chirp = s.Dice.Int(3, 7); chirp > 0; chirp--)
                s.Tone(at + chirp * gap, gap * 1.2f, 1.3f * pan, hertz * (1 - 0.025f * chirp), hertz * bend, gap * 0.3f);
        }
    });

    static AudioClip[] Ambience(Action<Synth> recipe, [CallerMemberName] string name = "") =>
        Takes(4, 4.2f, -33, recipe, stereo: true, name);
}
