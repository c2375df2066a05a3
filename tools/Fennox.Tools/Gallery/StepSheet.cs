using System.Text;

namespace Fennox.Tools;

/// <summary>The steps on the six grounds a player walks most, a row of takes to each, and how far apart they sound.</summary>
public static class StepSheet
{
    public static readonly SurfaceKind[] Grounds =
        [SurfaceKind.Sand, SurfaceKind.Earth, SurfaceKind.Stone, SurfaceKind.Snow, SurfaceKind.Wood, SurfaceKind.Metal];

    internal static void Shoot(Gallery gallery)
    {
        var takes = Grounds.Select(Sounds.Steps).ToArray();
        if (gallery.Wants("steps"))
            gallery.SaveSheet("steps", takes.SelectMany(row => row).Select(SoundSection.Chart), takes.Max(row => row.Length));
        if (gallery.Wants("steps.txt"))
            gallery.Save("steps.txt", Encoding.UTF8.GetBytes(Table()));
    }

    /// <summary>For each pair of grounds, the band where they differ most and the widest gap between their envelopes.</summary>
    public static string Table()
    {
        var timbres = Grounds.Select(ground => Timbre.Of(Sounds.Steps(ground))).ToArray();
        var table = new StringBuilder("pair | widest band | dB | envelope dB\n");
        for (var a = 0; a < Grounds.Length; a++)
        {
            for (var b = a + 1; b < Grounds.Length; b++)
            {
                var (band, decibels) = timbres[a].WidestBand(timbres[b]);
                table.AppendLine(
                    $"{Grounds[a]}-{Grounds[b]} | {Timbre.BandNames[band]} | {decibels:0.0} | {timbres[a].EnvelopeGap(timbres[b]):0.0}");
            }
        }
        foreach (var (ground, timbre) in Grounds.Zip(timbres))
            table.AppendLine($"{ground} bands dB: {string.Join(" ", timbre.Bands.Select(band => $"{band:0.0}"))}");
        table.AppendLine("ground | loudness dB | takes alike, on average and at most | rings for s, at most");
        foreach (var ground in Grounds)
        {
            var takes = Sounds.Steps(ground);
            var alike = Pairs(takes).Select(pair => Likeness(pair.A, pair.B)).ToArray();
            table.AppendLine($"{ground} | {takes.Average(take => Loudness.Of(take)):0.0} | {alike.Average():0.00} {alike.Max():0.00} | " +
                $"{takes.Max(Ring):0.000}");
        }
        return table.ToString();
    }

    public static IEnumerable<(AudioClip A, AudioClip B)> Pairs(AudioClip[] takes) =>
        takes.Index().SelectMany(pair => takes.Skip(pair.Index + 1).Select(other => (pair.Item, other)));

    /// <summary>How alike two takes are: the most that their waveforms line up within 5 ms of each other, up to 1.</summary>
    public static float Likeness(AudioClip a, AudioClip b)
    {
        var (x, y) = (Mono(a), Mono(b));
        var scale = MathF.Sqrt(x.Sum(v => v * v) * y.Sum(v => v * v));
        const int most = AudioClip.SampleRate / 200;
        var best = 0f;
        for (var lag = -most; lag <= most; lag++)
        {
            var sum = 0f;
            for (var i = Math.Max(0, -lag); i < x.Length && i + lag < y.Length; i++)
                sum += x[i] * y[i + lag];
            best = MathF.Max(best, sum / scale);
        }
        return best;
    }

    /// <summary>Seconds from the loudest 5 ms until the sound stays 30 dB below it.</summary>
    public static float Ring(AudioClip clip)
    {
        const int window = AudioClip.SampleRate / 200;
        var levels = Mono(clip).Chunk(window).Select(chunk => chunk.Sum(v => v * v)).ToArray();
        var loudest = Array.IndexOf(levels, levels.Max());
        var last = Array.FindLastIndex(levels, level => level > levels[loudest] / 1000);
        return (last - loudest + 1) / 200f;
    }

    static float[] Mono(AudioClip clip) =>
        [.. clip.Samples.Where((_, i) => i % clip.Channels == 0).Select(sample => sample / AudioClip.FullScale)];
}
