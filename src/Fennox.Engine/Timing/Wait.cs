namespace Fennox.Engine;

/// <summary>What a routine yields. However short the wait, the routine resumes at most once a frame.</summary>
public readonly record struct Wait
{
    Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    internal enum WaitKind { NextFrame, EndOfFrame, GameTime, RealTime }

    public static Wait NextFrame => new(WaitKind.NextFrame, 0);

    /// <summary>Until after this frame's animation, physics and late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}
