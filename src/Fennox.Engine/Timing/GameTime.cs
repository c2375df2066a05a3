namespace Fennox.Engine;

/// <summary>Game time, which follows <see cref="Scale"/> and stands while suspended, and real time, which never stops.</summary>
public sealed class GameTime(TimeProvider clock)
{
    /// <summary>A stall counts as no more than this much game time, so nothing leaps through a wall after it.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Absorbs the rounding of summed frames, so that sixty sixtieths are a second.</summary>
    internal const double Tolerance = 1e-5;

    readonly HashSet<object> suspenders = [];

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>The frame rate that the window aims at; 0 leaves it free.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The device's local date and time.</summary>
    public DateTime LocalDate => clock.GetLocalNow().DateTime;

    public TimeZoneInfo Zone => clock.LocalTimeZone;

    /// <summary>Something outside the game's rules (lost focus, a full-screen ad) holds game time and sound still.</summary>
    public bool IsSuspended => suspenders.Count > 0;

    public void SetSuspended(object holder, bool suspended)
    {
        if (suspended)
            suspenders.Add(holder);
        else
            suspenders.Remove(holder);
    }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealNow += seconds;
        Delta = IsSuspended ? 0 : MathF.Min(seconds, LongestFrame) * Scale;
        Now += Delta;
    }
}
