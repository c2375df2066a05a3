/*
 * Exports the sounds as WAV files, charts them on numbered sheets and lists their levels, then
 * hands over to the more specialised sound sheets. Chart and Wave are passed to those that need
 * them, so all draw and encode clips the same way. Both take their samples through Channel, which
 * separates the interleaved data and scales it to full scale.
 */
using System.Text;
using NWaves.Audio;
using NWaves.Signals;
using NWaves.Transforms;
using SkiaSharp;

namespace Fennox.Tools;

/// <summary>Every sound as a WAV file, and sheets of their waveforms over their spectra.</summary>
sealed class SoundSection : IGallerySection
{
    const int Width = 320, Height = 180, WaveHeight = 70;

    public string Name => "sounds";

    public void Shoot(Gallery gallery)
    {
        var clips = Sounds.All.OrderBy(clip => clip.Name).ToArray();
        foreach (var clip in clips.Where(clip => gallery.Wants(clip.Name)))
            gallery.Save($"{clip.Name}.wav", Wave(clip));
        // Pages hold seven rows of eight. Sorting by name beforehand fixes which clips share a
        // page, and unwanted pages are dropped before any chart is drawn.
        foreach (var (page, some) in clips.Chunk(56).Index().Where(page => gallery.Wants($"sheet-{page.Index + 1}")))
            gallery.SaveSheet($"sheet-{page + 1}", some.Select(Chart), columns: 8);
        gallery.Save("levels.txt", Encoding.UTF8.GetBytes(Levels(clips)));
        ShotSheet.Shoot(gallery, Chart);
        StepSheet.Shoot(gallery);
        AmbienceSheet.Shoot(gallery, Chart, Wave);
        MixSheet.Shoot(gallery, Chart, Wave);
        OnsetSheet.Shoot(gallery);
    }

    /// <summary>Every sound's weighted loudness, by which it was levelled, loudest first: the whole mix at a glance.</summary>
    static string Levels(IEnumerable<AudioClip> clips)
    {
        var text = new StringBuilder("clip\tloudest 400 ms dB\twhole dB\tpeak dBFS\n");
        foreach (var clip in clips.OrderByDescending(clip => Loudness.Of(clip)))
        {
            // The cast keeps Math.Abs from throwing on the lowest short, and the small addend
            // keeps the logarithm finite: silence reads -180 dB.
            var peak = 20 * MathF.Log10(clip.Samples.Max(sample => Math.Abs((int)sample)) / AudioClip.FullScale + 1e-9f);
            text.Append($"{clip.Name}\t{Loudness.Of(clip):0.0}\t{Loudness.Of(clip, steady: true):0.0}\t{peak:0.0}\n");
        }
        return text.ToString();
    }

    /// <summary>
    /// In a stereo clip, channel 1 takes the samples at 1, 3, 5 and so on.
    /// </summary>
    static DiscreteSignal Channel(AudioClip clip, int channel) => new(
        AudioClip.SampleRate,
        clip.Samples.Where((_, i) => i % clip.Channels == channel).Select(sample => sample / AudioClip.FullScale));

    static byte[] Wave(AudioClip clip)
    {
        using var file = new MemoryStream();
        new WaveFile([.. Enumerable.Range(0, clip.Channels).Select(channel => Channel(clip, channel))]).SaveTo(file);
        return file.ToArray();
    }

    public static Texture Chart(AudioClip clip)
    {
        const int window = 1024;
        var samples = Channel(clip, 0).Samples;
        // Samples behind each pixel column: 48,000 samples give 150, and any remainder at the end
        // is not drawn.
        var hop = samples.Length / Width;
        // The hop is capped at the window so that long clips are analysed without gaps. They then
        // have more spectra than columns, which is why the lookup below scales by the count.
        var spectra = new Stft(window, Math.Min(hop, window)).Spectrogram(samples);
        return Texture.Generate(Width, Height, (u, v) =>
        {
            var y = v * Height;
            if (y < WaveHeight)
            {
                var peak = samples.Skip((int)(u * Width) * hop).Take(hop).Max(MathF.Abs);
                // The expression runs from -1 to 1 down the strip, so a peak of 0.5 fills the
                // middle half, from 17.5 to 52.5.
                return MathF.Abs(2 * y / WaveHeight - 1) <= peak ? Color.Hex(0xffb020) : Color.Hex(0x1c2430);
            }
            // From 20 kHz at the top down to 40 Hz.
            var hertz = 20000 * MathF.Pow(0.002f, Maths.Fraction(WaveHeight, Height, y));
            var power = spectra[(int)(u * spectra.Count)][(int)MathF.Round(hertz * window / AudioClip.SampleRate)];
            // Power from -70 to 10 dB maps to heat from 0 to 1, so -30 dB gives 0.5 and a colour
            // of about 0.4, 0.16, 0.45.
            var heat = Maths.Fraction(-70, 10, 10 * MathF.Log10(power + 1e-12f));
            return new Color(heat * heat * 1.6f, heat * heat * heat * 1.3f, heat * (1.6f - 1.4f * heat));
        }).Paint(canvas =>
        {
            using var font = new SKFont(SKTypeface.Default, 15);
            using var paint = new SKPaint { Color = Color.White };
            canvas.DrawText($"{clip.Name} {clip.Length:0.0} s", Width - 6, 15, SKTextAlign.Right, font, paint);
        });
    }
}
