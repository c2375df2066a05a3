namespace Fennox.Engine;

/// <summary>
/// Mixes the two motions whose values lie on either side of a float parameter, and keeps their cycles in phase.
/// </summary>
public sealed class MotionBlend(string parameter, params (float Value, Motion Motion)[] points) : Motion
{
    public override IEnumerable<AnimationClip> Clips => points.SelectMany(point => point.Motion.Clips);

    internal override void Weigh(AnimationParameters parameters, float weight, List<(AnimationClip, float)> into)
    {
        // Damped parameters never quite arrive; a clip with less than this share is not worth sampling.
        const float Negligible = 0.002f;

        var value = parameters[parameter];
        var next = 1;
        while (next < points.Length - 1 && points[next].Value < value)
            next++;
        var share = Maths.Fraction(points[next - 1].Value, points[next].Value, value) switch
        {
            < Negligible => 0,
            > 1 - Negligible => 1,
            var between => between,
        };
        if (share < 1)
            points[next - 1].Motion.Weigh(parameters, weight * (1 - share), into);
        if (share > 0)
            points[next].Motion.Weigh(parameters, weight * share, into);
    }
}
