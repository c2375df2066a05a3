namespace Fennox.Content;

sealed partial class LightBaker
{
    const float Far = 200;

    /// <summary>The sun's radius in radians: larger than life, for softer shadows.</summary>
    const float SunRadius = 0.016f;

    /// <summary>Light from a lamp starts this far out, clear of its housing.</summary>
    const float LampRadius = 0.22f;

    const float Bounce = 0.55f;

    /// <summary>
    /// The share of the sky's light in every hit. It stands for the bounces that are not traced, and keeps shade clear.
    /// </summary>
    const float Fill = 0.45f;

    /// <summary>The share of the sun that shines through a sheet.</summary>
    const float Translucency = 0.8f;

    /// <summary>A surface nearer than this throws back less, which darkens corners.</summary>
    const float CornerReach = 1.3f;

    /// <summary>From inside a solid, rays meet the backs of its faces.</summary>
    bool IsInTheOpen(Vector3 point, Vector3 normal)
    {
        var (right, up) = Patch.AxesOf(normal);
        var backs = Back(right * 0.9f + up * 0.3f) + Back(right * -0.9f - up * 0.3f);
        return backs == 0 || backs + Back(up - right * 0.3f) + Back(right * 0.3f - up) + Back(Vector3.Zero) < 3;

        int Back(Vector3 aside) =>
            tracer.Cast(point, Vector3.Normalize(normal + aside), Far, anyHit: false, out var hit) && hit.IsBack ? 1 : 0;
    }

    Vector3 Direct(Vector3 point, Vector3 normal, float reach, int seed)
    {
        // The root flattens the falloff, as light that is summed in display colours needs.
        var facing = Vector3.Dot(normal, sky.SunDirection);
        var sun = facing switch
        {
            > 0.01f => float.Lerp(facing, MathF.Sqrt(facing), 0.6f) * Sunlight(point, normal, reach, seed),

            // Just behind the face is open air only if it is a sheet, such as a cloth or a leaf.
            < -0.2f when Sees(point - normal * 0.021f, point + sky.SunDirection * Far) => -facing * Translucency,
            _ => 0,
        };
        return sky.SunColor.Rgb * sun + Lamps(point, normal, reach, seed);
    }

    float Sunlight(Vector3 point, Vector3 normal, float reach, int seed) =>
        Visibility(point, normal, reach, point + sky.SunDirection * Far, SunRadius * Far, seed);

    /// <param name="normal">None for a point in the air, which is lit from every side.</param>
    Vector3 Lamps(Vector3 point, Vector3? normal, float reach, int seed)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in layout.Lamps)
        {
            var distance = Vector3.Distance(point, lamp.Position);
            if (distance >= lamp.Range)
                continue;
            var toward = (lamp.Position - point).Normalized();
            if (Vector3.Dot(normal ?? toward, toward) is > 0 and var facing)
            {
                var fade = 1 - distance / lamp.Range;
                sum += lamp.Color.Rgb
                    * (fade * fade * MathF.Sqrt(facing) * Visibility(point, normal ?? toward, reach, lamp.Position, 0.1f, seed));
            }
        }
        return sum;
    }

    /// <summary>The share of a round light that a small disc of surface sees.</summary>
    float Visibility(Vector3 point, Vector3 normal, float reach, Vector3 source, float sourceRadius, int seed)
    {
        const int Scouts = 5;
        if (quality.ShadowRays == 1)
            return Sees(point, source) ? 1 : 0;
        var ((right, up), (across, over)) = (Patch.AxesOf(normal), Patch.AxesOf((source - point).Normalized()));
        var seen = 0;
        for (var ray = 0; ray < quality.ShadowRays; ray++)
        {
            if (ray == Scouts && seen is 0 or Scouts)
                return (float)seen / Scouts;

            // From the rim inward, so that the first few rays tell whether a shadow's edge is near.
            var from = OnSpiral(quality.ShadowRays - 1 - ray, quality.ShadowRays, Noise.Hash(seed)) * reach;
            var to = OnSpiral(ray * 13 % quality.ShadowRays, quality.ShadowRays, Noise.Hash(seed, 1)) * sourceRadius;
            seen += Sees(point + right * from.X + up * from.Y, source + across * to.X + over * to.Y) ? 1 : 0;
        }
        return (float)seen / quality.ShadowRays;
    }

    bool Sees(Vector3 point, Vector3 source) =>
        !tracer.Cast(point, (source - point).Normalized(), Vector3.Distance(point, source) - LampRadius, anyHit: true, out _);

    /// <summary>The light from the sky and from other surfaces, over the half of all directions that a normal faces.</summary>
    Vector3 Ambient(Vector3 point, Vector3 normal, int rays, int seed)
    {
        var ((right, up), sum, turn) = (Patch.AxesOf(normal), Vector3.Zero, Noise.Hash(seed, rays));
        for (var ray = 0; ray < rays; ray++)
        {
            var disc = OnSpiral(ray + Noise.Hash(seed, ray, 1) - 0.5f, rays, turn, ray);
            var direction = right * disc.X + up * disc.Y + normal * MathF.Sqrt(MathF.Max(0, 1 - disc.LengthSquared()));
            if (!tracer.Cast(point, direction, Far, anyHit: false, out var hit))
            {
                sum += direction.Y > 0 ? sky.SkyLight.Rgb : sky.GroundLight.Rgb;
                continue;
            }
            ref readonly var reflector = ref reflectors[hit.Triangle];
            var thrown = hit.IsBack ? Vector3.Zero : reflector.Albedo * light[reflector.SampleAt(hit.U, hit.V)];
            sum += (thrown * Bounce + sky.SkyLight.Rgb * Fill) * float.Lerp(0.36f, 1, MathF.Min(1, hit.Distance / CornerReach));
        }
        return sum / rays;
    }

    static Vector2 OnSpiral(int index, int count, float turn) => OnSpiral(index, count, turn, index);

    /// <summary>Points that cover the unit disc evenly, as the seeds of a sunflower do.</summary>
    static Vector2 OnSpiral(float ring, int count, float turn, int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index * 0.381966f + turn));
        return new Vector2(cos, sin) * MathF.Sqrt((ring + 0.5f) / count);
    }
}
