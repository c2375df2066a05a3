using System.Runtime.CompilerServices;

namespace Fennox.Content;

public static partial class Sounds
{
    /// <summary>Takes of a sound for each kind of place, each with that place's answer after it.</summary>
    /// <param name="size">How far the sound carries, and so how long and loud the place's answer is.</param>
    /// <param name="takes">More than one for a sound heard many times a second, each with other luck.</param>
    static AudioClip[][] Placed(float length, float loudness, Action<Synth> recipe, float size = 1, int takes = 1,
        [CallerMemberName] string name = "") =>
    [
        .. Enum.GetValues<Acoustics>().Select(place => Enumerable.Range(1, takes)
            .Select(take => Synth.Clip($"{name}{place}{(takes > 1 ? take : "")}", length + Tail(place) * size, loudness, s =>
            {
                recipe(s);
                Answer(s, place, size);
            })).ToArray()),
    ];

    static float Tail(Acoustics place) => place switch
    {
        Acoustics.Valley => 2.3f,
        Acoustics.Town => 0.55f,
        _ => 0.45f,
    };

    static Synth Answer(Synth s, Acoustics place, float size) => place switch
    {
        Acoustics.Town => s.Echo(0.075f, 0.3f * size, 3000).Echo(0.16f, 0.18f * size, 2000).Reverb(0.5f * size, 0.15f, 3500, 0.03f),
        Acoustics.Room => s.Echo(0.011f, 0.3f, 7000).Echo(0.019f, 0.2f, 6000).Reverb(0.3f + 0.15f * size, 0.5f, 6500, 0.012f),
        Acoustics.Snow => s.Dull(8000).Reverb(0.4f * size, 0.06f, 650, 0.02f),

        // The nearer slope first, then the far side of the valley, each darker, then the roll between them.
        Acoustics.Valley => s.Echo(0.38f, 0.26f * size, 1800).Echo(0.9f, 0.2f * size, 1100).Reverb(1.6f * size, 0.3f, 3000, 0.045f),
        _ => s,
    };
}
