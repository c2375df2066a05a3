using NWaves.Filters.BiQuad;

namespace Fennox.Content;

/// <summary>
/// One channel of a sound in the making: layers are added to it, then effects applied to all of it. Times are in seconds.
/// </summary>
sealed partial class Synth
{
    const float Rate = AudioClip.SampleRate;
    const float Ceiling = 0.92f;

    readonly float[] samples;
    readonly bool loops;
    readonly float side;
    readonly RandomSource hiss;

    Synth(int frames, int seed, float side, bool loops)
    {
        (samples, this.side, this.loops) = (new float[frames], side, loops);
        Dice = new RandomSource(seed);
        hiss = new RandomSource(seed + (int)side * 7919);
    }

    /// <summary>For a recipe's own choices. It rolls the same for both channels, whose noise differs.</summary>
    public RandomSource Dice { get; }

    public float Length => samples.Length / Rate;

    /// <param name="loudness">The <see cref="Loudness"/> to bring it to.</param>
    /// <param name="steady">Levels the whole sound instead, for a bed whose passing events should not set its level.</param>
    public static AudioClip Clip(
        string name, float length, float loudness, Action<Synth> recipe, bool stereo = false, bool loops = false,
        bool steady = false)
    {
        float[] sides = stereo ? [-1, 1] : [0];
        var seed = SeedOf(name);
        return new AudioClip(name, length, output =>
        {
            foreach (var (channel, side) in sides.Index())
                new Synth(output.Length / sides.Length, seed, side, loops).Made(recipe).AddTo(output, sides.Length, channel);
            Level(output, sides.Length, loudness, steady);
        }, sides.Length);
    }

    /// <summary>This channel's share of something placed from -1 (left) to 1 (right).</summary>
    public float Pan(float position) => MathF.Sqrt(1 + side * position);

    /// <summary>
    /// Adds a signal given by frame and by time since its start. In a loop, what runs past the end comes round again.
    /// </summary>
    Synth Layer(float at, float length, float gain, Func<int, float, float> signal)
    {
        var first = (int)(at * Rate);
        var count = loops ? (int)(length * Rate) : Math.Min((int)(length * Rate), samples.Length - first);
        for (var frame = 0; frame < count; frame++)
            samples[(first + frame) % samples.Length] += gain * signal(frame, frame / Rate);
        return this;
    }

    static int SeedOf(string name) => name.Aggregate(17, (hash, letter) => (hash * 31 + letter) % 1000003);

    Synth Made(Action<Synth> recipe)
    {
        recipe(this);
        Tidy();
        return this;
    }

    /// <summary>Adds this channel into interleaved output from a frame on, coming round to the start past the end.</summary>
    void AddTo(float[] output, int channels, int channel, int first = 0)
    {
        var frames = output.Length / channels;
        for (var i = 0; i < samples.Length; i++)
            output[(first + i) % frames * channels + channel] += samples[i];
    }

    /// <summary>Takes out what lies below hearing, and makes both ends silent so that nothing clicks.</summary>
    void Tidy()
    {
        var filter = new HighPassFilter(28 / Rate, 0.7);
        foreach (var sample in loops ? samples[^4096..] : [])
            filter.Process(sample);
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = loops ? 1 : Maths.Clamp01(i / 8f) * Maths.Clamp01((samples.Length - 1 - i) / (0.03f * Rate));
            samples[i] = filter.Process(samples[i]) * fade;
        }
    }

    /// <summary>Brings a sound to a loudness, unless its peak would pass the ceiling. In place, as a piece is large.</summary>
    static void Level(float[] output, int channels, float loudness, bool steady)
    {
        var gain = MathF.Min(
            MathF.Pow(10, (loudness - Loudness.Of(output, channels, steady)) / 20), Ceiling / output.Max(MathF.Abs));
        for (var i = 0; i < output.Length; i++)
            output[i] *= gain;
    }
}
