namespace Fennox.Kit;

// The body is a capsule that floats on legs as long as a step is high. The capsule meets walls and ceilings; the legs
// feel for the ground with rays, so steps and slopes never snag it.
public sealed partial class PlayerMotor
{
    const float Skin = 0.015f, FootRadius = 0.24f, ShortestLegs = 0.12f;

    /// <summary>The upward part of the normal of the steepest slope that can be walked: a little over 45 degrees.</summary>
    const float SteepestSlope = 0.69f;

    static readonly LayerMask Obstacles = Layers.Solid | LayerMask.Of(Layers.Enemy);

    static readonly Vector3[] Toes =
        [Vector3.Zero, new(FootRadius, 0, 0), new(-FootRadius, 0, 0), new(0, 0, FootRadius), new(0, 0, -FootRadius)];

    Vector3 feet;
    float legs = StepHeight;

    void SlideAlongWalls(Vector3 motion)
    {
        var wanted = motion;
        for (var i = 0; i < 3 && Vector3.Dot(motion, wanted) > 1e-9f; i++)
        {
            if (Move(ref motion, out var normal))
                return;
            var wall = normal.Flat().Normalized();
            motion = Deflect(motion, wall);
            velocity -= wall * MathF.Min(0, Vector3.Dot(velocity, wall));
        }
    }

    void KeepFooting(Vector3 start)
    {
        if (FindGround(StepHeight) is not { } ground)
        {
            IsGrounded = false;
            return;
        }
        var climb = Vector3.UnitY * (ground - feet.Y);
        var hasRoom = Move(ref climb, out _) || climb.Y < 0;
        if (!hasRoom)
            feet = start;
        Climb += feet.Y - start.Y;
    }

    void Ascend(float metres)
    {
        var (start, motion) = (feet.Y, Vector3.UnitY * metres);
        if (!Move(ref motion, out _))
            velocity.Y = 0;

        // The capsule grows down into the room that it has just left; otherwise a jump and a step would add up.
        legs = MathF.Max(ShortestLegs, legs - (feet.Y - start));
    }

    /// <summary>Answers whether the fall has ended.</summary>
    bool Descend(float metres)
    {
        if (FindGround(metres) is { } ground)
        {
            var (from, climb) = (feet.Y, Vector3.UnitY * (ground - feet.Y));
            Move(ref climb, out _);
            Climb += MathF.Max(0, feet.Y - from);
            return true;
        }

        var (start, motion) = (feet.Y, -Vector3.UnitY * metres);
        for (var i = 0; i < 2 && !Move(ref motion, out var normal); i++)
            motion = Deflect(motion, normal);

        // Wedged between two things, the player stands on them.
        return start - feet.Y < metres * 0.05f;
    }

    /// <summary>The height of the highest walkable ground from the capsule down to so far below the feet.</summary>
    float? FindGround(float reach)
    {
        float? best = null;
        var above = legs + 2 * Skin;
        foreach (var toe in Toes)
        {
            var ray = new Ray(feet + toe + Vector3.UnitY * above, -Vector3.UnitY);
            if (!Physics.Raycast(ray, above + reach, Layers.Solid, out var hit) || hit.Normal.Y < SteepestSlope)
                continue;

            // A toe that stands uphill tells how high its slope is under the body's middle.
            var height = hit.Point.Y + MathF.Min(0, Vector3.Dot(hit.Normal, toe) / hit.Normal.Y);
            if (height >= feet.Y - reach && !(height <= best))
                (best, Ground) = (height, hit.Entity);
        }
        return best;
    }

    /// <summary>Goes as far as there is room and leaves the rest of the motion. Answers whether it got there.</summary>
    bool Move(ref Vector3 motion, out Vector3 normal)
    {
        var share = Sweep(motion, out normal);
        feet += motion * share;
        motion *= 1 - share;
        return share == 1;
    }

    /// <summary>The share of a motion that the capsule can make and still keep its skin's distance from what it meets.</summary>
    float Sweep(Vector3 motion, out Vector3 normal)
    {
        normal = Vector3.Zero;
        var (length, direction) = (motion.Length(), motion.Normalized());
        if (direction == Vector3.Zero)
            return 1;

        var (low, high) = (feet + Vector3.UnitY * (legs + Radius), feet + Vector3.UnitY * (Height - Radius));
        if (!Physics.CapsuleCast(low, high, Radius, direction, length + 4 * Skin, Obstacles, out var hit))
            return 1;
        normal = hit.Normal;
        var approach = MathF.Max(-Vector3.Dot(direction, normal), 1e-4f);
        return Maths.Clamp01((hit.Distance - Skin / approach) / length);
    }

    /// <summary>The motion along a surface, leaning a hair away from it so that the next sweep does not graze it.</summary>
    static Vector3 Deflect(Vector3 motion, Vector3 normal) =>
        motion + normal * (0.004f * motion.Length() - Vector3.Dot(motion, normal));
}
