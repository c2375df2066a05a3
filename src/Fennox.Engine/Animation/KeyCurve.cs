namespace Fennox.Engine;

/// <summary>
/// A smooth curve through keys in order of time. It eases in and out, never overshoots, and holds between equal keys.
/// </summary>
public static class KeyCurve
{
    public static float At(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (Slope(keys, next - 1) * (1 - t) - Slope(keys, next) * t);
    }

    public static Vector3 At(float time, params ReadOnlySpan<(float Time, Vector3 Value)> keys)
    {
        Span<(float, float)> line = stackalloc (float, float)[keys.Length];
        var value = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            for (var i = 0; i < keys.Length; i++)
                line[i] = (keys[i].Time, keys[i].Value[axis]);
            value[axis] = At(time, line);
        }
        return value;
    }

    // The harmonic mean of the slopes on either side is flat enough to keep the curve between its keys.
    static float Slope(ReadOnlySpan<(float Time, float Value)> keys, int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0;
        var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
        var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
        return before * after is > 0 and < float.PositiveInfinity ? 2 * before * after / (before + after) : 0;
    }
}
