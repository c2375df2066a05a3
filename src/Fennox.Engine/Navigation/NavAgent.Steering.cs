/*
 * Moves the agent by one frame: Move takes the wished velocity from FollowPath, lets MindCrowd
 * bend it and add a shove, and eases Velocity toward it. The step is pushed out of the avoided
 * colliders and then slid over the mesh, which updates feet and cell together. NoticeBlock
 * compares the ground really covered with the wish and may ask for a new path, and Show carries
 * the result over to the entity. Without a cell nothing moves, so the agent must have found its
 * footing first.
 */
namespace Fennox.Engine;

public sealed partial class NavAgent
{
    const float Acceleration = 14;
    const float TurnDegreesPerSecond = 480;
    const float ArrivalMargin = 0.05f;
    const float Elbowroom = 2 * NavMesh.AgentRadius + 0.1f;
    const float LookAhead = 2;
    const float ReplanAfterBlocked = 0.5f;
    const float BargeSeconds = 0.4f;

    float blockedFor, bargingFor;

    internal void Move(NavMesh mesh, List<NavAgent> crowd, float seconds)
    {
        if (cell == NavCell.None)
            return;
        var wish = IsUnderWay ? FollowPath(mesh, seconds) : Vector3.Zero;
        bargingFor -= seconds;
        var shove = bargingFor > 0 ? Vector3.Zero : MindCrowd(mesh, crowd, ref wish);
        Velocity = Maths.Towards(Velocity, wish, Acceleration * (wish == Vector3.Zero ? 2 : 1) * seconds);

        var move = (Velocity + shove) * seconds;
        if (move != Vector3.Zero)
        {
            var body = ConvexShape.Capsule(new(0, NavMesh.AgentRadius, 0), new(0, NavMesh.AgentHeight, 0), NavMesh.AgentRadius);
            move += Physics.PushOut(body.Placed(feet + move, Quaternion.Identity), Avoids).Flat();
            var from = feet;
            feet = mesh.Slide(ref cell, feet, move);
            NoticeBlock(wish, (feet - from).Flat().Length() / seconds, seconds);
        }
        Show(wish, seconds);
    }

    Vector3 FollowPath(NavMesh mesh, float seconds)
    {
        var toCorner = (corners[nextCorner] - feet).Flat();
        // Corners are cut only from within a metre and where the straight way to the next one is
        // clear; the last corner is never skipped.
        while (nextCorner < corners.Count - 1 && toCorner.Length() is < 1 and var gap
            && (gap < 0.06f || mesh.IsClear(cell, feet, corners[nextCorner + 1])))
            toCorner = (corners[++nextCorner] - feet).Flat();

        // At 0.25 m from the stop this allows 1.87 m/s. Following this curve takes half of
        // Acceleration, so Velocity can keep up with it. The last term below keeps a single frame
        // from overshooting the corner.
        var braking = MathF.Sqrt(Acceleration * MathF.Max(0, DistanceToStop()));
        return toCorner.Normalized() * MathF.Min(MathF.Min(Speed, braking), toCorner.Length() / seconds);
    }

    /// <summary>Veers round those ahead, and answers the velocity at which those too near push it away.</summary>
    Vector3 MindCrowd(NavMesh mesh, List<NavAgent> crowd, ref Vector3 wish)
    {
        var (heading, speed, shove, veer, isOlder) = (wish.Normalized(), wish.Length(), Vector3.Zero, 0f, false);
        var right = Vector3.Cross(Vector3.UnitY, heading);
        foreach (var other in crowd)
        {
            isOlder |= other == this;
            var toOther = (other.feet - feet).Flat();
            var gap = toOther.Length();
            if (other == this || gap > LookAhead || MathF.Abs(other.feet.Y - feet.Y) > NavMesh.AgentHeight)
                continue;
            // At a gap of 0.5 m the push is 0.4 * 6 = 2.4 m/s. Two on the same spot have no
            // direction between them, so their order in the crowd sends them opposite ways along
            // x.
            if (gap < Elbowroom)
                shove -= (gap > 1e-3f ? toOther / gap : isOlder ? Vector3.UnitX : -Vector3.UnitX) * ((Elbowroom - gap) * 6);
            var aside = Vector3.Dot(toOther, right);
            var isInTheWay = Vector3.Dot(toOther, heading) > 0 && MathF.Abs(aside) < Elbowroom;
            // One dead ahead is passed on the right, so two that meet head-on veer to different
            // sides. One that walks away at least as fast is ignored.
            if (isInTheWay && Vector3.Dot(wish - other.Velocity, toOther) > 0)
                veer += (aside > 0.05f ? -1 : 1) * (1 - gap / LookAhead) * (1 - MathF.Abs(aside) / Elbowroom) * 2;
        }
        var veered = (heading + right * Math.Clamp(veer, -1, 1)).Normalized();
        if (veer != 0 && mesh.IsClear(cell, feet, feet + veered * NavMesh.AgentRadius))
            wish = veered * speed;

        // Others never hold it back altogether, so two that meet in a doorway squeeze past each other.
        return shove + heading * MathF.Max(0, -Vector3.Dot(shove, heading) - speed / 2);
    }

    /// <summary>Jostled into a nook, it looks for a new way and ignores the others until it is out.</summary>
    void NoticeBlock(Vector3 wish, float speed, float seconds)
    {
        // Without a wish this is never true, so standing still resets the count.
        blockedFor = speed < wish.Length() / 4 ? blockedFor + seconds : 0;
        if (blockedFor < ReplanAfterBlocked)
            return;
        (blockedFor, bargingFor) = (0, BargeSeconds);
        // It also voids the place last searched for, so the old path's end can't just be shifted
        // and a full search follows.
        PlanAfresh();
    }

    void Show(Vector3 wish, float seconds)
    {
        // Steps are eased; a slope is no faster than this, so it is followed exactly.
        var position = feet with { Y = Maths.Towards(shownAt.Y, feet.Y, (1.5f + Velocity.Length()) * seconds) };
        if (position != shownAt)
        {
            Entity.Position = position;
            // Read back from the entity, because FindFooting takes any difference from shownAt as
            // a sign that something else moved it.
            shownAt = Entity.Position;
        }
        if (wish != Vector3.Zero)
            Entity.Rotation = Rotations.Towards(Entity.Rotation, Rotations.Look(Velocity), TurnDegreesPerSecond * seconds);
    }
}
