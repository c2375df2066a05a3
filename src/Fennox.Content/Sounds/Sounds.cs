using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fennox.Content;

/// <summary>Every sound of the game, as a recipe. The mix lies in their loudnesses: shots on top, ambience far below.</summary>
public static partial class Sounds
{
    /// <summary>Short ones first, which is also the order in which they are needed.</summary>
    public static IEnumerable<AudioClip> All => typeof(Sounds)
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .SelectMany(member => member.GetValue(null) switch
        {
            AudioClip clip => [clip],
            AudioClip[] takes => takes,
            AudioClip[][] bySurface => bySurface.SelectMany(takes => takes),
            _ => [],
        })
        .OrderBy(clip => clip.Length);

    static AudioClip Clip(float length, float loudness, Action<Synth> recipe, [CallerMemberName] string name = "") =>
        Synth.Clip(name, length, loudness, recipe);

    /// <summary>Several takes of one recipe, each with other luck, for sounds that are heard again and again.</summary>
    static AudioClip[] Takes(
        int count, float length, float loudness, Action<Synth> recipe, bool stereo = false, bool steady = false,
        [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(take => Synth.Clip($"{name}{take}", length, loudness, recipe, stereo, steady: steady))];

    /// <summary>The frequency of a note, counted in semitones with middle C at 60.</summary>
    static float Note(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);
}
