namespace Fennox.Content;

sealed partial class Synth
{
    /// <summary>Seconds that a part may ring on into the next.</summary>
    const float Overhang = 3;

    /// <summary>
    /// A long piece that loops, made of parts side by side on all cores. Each part rings on into the next, and the last
    /// into the first, so it holds a whole piece's memory only once.
    /// </summary>
    public static AudioClip Suite(string name, float loudness, IReadOnlyList<(float Length, Action<Synth> Recipe)> parts)
    {
        var starts = parts.Select(part => part.Length).Prepend(0).ToArray();
        for (var i = 1; i < starts.Length; i++)
            starts[i] += starts[i - 1];
        var seed = name.Aggregate(17, (hash, letter) => (hash * 31 + letter) % 1000003);
        return new AudioClip(name, starts[^1], output =>
        {
            var frames = output.Length / 2;
            var played = new float[parts.Count * 2][];
            Parallel.For(0, played.Length, task =>
            {
                var (part, side) = (task / 2, task % 2 * 2 - 1);
                var synth = new Synth((int)((parts[part].Length + Overhang) * Rate), seed + part, side, loops: false);
                parts[part].Recipe(synth);
                synth.Tidy();
                played[task] = synth.samples;
            });
            foreach (var (task, samples) in played.Index())
            {
                var (first, channel) = ((int)(starts[task / 2] * Rate), task % 2);
                for (var i = 0; i < samples.Length; i++)
                    output[(first + i) % frames * 2 + channel] += samples[i];
            }
            Level(output, loudness, (int)(0.05f * Rate) * 2);
        }, channels: 2);
    }
}
