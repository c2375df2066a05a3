namespace Fennox.Engine;

/// <summary>
/// A sound. Its length is known at once. It plays from a <see cref="Recording"/> made ahead of time where there is one
/// that fits; otherwise its samples are made when first needed, which without a device is never.
/// </summary>
/// <param name="synthesize">Fills the silent buffer that it is given, with channels interleaved.</param>
public sealed class AudioClip(string name, float length, Action<float[]> synthesize, int channels = 1)
{
    public const int SampleRate = 44100;

    /// <summary>The largest of the <see cref="Samples"/>.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples = new(() =>
    {
        var buffer = new float[(int)(length * SampleRate) * channels];
        synthesize(buffer);
        return Array.ConvertAll(buffer, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale));
    });

    Lazy<Recording?>? recording;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Frames => (int)(length * SampleRate);
    public int Channels => channels;

    /// <summary>As the recipe makes them now, whatever has been recorded.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Whether it plays from a recording. The first to ask opens it.</summary>
    public bool IsRecorded => recording?.Value != null;

    public bool IsReady => IsRecorded || samples.IsValueCreated;

    /// <summary>
    /// Plays from a recording, opened when first needed: one that does not fit the clip is left, and the recipe makes
    /// the sound. Opened, even a header takes its neighbours' pages into memory, which without a device is never.
    /// </summary>
    public void Record(Func<Recording?> open) =>
        recording = new(() => open() is { } made && made.Channels == channels && made.Frames == Frames ? made : null);

    public void PrepareInBackground()
    {
        if (!IsReady)
            QuietWork.Run(Prepare);
    }

    /// <summary>Makes the samples now, unless it is recorded.</summary>
    public void Prepare()
    {
        if (!IsRecorded)
            _ = Samples;
    }

    /// <summary>
    /// Fills the given buffer with one block of <see cref="Qoa.BlockFrames"/>, interleaved; the last may be shorter.
    /// Answers its frames. Only once <see cref="IsReady"/>.
    /// </summary>
    internal int Read(int block, Span<short> output)
    {
        if (recording?.Value is { } made)
            return made.Read(block, output);
        var first = block * Qoa.BlockFrames;
        var frames = Math.Min(Qoa.BlockFrames, samples.Value.Length / channels - first);
        samples.Value.AsSpan(first * channels, frames * channels).CopyTo(output);
        return frames;
    }

    public override string ToString() => name;
}
