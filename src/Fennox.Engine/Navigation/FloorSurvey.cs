/*
 * Floods outward from the origin over a grid of columns and answers the cells where an agent can
 * stand, linked to their neighbours. The constructor sorts the solids into square buckets, which
 * must be filled before Spread runs. Spread asks CellAt for each neighbour, and CellAt reuses a
 * cell at about that height or makes one if FindFloor and HasRoom allow it. Links are indices into
 * the list of cells, so cells are only appended.
 */
using System.Runtime.InteropServices;

namespace Fennox.Engine;

/// <summary>
/// Finds the walkable cells by spreading out from the world's origin, so what can't be walked to is never a cell.
/// </summary>
sealed class FloorSurvey
{
    const float BucketSize = 2;
    const float FurthestOut = 120;
    const float SteepestFloor = 0.7f;
    const float LedgeMargin = 0.3f;

    /// <summary>A little under an agent's radius, so that a door a metre wide is open however it lies on the grid.</summary>
    const float Clearance = NavMesh.AgentRadius - 0.04f;

    readonly Dictionary<(int X, int Z), List<Solid>> buckets = [];
    readonly Dictionary<(int X, int Z), int> columns = [];
    readonly List<NavCell> cells = [];

    FloorSurvey(IEnumerable<ConvexShape> shapes)
    {
        var world = Bounds.Around(Vector3.Zero, new(FurthestOut));
        foreach (var solid in shapes.Select(shape => new Solid(shape, shape.Bounds)))
        {
            // Widened by the agent's radius, a solid is listed in each bucket from which a body or
            // ledge probe could touch it, so a cell need only look in its own bucket.
            var min = Bucket(world.Nearest(solid.Bounds.Min - new Vector3(NavMesh.AgentRadius)));
            var max = Bucket(world.Nearest(solid.Bounds.Max + new Vector3(NavMesh.AgentRadius)));
            for (var x = min.X; x <= max.X; x++)
            {
                for (var z = min.Z; z <= max.Z; z++)
                    (CollectionsMarshal.GetValueRefOrAddDefault(buckets, (x, z), out _) ??= []).Add(solid);
            }
        }
    }

    public static NavCell[] Run(IEnumerable<ConvexShape> solids) => new FloorSurvey(solids).Spread();

    NavCell[] Spread()
    {
        if (CellAt(0, 0, 0) == NavCell.None)
            throw new ArgumentException("An agent must be able to stand at the world's origin.");
        // The list is also the queue: CellAt appends to it while this loop runs, which ends once
        // no cell finds a new neighbour.
        for (var from = 0; from < cells.Count; from++)
        {
            for (var side = 0; side < 4; side++)
            {
                var (cell, (x, z), back) = (cells[from], NavCell.Offset(side), side ^ 2);
                if (cell.Links[side] != NavCell.None || CellAt(cell.X + x, cell.Z + z, cell.Height) is not (>= 0 and var to))
                    continue;
                // Taken only after CellAt, whose Add may move the list to a new array and leave an
                // earlier span writing to the old one.
                var all = CollectionsMarshal.AsSpan(cells);
                // Links are set in pairs, so they lead both ways; a neighbour already joined to
                // another storey on that side is left alone.
                if (all[to].Links[back] == NavCell.None)
                    (all[from].Links[side], all[to].Links[back]) = (to, from);
            }
        }
        return [.. cells];
    }

    /// <summary>The cell of a column that is within a step of a height, made if it is new.</summary>
    int CellAt(int x, int z, float height)
    {
        var cell = new NavCell { X = (short)x, Z = (short)z, Height = height, Patch = NavCell.None };
        cell.Stacked = columns.GetValueOrDefault((x, z), NavCell.None);
        for (var known = cell.Stacked; known != NavCell.None; known = cells[known].Stacked)
        {
            if (MathF.Abs(cells[known].Height - height) <= NavMesh.StepHeight + 0.01f)
                return known;
        }

        // FindFloor searches around the caller's height and writes the one it finds, so the second
        // Center, given to HasRoom, already lies on the floor.
        if (!buckets.TryGetValue(Bucket(cell.Center), out var near)
            || !FindFloor(near, cell.Center, out cell.Height, out var normal)
            || normal.Y < SteepestFloor || !HasRoom(near, cell.Center))
            return NavCell.None;
        // A normal of (-0.6, 0.8, 0) gives a rise of 0.75 along x.
        cell.Slope = new Vector2(normal.X, normal.Z) / -normal.Y;
        ((Span<int>)cell.Links).Fill(NavCell.None);
        cells.Add(cell);
        return columns[(x, z)] = cells.Count - 1;
    }

    static bool HasRoom(List<Solid> near, Vector3 feet)
    {
        // The capsule's lowest point is 0.42 m above the feet, so what is low enough to step on
        // doesn't bar the cell.
        var body = ConvexShape.Capsule(
            feet + Vector3.UnitY * (NavMesh.StepHeight + Clearance + 0.02f),
            feet + Vector3.UnitY * (NavMesh.AgentHeight - Clearance),
            Clearance);
        var bounds = body.Bounds;
        foreach (var solid in near)
        {
            if (solid.Bounds.Overlaps(bounds) && solid.Shape.Overlaps(body))
                return false;
        }
        for (var side = 0; side < 4; side++)
        {
            var (x, z) = NavCell.Offset(side);
            if (!FindFloor(near, feet + new Vector3(x, 0, z) * LedgeMargin, out _, out _))
                return false;
        }
        return true;
    }

    static bool FindFloor(List<Solid> near, Vector3 feet, out float height, out Vector3 normal)
    {
        // A hair off the grid, so that the ray never runs down the seam between two blocks.
        var ray = new Ray(feet + new Vector3(0.0013f, NavMesh.StepHeight + 0.01f, 0.0029f), -Vector3.UnitY);
        var depth = 2 * (NavMesh.StepHeight + 0.01f);
        var reach = new Bounds(ray.At(depth), ray.Origin);
        normal = Vector3.Zero;
        // Each hit shortens the depth for the next, so the highest surface within 0.41 m above or
        // below the feet wins.
        foreach (var solid in near)
        {
            if (solid.Bounds.Overlaps(reach) && solid.Shape.Raycast(ray, depth, out var distance, out var found))
                (depth, normal) = (distance, found);
        }
        height = ray.Origin.Y - depth;
        return normal != Vector3.Zero;
    }

    static (int X, int Z) Bucket(Vector3 point) =>
        ((int)MathF.Floor(point.X / BucketSize), (int)MathF.Floor(point.Z / BucketSize));

    sealed record Solid(ConvexShape Shape, Bounds Bounds);
}
