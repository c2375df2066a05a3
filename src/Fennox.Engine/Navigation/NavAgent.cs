namespace Fennox.Engine;

/// <summary>
/// Walks its entity over the navigation mesh. Put somewhere else, it carries on from the floor nearest to there.
/// </summary>
public sealed partial class NavAgent : Component
{
    readonly List<Vector3> corners = new(32);
    int nextCorner, cell = NavCell.None;
    Vector3 feet, shownAt, searchedFor, plannedFor;
    bool isQueued;

    /// <summary>A new destination has no path yet. Until it has, the old path is followed.</summary>
    bool isPathPending;

    public float Speed { get; set; } = 3.5f;
    public float StoppingDistance { get; set; }

    /// <summary>Stopped, it keeps its path and may be resumed.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The layers of moving colliders, such as the player, that it does not walk through.</summary>
    public LayerMask Avoids { get; set; }

    public Vector3 Velocity { get; private set; }
    public Vector3 Destination { get; private set; }

    /// <summary>Along the path: infinite while it is pending, and 0 without one.</summary>
    public float RemainingDistance => isPathPending ? float.PositiveInfinity : PathLength();

    /// <summary>Has a path, is not stopped and has not arrived.</summary>
    public bool IsUnderWay => !IsStopped && DistanceToStop() > ArrivalMargin;

    public void SetDestination(Vector3 destination)
    {
        if (!IsLive)
            return;
        (Destination, isPathPending) = (destination, true);
        if (!isQueued)
            Navigation.Request(this);
        isQueued = true;
    }

    internal void FindFooting(NavMesh mesh)
    {
        if (cell != NavCell.None && Entity.Position == shownAt)
            return;
        cell = mesh.Locate(Entity.Position, NavigationWorld.SnapRadius, out feet);
        Entity.Position = feet;
        shownAt = Entity.Position;
        if (corners.Count > 0)
            PlanAfresh();
    }

    /// <summary>Answers whether it took a search.</summary>
    internal bool Plan(NavMesh mesh)
    {
        var wanted = isPathPending && cell != NavCell.None;
        isQueued = isPathPending = false;
        plannedFor = Destination;
        if (!wanted || MovePathEnd(mesh))
            return false;
        Navigation.FindPath(cell, feet, Destination, corners);
        (nextCorner, searchedFor) = (0, Destination);
        return true;
    }

    protected internal override void OnDisable()
    {
        corners.Clear();
        (cell, Velocity, isPathPending, IsStopped, blockedFor, bargingFor) = (NavCell.None, Vector3.Zero, false, false, 0, 0);
    }

    /// <summary>A goal that has only shifted a little, as a hunted player does, needs no new search.</summary>
    bool MovePathEnd(NavMesh mesh)
    {
        if (corners.Count - nextCorner < 2 || Vector3.Distance(searchedFor, Destination) > PathLength() / 5
            || !mesh.Sample(Destination, NavigationWorld.SnapRadius, out var goal)
            || mesh.Locate(corners[^2], NavMesh.StepHeight, out var turn) is not (>= 0 and var turnCell)
            || !mesh.IsClear(turnCell, turn, goal))
            return false;
        corners[^1] = goal;
        return true;
    }

    void PlanAfresh()
    {
        searchedFor = Vector3.PositiveInfinity;
        SetDestination(Destination);
    }

    /// <summary>A destination off the floor, such as a player on a crate, counts toward the stopping distance.</summary>
    float DistanceToStop() =>
        corners.Count == 0 ? 0 : PathLength() - MathF.Max(0, StoppingDistance - Vector3.Distance(corners[^1], plannedFor));

    float PathLength()
    {
        var (length, from) = (0f, feet);
        for (var i = nextCorner; i < corners.Count; from = corners[i++])
            length += Vector3.Distance(from, corners[i]);
        return length;
    }
}
