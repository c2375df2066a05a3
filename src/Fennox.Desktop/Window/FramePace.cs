namespace Fennox.Desktop;

/// <summary>
/// Holds frames to a rate. Each frame's turn comes one share of a second after the last one's, not after the last one
/// ended, so that a wait that oversleeps costs no time over many frames; a frame that ran later than a whole share sets
/// the turns from itself, so that the frames after it do not rush to catch up.
/// </summary>
sealed class FramePace(TimeProvider clock, Action<double> wait)
{
    long turn = clock.GetTimestamp();

    /// <summary>Waits for the next frame's turn at the given rate, or not at all at 0.</summary>
    public void Wait(int frameRate)
    {
        var now = clock.GetTimestamp();
        if (frameRate <= 0)
        {
            turn = now;
            return;
        }
        turn += (long)Math.Round((double)clock.TimestampFrequency / frameRate);
        var left = (double)(turn - now) / clock.TimestampFrequency;
        if (left > 0)
            wait(left);
        else if (-left > 1.0 / frameRate)
            turn = now;
    }
}
