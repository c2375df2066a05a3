using System.Runtime.InteropServices;

namespace Fennox.Engine;

/// <summary>
/// Mixes the world's sources to stereo. <see cref="Follow"/> runs on the main thread, <see cref="Mix"/> on the device's.
/// </summary>
public sealed class Mixer
{
    const float Headroom = 0.7f;
    const float Ceiling = 0.95f;
    const int VoicesInABusyFight = 48;

    // Per sample: gains glide over a few milliseconds so that nothing clicks, and the limiter lets go over a quarter second.
    const float Glide = 1 / (0.004f * AudioClip.SampleRate);
    const float Release = 1 / (0.25f * AudioClip.SampleRate);

    readonly List<Voice> voices = [];

    /// <summary>
    /// Each voice decodes its clip a block at a time into one of these, which are kept for the next. With the first sound
    /// come enough for a busy fight, so that none is made while it goes on.
    /// </summary>
    readonly Stack<short[]> spareBlocks = [];

    bool hasStarted;
    readonly Dictionary<AudioSource, int> takes = [];
    readonly Lock gate = new();
    float limiter = 1;
    bool paused;

    /// <summary>Takes over this frame's starts, stops, volumes and positions.</summary>
    public void Follow(World world)
    {
        var listener = world.Live<AudioListener>() is [.., var newest] ? newest.Entity : null;
        lock (gate)
        {
            paused = world.Time.IsSuspended;
            foreach (var (source, take) in takes)
            {
                if (!source.IsPlaying || source.Take != take)
                    takes.Remove(source);
            }
            foreach (var source in world.Live<AudioSource>())
            {
                if (source.Playing is { } clip && takes.TryAdd(source, source.Take))
                    Start(source, clip, listener);
            }
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                voice.IsOver |= !voice.Source.IsPlaying || voice.Source.Take != voice.Take;
                (voice.Wanted, voice.Pitch) =
                    voice.IsOver ? (Vector2.Zero, voice.Pitch) : (voice.Source.Gains(listener), voice.Source.Pitch);
            }
        }
    }

    /// <summary>Fills a buffer of left and right samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!Add(ref CollectionsMarshal.AsSpan(voices)[i], output))
                {
                    spareBlocks.Push(voices[i].Block);
                    voices.RemoveAt(i);
                }
            }
        }
        foreach (ref var sample in output)
        {
            var peak = Headroom * MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            limiter = MathF.Min(limiter + (1 - limiter) * Release, Ceiling / MathF.Max(peak, Ceiling));
            sample *= Headroom * limiter;
        }
    }

    void Start(AudioSource source, AudioClip clip, Entity? listener)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            for (var i = 0; i < VoicesInABusyFight; i++)
                spareBlocks.Push(new short[Qoa.BlockFrames * 2]);
        }
        clip.PrepareInBackground();
        voices.Add(new Voice
        {
            Source = source,
            Take = source.Take,
            Clip = clip,
            Loops = source.Loops,
            Gains = source.Gains(listener),
            Block = spareBlocks.TryPop(out var block) ? block : new short[Qoa.BlockFrames * 2],
            BlockIndex = -1,
        });
    }

    /// <summary>Answers whether the voice goes on.</summary>
    bool Add(ref Voice voice, Span<Vector2> output)
    {
        var wanted = paused ? Vector2.Zero : voice.Wanted;
        if (!voice.Clip.IsReady || ((paused || voice.IsOver) && voice.Gains.LengthSquared() < 1e-8f))
            return !voice.IsOver;

        var frames = voice.Clip.Frames;
        foreach (ref var sample in output)
        {
            if (voice.Position >= frames)
            {
                if (!voice.Loops)
                    return false;
                voice.Position %= frames;
            }
            var frame = (int)voice.Position;
            var (a, b) = (At(ref voice, frame), At(ref voice, (frame + 1) % frames));
            var between = Vector2.Lerp(a, b, (float)(voice.Position - frame));
            voice.Gains += (wanted - voice.Gains) * Glide;
            sample += between * voice.Gains * (1 / AudioClip.FullScale);
            voice.Position += voice.Pitch;
        }
        return true;
    }

    /// <summary>The left and right sample of a frame.</summary>
    static Vector2 At(ref Voice voice, int frame)
    {
        var block = frame / Qoa.BlockFrames;
        if (block != voice.BlockIndex)
        {
            voice.Clip.Read(block, voice.Block);
            voice.BlockIndex = block;
        }
        var (channels, at) = (voice.Clip.Channels, frame % Qoa.BlockFrames * voice.Clip.Channels);
        return new(voice.Block[at], voice.Block[at + channels - 1]);
    }

    struct Voice
    {
        public short[] Block;
        public int BlockIndex;
        public AudioSource Source;
        public int Take;
        public AudioClip Clip;
        public bool Loops, IsOver;
        public double Position;
        public float Pitch;
        public Vector2 Gains, Wanted;
    }
}
