namespace Fennox.Engine;

/// <summary>Bends an arm or a leg so that it ends on a target: hands on guns, feet on the ground.</summary>
public static class TwoBoneIk
{
    /// <summary>Where the elbow and the wrist lie. A target out of reach leaves the limb straight and pointing at it.</summary>
    /// <param name="bendToward">The direction in which the elbow or knee sticks out.</param>
    public static (Vector3 Middle, Vector3 End) Solve(Vector3 root, Vector3 target, float upper, float lower, Vector3 bendToward)
    {
        const float Slack = 1e-4f;
        var along = (target - root).Normalized();
        var reach = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(upper - lower) + Slack, upper + lower - Slack);
        var forward = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var aside = Rotations.Look(along, bendToward).Rotate(Vector3.UnitY);
        var outward = MathF.Sqrt(MathF.Max(0, upper * upper - forward * forward));
        return (root + along * forward + aside * outward, root + along * reach);
    }
}
