namespace Fennox.Engine;

/// <summary>
/// A sound. Its length is known at once; its samples are made when first needed, which without a device is never.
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

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Channels => channels;
    public short[] Samples => samples.Value;
    public bool IsReady => samples.IsValueCreated;

    public void PrepareInBackground()
    {
        if (!IsReady)
            Task.Run(Prepare);
    }

    public void Prepare() => _ = Samples;

    public override string ToString() => name;
}
