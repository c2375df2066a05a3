/*
 * Measures how closely each recorded sound begins like the clip it was made from, and writes the
 * result as a picture sheet and a text table. Compare decodes the opening twice, once from a fresh
 * encoding by the codec alone and once from the stored recording, and Measure scores both against
 * the clip's own samples. The rows are sorted once, the worst codec result first, and Draw and
 * Table both read that one array.
 */
using System.Text;
using SkiaSharp;

namespace Fennox.Tools;

/// <summary>
/// The first milliseconds of every baked sound against its recipe: as it plays from its recording, and as the codec
/// alone would have made it, drawn for the compressed sounds that the codec alone roughens most.
/// </summary>
public static class OnsetSheet
{
    const int Drawn = 8, Width = 640, Height = 220;

    internal static void Shoot(Gallery gallery)
    {
        if (!gallery.Wants("onsets"))
            return;
        // The parallel query yields rows in no fixed order, so the name settles ties and repeated
        // runs list them alike.
        var rows = Sounds.All.AsParallel().Where(clip => clip.IsRecorded).Select(Compare)
            .OrderBy(row => row.Alone.Worst).ThenBy(row => row.Clip.Name).ToArray();
        // Rows with a head of -1 were not compressed and are left out of the pictures, though the
        // table still lists them.
        gallery.SaveSheet("onsets", rows.Where(row => row.Head >= 0).Take(Drawn).Select(Draw), columns: 2);
        gallery.Save("onsets.txt", Encoding.UTF8.GetBytes(Table(rows)));
    }

    sealed record Heard(short[] Samples, double TwoMs, double TenMs, int FirstStep)
    {
        /// <summary>
        /// More decibels mean a closer match, so the lower figure is the worse one.
        /// </summary>
        public double Worst => Math.Min(TwoMs, TenMs);
    }

    sealed record Row(AudioClip Clip, int Head, Heard Alone, Heard Baked);

    static Row Compare(AudioClip clip)
    {
        // Shoot passes only clips whose IsRecorded holds, which the null-forgiving mark relies on.
        var recording = Sounds.Recorded(clip)!;
        var made = clip.Samples;
        // Samples are interleaved, so the frame count is multiplied by the channels; a clip
        // shorter than one block is taken whole.
        var first = made[..(Math.Min(clip.Frames, Qoa.BlockFrames) * clip.Channels)];
        return new(clip, recording.IsCompressed ? recording.HeadFrames : -1,
            Measure(made, Qoa.Decode(Qoa.Encode(first, clip.Channels), clip.Channels), clip.Channels),
            Measure(made, Onset.FirstBlock(recording), clip.Channels));
    }

    /// <summary>
    /// The first entries, one per channel, make up the first frame. A stereo clip starting at 100
    /// and -50 but decoded as 90 and -20 has a first step of 30. Subtracting shorts yields an int,
    /// so even opposite extremes don't overflow.
    /// </summary>
    static Heard Measure(short[] made, short[] decoded, int channels) => new(decoded,
        Onset.Decibels(made, decoded, channels, Onset.Stretches[0]), Onset.Decibels(made, decoded, channels, Onset.Stretches[1]),
        Enumerable.Range(0, channels).Max(channel => Math.Abs(decoded[channel] - made[channel])));

    static string Table(Row[] rows)
    {
        var baked = rows.Where(row => row.Head >= 0).ToArray();
        var text = new StringBuilder(
            "clip\thead frames (-1: kept whole)\tcodec alone 2 ms dB\t10 ms dB\tfirst step\tbaked 2 ms dB\t10 ms dB\tfirst step\n");
        foreach (var (clip, head, alone, played) in rows)
        {
            text.Append($"{clip.Name}\t{head}\t{alone.TwoMs:0.0}\t{alone.TenMs:0.0}\t{alone.FirstStep}\t")
                .Append($"{played.TwoMs:0.0}\t{played.TenMs:0.0}\t{played.FirstStep}\n");
        }
        // The minimums run over all rows, but the head figures only over compressed ones. Bytes
        // are summed before the whole-number division: two stereo heads of 200 frames are 1600
        // bytes and count as 1 KB, where dividing each first would give 0.
        return text.Append($"\nworst of the bank, 2 ms and 10 ms: {rows.Min(row => row.Baked.TwoMs):0.0} dB, ")
            .Append($"{rows.Min(row => row.Baked.TenMs):0.0} dB; codec alone {rows.Min(row => row.Alone.TwoMs):0.0} dB, ")
            .Append($"{rows.Min(row => row.Alone.TenMs):0.0} dB\n")
            .Append($"starting off their recipe: {rows.Count(row => row.Baked.FirstStep > 0)} baked, ")
            .Append($"{rows.Count(row => row.Alone.FirstStep > 0)} by the codec alone, the largest step ")
            .Append($"{rows.Max(row => row.Alone.FirstStep)}\n")
            .Append($"heads kept as they are: {baked.Sum(row => row.Head * row.Clip.Channels * 2) / 1024} KB in all, ")
            .Append($"the longest {baked.Max(row => row.Head)} frames\n").ToString();
    }

    /// <summary>
    /// The first 2 ms of the left channel: the codec alone in red, the recording in amber, and over them the recipe in a
    /// thin white line.
    /// </summary>
    static Texture Draw(Row row) => new Texture(Width, Height).Paint(canvas =>
    {
        canvas.Clear(new SKColor(0x1c, 0x24, 0x30));
        var frames = Onset.Stretches[0];
        // The cast matters because Math.Abs throws on the lowest short. The added 1 keeps a silent
        // opening from dividing by zero.
        var peak = Enumerable.Range(0, frames).Max(i => Math.Abs((int)row.Clip.Samples[i * row.Clip.Channels])) + 1f;
        // Later lines cover earlier ones, so the thin white recipe must come last to stay visible.
        foreach (var (samples, color, width) in new[]
        {
            (row.Alone.Samples, new SKColor(0xff, 0x50, 0x50), 2.5f), (row.Baked.Samples, new SKColor(0xff, 0xb0, 0x20), 4f),
            (row.Clip.Samples, SKColors.White, 1f),
        })
        {
            using var paint = new SKPaint { Color = color, StrokeWidth = width, IsAntialias = true, Style = SKPaintStyle.Stroke };
            // A sample at the recipe's peak lands about 11 pixels from the top, zero at 110 and
            // the negative peak near 209. Decoded samples are scaled by the same peak, so an
            // overshoot shows as one.
            SKPoint At(int i) => new(i * (Width - 1f) / (frames - 1), Height / 2f * (1 - 0.9f * samples[i * row.Clip.Channels] / peak));
            for (var i = 1; i < frames; i++)
                canvas.DrawLine(At(i - 1), At(i), paint);
        }
        using var font = new SKFont(SKTypeface.Default, 15);
        using var text = new SKPaint { Color = SKColors.White };
        canvas.DrawText($"{row.Clip.Name}: alone {row.Alone.Worst:0.0} dB, baked {row.Baked.Worst:0.0} dB, head {row.Head}",
            8, 18, SKTextAlign.Left, font, text);
    });
}
