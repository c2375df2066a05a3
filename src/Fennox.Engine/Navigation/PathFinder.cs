namespace Fennox.Engine;

/// <summary>A* over the patches of a mesh, pulled taut through their portals. It reuses its working space.</summary>
sealed class PathFinder(NavMesh mesh)
{
    /// <summary>Trusting the straight line a little more than is safe halves the search, for paths hardly longer.</summary>
    const float Haste = 1.15f;

    readonly Visit[] visits = new Visit[mesh.Portals.Length];
    readonly PriorityQueue<int, float> open = new(1024);
    readonly List<NavPortal> corridor = new(256);
    int search;

    /// <summary>Fills the list with the corners that follow the start; the last is the goal.</summary>
    public void Find(int startCell, Vector3 start, int goalCell, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        if (!mesh.IsClear(startCell, start, goal))
        {
            FindCorridor(mesh.PatchOf(startCell), start, mesh.PatchOf(goalCell), goal);
            PullTaut(start, corners);
        }
        corners.Add(goal);
        CutCorners(startCell, start, corners);
    }

    void FindCorridor(int first, Vector3 start, int last, Vector3 goal)
    {
        open.Clear();
        visits[first] = new Visit { Search = ++search, Entry = start };
        // The mesh is all of one piece, so the goal is always found.
        for (var patch = first; patch != last; patch = open.Dequeue())
        {
            ref var here = ref visits[patch];
            if (here.IsClosed)
                continue;
            here.IsClosed = true;
            foreach (var portal in mesh.Portals[patch])
            {
                ref var there = ref visits[portal.ToPatch];
                if (there.Search == search && there.IsClosed)
                    continue;
                var entry = portal.Nearest(here.Entry);
                var cost = here.Cost + Vector3.Distance(here.Entry, entry);
                var estimate = cost + Vector3.Distance(entry, goal) * Haste;
                if (there.Search == search && there.Estimate <= estimate)
                    continue;
                there = new Visit(search, patch, portal, entry, cost, estimate);
                open.Enqueue(portal.ToPatch, estimate);
            }
        }

        corridor.Clear();
        corridor.Add(new NavPortal(last, goal, goal));
        for (var patch = last; patch != first; patch = visits[patch].From)
            corridor.Add(visits[patch].Through);
        corridor.Reverse();
    }

    /// <summary>Narrows a funnel through the portals; where one side crosses the other, the path turns.</summary>
    void PullTaut(Vector3 apex, List<Vector3> corners)
    {
        for (int i = 1, left = 0, right = 0; i < corridor.Count; i++)
        {
            var portal = corridor[i];
            var turnsLeft = Side(apex, corridor[left].Left, portal.Right) < 0;
            if (turnsLeft || Side(apex, corridor[right].Right, portal.Left) > 0)
            {
                corners.Add(apex = turnsLeft ? corridor[left].Left : corridor[right].Right);
                i = left = right = (turnsLeft ? left : right) + 1;
                continue;
            }
            if (Side(apex, corridor[right].Right, portal.Right) <= 0)
                right = i;
            if (Side(apex, corridor[left].Left, portal.Left) >= 0)
                left = i;
        }
    }

    /// <summary>Drops the corners that are only those of patches, with open floor on both sides.</summary>
    void CutCorners(int cell, Vector3 from, List<Vector3> corners)
    {
        for (var i = 0; i < corners.Count - 1 && cell != NavCell.None; i++)
        {
            while (i < corners.Count - 1 && mesh.IsClear(cell, from, corners[i + 1]))
                corners.RemoveAt(i);
            cell = mesh.Locate(corners[i], NavMesh.StepHeight, out from);
        }
    }

    /// <summary>Positive if the point lies to the right of the line from the apex through the edge.</summary>
    static float Side(Vector3 apex, Vector3 edge, Vector3 point) => Vector3.Cross(edge - apex, point - apex).Y;

    /// <summary>The best way yet into a patch. It counts only in the search that wrote it, so nothing is ever cleared.</summary>
    record struct Visit(int Search, int From, NavPortal Through, Vector3 Entry, float Cost, float Estimate)
    {
        public bool IsClosed;
    }
}
