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

    Recording? recording;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Frames => (int)(length * SampleRate);
    public int Channels => channels;

    /// <summary>As the recipe makes them now, whatever has been recorded.</summary>
    public short[] Samples => samples.Value;

    public bool IsRecorded => recording != null;
    public bool IsReady => IsRecorded || samples.IsValueCreated;

    /// <summary>Plays from this from now on. Answers false, and keeps to the recipe, if it does not fit the clip.</summary>
    public bool Use(Recording made)
    {
        if (made.Channels != channels || made.Frames != Frames)
            return false;
        recording = made;
        return true;
    }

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
        if (recording != null)
            return recording.Read(block, output);
        var first = block * Qoa.BlockFrames;
        var frames = Math.Min(Qoa.BlockFrames, samples.Value.Length / channels - first);
        samples.Value.AsSpan(first * channels, frames * channels).CopyTo(output);
        return frames;
    }

    public override string ToString() => name;
}
