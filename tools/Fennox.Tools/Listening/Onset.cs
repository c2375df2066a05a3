namespace Fennox.Tools;

/// <summary>How faithfully a sound's first milliseconds come back from its recording.</summary>
public static class Onset
{
    /// <summary>The frames of 2 ms and of 10 ms.</summary>
    public static readonly int[] Stretches = [AudioClip.SampleRate / 500, AudioClip.SampleRate / 100];

    /// <summary>The worse ratio of signal to error over the first 2 ms and the first 10 ms, in decibels.</summary>
    public static double Decibels(short[] original, short[] decoded, int channels) =>
        Stretches.Min(frames => Decibels(original, decoded, channels, frames));

    /// <summary>The ratio of signal to error over the first frames, in decibels.</summary>
    /// <remarks>An error of a step or less a sample is none: it is what rounding to the samples leaves.</remarks>
    public static double Decibels(short[] original, short[] decoded, int channels, int frames)
    {
        var count = Math.Min(frames * channels, original.Length);
        var (signal, error) = (0.0, 0.0);
        for (var i = 0; i < count; i++)
            (signal, error) = (signal + (double)original[i] * original[i], error + Math.Pow(original[i] - decoded[i], 2));
        return error <= count ? double.PositiveInfinity : 10 * Math.Log10(signal / error);
    }

    /// <summary>The first block of a recording, decoded as it plays.</summary>
    public static short[] FirstBlock(Recording recording)
    {
        var block = new short[Qoa.BlockFrames * recording.Channels];
        var frames = recording.Read(0, block);
        return block[..(frames * recording.Channels)];
    }
}
