namespace Fennox.Engine;

/// <summary>All the floor that an agent can walk to from the world's origin. It never changes, so a map bakes it once.</summary>
public sealed class NavMesh
{
    public const float AgentRadius = 0.4f, AgentHeight = 1.8f, StepHeight = 0.4f;

    readonly NavCell[] cells;
    readonly int[,] columns;
    readonly int minX, minZ;

    NavMesh(NavCell[] cells)
    {
        this.cells = cells;
        Portals = NavPatches.Build(cells);
        (minX, minZ) = (cells.Min(cell => cell.X), cells.Min(cell => cell.Z));
        columns = new int[cells.Max(cell => cell.X) - minX + 1, cells.Max(cell => cell.Z) - minZ + 1];
        for (var i = 0; i < cells.Length; i++)
        {
            columns[cells[i].X - minX, cells[i].Z - minZ] = i + 1;
            Bounds = Bounds.Including(Bounds.Around(cells[i].Center, new(NavCell.Size / 2)));
        }
    }

    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>The middle of every small square of floor.</summary>
    public IEnumerable<Vector3> Spots => cells.Select(cell => cell.Center);

    /// <summary>The ways out of each patch.</summary>
    internal NavPortal[][] Portals { get; }

    /// <summary>Runs on any thread. The origin must be a place where an agent can stand.</summary>
    public static NavMesh Bake(IEnumerable<ConvexShape> solids) => new(FloorSurvey.Run(solids));

    /// <summary>The nearest point of the floor, if there is one within the radius.</summary>
    public bool Sample(Vector3 point, float radius, out Vector3 nearest) => Locate(point, radius, out nearest) != NavCell.None;

    /// <summary>Whether an agent can walk to within its own radius of the point.</summary>
    public bool IsReachable(Vector3 point) => Sample(point, AgentRadius, out _);

    internal int PatchOf(int cell) => cells[cell].Patch;

    internal int Locate(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point;
        var best = NavCell.None;
        var (middleX, middleZ) = (NavCell.Column(point.X) - minX, NavCell.Column(point.Z) - minZ);
        for (var ring = 0; (ring - 1) * NavCell.Size <= radius; ring++)
        {
            for (var x = middleX - ring; x <= middleX + ring; x++)
            {
                var stride = Math.Abs(x - middleX) == ring ? 1 : 2 * ring;
                for (var z = middleZ - ring; z <= middleZ + ring; z += stride)
                {
                    for (var cell = FirstOf(x, z); cell != NavCell.None; cell = cells[cell].Stacked)
                    {
                        var spot = cells[cell].Nearest(point);
                        if (Vector3.Distance(spot, point) is var distance && distance <= radius)
                            (best, nearest, radius) = (cell, spot, distance);
                    }
                }
            }
        }
        return best;
    }

    /// <summary>Moves over the floor, sliding along its edges.</summary>
    internal Vector3 Slide(ref int cell, Vector3 from, Vector3 move)
    {
        var steps = 1 + (int)(move.Length() / (NavCell.Size / 2));

        // Only the main way of the move slips: slipping both ways would carry it to and fro round one corner for ever.
        var (slipsX, slipsZ) = MathF.Abs(move.X) > MathF.Abs(move.Z) ? (1, 0) : (0, 1);
        for (var i = 0; i < steps; i++)
        {
            from += move / steps;
            var (x, z) = (NavCell.Column(from.X) - cells[cell].X, NavCell.Column(from.Z) - cells[cell].Z);
            var row = cells[cell].Z;
            if (x != 0)
                Slip(ref cell, x > 0 ? NavCell.East : NavCell.West, slipsX * (from.Z - cells[cell].Center.Z), NavCell.North);
            if (z != 0 && cells[cell].Z == row)
                Slip(ref cell, z > 0 ? NavCell.North : NavCell.South, slipsZ * (from.X - cells[cell].Center.X), NavCell.East);
            from = cells[cell].Nearest(from);
        }
        return from;
    }

    /// <summary>Whether a straight walk from a point of a cell stays on the floor and ends on the storey of its goal.</summary>
    internal bool IsClear(int cell, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var (eastward, northward) = (NavCell.Column(to.X) - cells[cell].X, NavCell.Column(to.Z) - cells[cell].Z);
        var (sideX, sideZ) = (eastward > 0 ? NavCell.East : NavCell.West, northward > 0 ? NavCell.North : NavCell.South);
        var corner = new Vector3(Math.Sign(eastward), 0, Math.Sign(northward)) * (NavCell.Size / 2);
        for (int x = Math.Abs(eastward), z = Math.Abs(northward); x + z > 0;)
        {
            var toCorner = cells[cell].Center + corner - from;
            var alongX = z == 0 || (x > 0 && MathF.Abs(toCorner.X * way.Z) < MathF.Abs(toCorner.Z * way.X));
            if (!Cross(ref cell, alongX ? sideX : sideZ))
                return false;
            (x, z) = alongX ? (x - 1, z) : (x, z - 1);
        }
        return MathF.Abs(cells[cell].Height - to.Y) < AgentHeight / 2;
    }

    /// <summary>Crosses to the next cell, or slips round the corner that only just bars the way to it.</summary>
    void Slip(ref int cell, int side, float offCenter, int across)
    {
        var beside = cell;
        if (!Cross(ref cell, side) && MathF.Abs(offCenter) > NavCell.Size / 3
            && Cross(ref beside, offCenter > 0 ? across : across ^ 2) && Cross(ref beside, side))
            cell = beside;
    }

    bool Cross(ref int cell, int side)
    {
        var next = cells[cell].Links[side];
        cell = next == NavCell.None ? cell : next;
        return next != NavCell.None;
    }

    int FirstOf(int x, int z) =>
        (uint)x < columns.GetLength(0) && (uint)z < columns.GetLength(1) ? columns[x, z] - 1 : NavCell.None;
}
