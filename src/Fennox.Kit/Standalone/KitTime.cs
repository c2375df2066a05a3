namespace Fennox.Kit;

/// <summary>A pause that remembers the time scale which it interrupted.</summary>
public static class KitTime
{
    static float? scaleBeforePause;

    static KitTime() => Statics.ResetWithEachWorld(typeof(KitTime));

    public static bool IsPaused
    {
        get => scaleBeforePause != null;
        set
        {
            if (value != IsPaused)
                (Time.Scale, scaleBeforePause) = value ? (0, Time.Scale) : (scaleBeforePause!.Value, (float?)null);
        }
    }
}
