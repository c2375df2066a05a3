namespace Fennox.Tools;

/// <summary>How faithfully a sound's first milliseconds come back from its recording.</summary>
public static class Onset
{
    /// <summary>The frames of 2 ms and of 10 ms, as the bake keeps them.</summary>
    public static IReadOnlyList<int> Stretches => Recording.Onsets;

    /// <summary>The worse ratio of signal to error over the first 2 ms and the first 10 ms, in decibels.</summary>
    public static double Decibels(short[] original, short[] decoded, int channels) =>
        Stretches.Min(frames => Decibels(original, decoded, channels, frames));

    /// <summary>The ratio of signal to error over the first frames, in decibels; a step a sample counts as none.</summary>
    public static double Decibels(short[] original, short[] decoded, int channels, int frames) =>
        Recording.OnsetDecibels(original, decoded, channels, frames);

    /// <summary>The first block of a recording, decoded as it plays.</summary>
    public static short[] FirstBlock(Recording recording)
    {
        var block = new short[Qoa.BlockFrames * recording.Channels];
        var frames = recording.Read(0, block);
        return block[..(frames * recording.Channels)];
    }
}
