using System.Collections.Concurrent;

namespace Fennox.Content;

sealed partial class Synth
{
    /// <summary>Seconds that a section may ring on into the next.</summary>
    const float Overhang = 3;

    /// <summary>Sections made at once: enough to be ready soon, few enough to leave the cores to the start-up.</summary>
    const int Together = 3;

    /// <summary>Bars already made for this piece, by what they hold and by channel.</summary>
    ConcurrentDictionary<(string, float), float[]>? stamps;

    /// <summary>
    /// A long piece that loops, made a few sections at a time. Each rings on into the next, and the last into the first.
    /// </summary>
    public static AudioClip Suite(string name, float loudness, IReadOnlyList<(float Length, Action<Synth> Recipe)> sections)
    {
        var starts = sections.Select(section => section.Length).Prepend(0).ToArray();
        for (var i = 1; i < starts.Length; i++)
            starts[i] += starts[i - 1];
        var seed = SeedOf(name);
        return new AudioClip(name, starts[^1], output =>
        {
            // A few sections at a time, each added in as soon as it is made, keeps what is held at once small.
            var (gate, made) = (new Lock(), new ConcurrentDictionary<(string, float), float[]>());
            // On the scheduler that it is made on: made quietly in the background, it keeps off the shared pool.
            var options = new ParallelOptions { MaxDegreeOfParallelism = Together, TaskScheduler = TaskScheduler.Current };
            Parallel.For(0, sections.Count * 2, options, task =>
            {
                var (section, side) = (task / 2, task % 2 * 2 - 1);
                var synth = new Synth((int)((sections[section].Length + Overhang) * Rate), seed + section, side, loops: false)
                {
                    stamps = made,
                }.Made(sections[section].Recipe);
                lock (gate)
                    synth.AddTo(output, 2, task % 2, (int)(starts[section] * Rate));
            });
            Level(output, 2, loudness, steady: false);
        }, channels: 2);
    }

    /// <summary>
    /// Adds what a recipe makes, which within one piece is made once for each key and then copied, as a bar that comes
    /// round again is the same bar.
    /// </summary>
    public Synth Stamp(float at, float length, string key, Action<Synth> recipe)
    {
        var made = stamps?.GetOrAdd((key, side), _ => Make(length, key, recipe)) ?? Make(length, key, recipe);
        return Layer(at, made.Length / Rate, 1, (frame, _) => made[frame]);
    }

    float[] Make(float length, string key, Action<Synth> recipe)
    {
        var synth = new Synth((int)(length * Rate), SeedOf(key), side, loops: false);
        recipe(synth);
        return synth.samples;
    }
}
