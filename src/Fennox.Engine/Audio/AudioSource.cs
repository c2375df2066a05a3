namespace Fennox.Engine;

/// <summary>
/// Plays one clip at a time, on real time. It keeps its own place in the clip, so rules can wait on it without a device.
/// </summary>
public sealed class AudioSource : Component
{
    double position;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsMuted { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>0 for a sound that is everywhere, 1 for one that comes from this entity.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A placed sound is at full volume up to here, then falls with distance.</summary>
    public float MinDistance { get; set; } = 5;

    /// <summary>From here on a placed sound falls no further.</summary>
    public float MaxDistance { get; set; } = 100;

    public bool IsPlaying => Playing != null;

    /// <summary>The clip that was started and has not ended.</summary>
    public AudioClip? Playing { get; private set; }

    /// <summary>Counts the starts, so that the mixer can tell a restart from a sound that goes on.</summary>
    internal int Take { get; private set; }

    public void Play()
    {
        if (!IsLive)
            return;
        (Playing, position) = (Clip, 0);
        Take++;
    }

    public void Stop() => Playing = null;

    /// <summary>How loud this is in the left and the right ear.</summary>
    internal Vector2 Gains(Entity? listener)
    {
        var volume = IsMuted ? 0 : Volume;
        if (SpatialBlend <= 0 || listener == null)
            return new(volume);

        var offset = Entity.Position - listener.Position;
        var distance = offset.Length();
        var pan = 0.85f * Vector3.Dot(offset, listener.Right) / MathF.Max(distance, 1);
        var ears = Vector2.SquareRoot(new(1 - pan, 1 + pan)) * (MinDistance / Math.Clamp(distance, MinDistance, MaxDistance));
        return Vector2.Lerp(Vector2.One, ears, SpatialBlend) * volume;
    }

    protected internal override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnUpdate()
    {
        if (Playing == null || Time.IsSuspended)
            return;
        position += Time.RealDelta * Pitch;
        if (!Loops && position >= Playing.Length)
            Stop();
    }

    protected internal override void OnDisable() => Stop();
}
