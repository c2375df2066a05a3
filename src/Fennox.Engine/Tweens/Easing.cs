namespace Fennox.Engine;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered at a share of the time, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };

    /// <summary>
    /// Swings out to 1 and back that die away. Elasticity is how far every other swing goes past 0 the other way, from
    /// 0 to 1; with none, that swing bounces back out on the first one's side.
    /// </summary>
    public static float Punch(float t, float swings, float elasticity)
    {
        var halfWaves = MathF.Max(1, swings);
        var wave = float.SinPi(t * halfWaves) * (1 - MathF.Floor(t * halfWaves) / halfWaves);
        return wave >= 0 ? wave : elasticity > 0 ? wave * elasticity : -wave;
    }
}
