namespace Fennox.Engine;

/// <summary>The floor of the present map, and the step that walks its agents.</summary>
public sealed class NavigationWorld
{
    /// <summary>How far off the floor a start or a goal may lie.</summary>
    internal const float SnapRadius = 30;

    /// <summary>Ten agents that ask at once are answered over a few frames, and no frame is long.</summary>
    const int SearchesPerFrame = 2;

    readonly Queue<NavAgent> waiting = [];
    PathFinder? finder;

    public NavMesh? Mesh
    {
        get;
        set
        {
            if (field != value)
                finder = value == null ? null : new PathFinder(value);
            field = value;
        }
    }

    /// <summary>Fills the list with the corners of a way between the floor nearest to two points; the last is the goal.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return Mesh?.Locate(from, SnapRadius, out from) is >= 0 and var cell && FindPath(cell, from, to, corners);
    }

    internal bool FindPath(int cell, Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Mesh?.Locate(to, SnapRadius, out to) is >= 0 and var goal)
            finder!.Find(cell, from, goal, to, corners);
        return corners.Count > 0;
    }

    internal void Request(NavAgent agent) => waiting.Enqueue(agent);

    internal void Update()
    {
        if (Mesh == null || Time.Delta <= 0)
            return;
        var agents = World.Current.Live<NavAgent>();
        foreach (var agent in agents)
            agent.FindFooting(Mesh);
        for (var searches = 0; searches < SearchesPerFrame && waiting.TryDequeue(out var agent);)
            searches += agent.Plan(Mesh) ? 1 : 0;
        foreach (var agent in agents)
            agent.Move(Mesh, agents, Time.Delta);
    }
}
