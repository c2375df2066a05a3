/*
 * Covers the cells with rectangular patches and lists the openings between them. Build takes free
 * cells row by row and lets Grow claim a rectangle from each, writing its number into the cells'
 * Patch. Portals then walks the four edges of each patch, and can do so only after all cells are
 * marked, since it reads the patch numbers on the far side.
 */
namespace Fennox.Engine;

/// <summary>
/// Joins cells into rectangles, so that a search looks at a few hundred patches and not at a hundred thousand cells.
/// </summary>
static class NavPatches
{
    /// <summary>In cells. Longer patches would make the search misjudge distances.</summary>
    const int LongestSide = 20;

    /// <summary>Keeps a path's corners just inside the floor.</summary>
    const float PortalInset = 0.1f;

    /// <summary>Marks each cell with its patch, and answers the portals of each patch.</summary>
    public static NavPortal[][] Build(NavCell[] cells)
    {
        List<List<int[]>> patches = [];
        // Goes by z, then x. The factor exceeds the range of a short, so rows never mix, and each
        // patch need only grow east and north from its first cell.
        foreach (var corner in Enumerable.Range(0, cells.Length).OrderBy(i => cells[i].Z * 65536 + cells[i].X))
        {
            if (IsFree(cells, corner))
                patches.Add(Grow(cells, corner, patches.Count));
        }
        return [.. patches.Select(rows => (NavPortal[])[
            .. Portals(cells, [.. rows.Select(row => row[^1])], NavCell.East),
            .. Portals(cells, rows[^1], NavCell.North),
            .. Portals(cells, [.. rows.Select(row => row[0])], NavCell.West),
            .. Portals(cells, rows[0], NavCell.South)])];
    }

    static bool IsFree(NavCell[] cells, int cell) => cell != NavCell.None && cells[cell].Patch == NavCell.None;

    static List<int[]> Grow(NavCell[] cells, int corner, int patch)
    {
        List<int> first = [corner];
        while (first.Count < LongestSide && cells[first[^1]].Links[NavCell.East] is var next && IsFree(cells, next))
            first.Add(next);

        List<int[]> rows = [];
        int[] row = [.. first];
        // A row is checked whole before it is marked, so a missing or taken cell ends the patch.
        // The first row always passes, so a patch has at least one.
        while (rows.Count < LongestSide && IsWhole(row))
        {
            foreach (var cell in row)
                cells[cell].Patch = patch;
            rows.Add(row);
            row = Array.ConvertAll(row, cell => cells[cell].Links[NavCell.North]);
        }
        return rows;

        bool IsWhole(int[] line)
        {
            for (var i = 0; i < line.Length; i++)
            {
                // Neighbours in the row must be linked as well, or a wall could run through the
                // patch.
                if (!IsFree(cells, line[i]) || (i > 0 && cells[line[i - 1]].Links[NavCell.East] != line[i]))
                    return false;
            }
            return true;
        }
    }

    static IEnumerable<NavPortal> Portals(NavCell[] cells, int[] edge, int side)
    {
        var (x, z) = NavCell.Offset(side);
        var outward = new Vector3(x, 0, z) * (NavCell.Size / 2);
        // A portal one cell wide is left 0.05 m across, and one of four cells 0.8 m.
        var along = new Vector3(Math.Abs(z), 0, Math.Abs(x)) * (NavCell.Size / 2 - PortalInset);
        for (int first = 0, last = 0; first < edge.Length; first = ++last)
        {
            var beyond = Beyond(first);
            // Cells that lead to the same patch share one portal; a run that leads nowhere is
            // dropped below.
            while (last + 1 < edge.Length && Beyond(last + 1) == beyond)
                last++;
            var (low, high) = (cells[edge[first]].Center + outward - along, cells[edge[last]].Center + outward + along);
            // Seen on the way out, the left end comes first on every side: the low x going north,
            // the high z going east.
            if (beyond != NavCell.None)
                yield return side is NavCell.North or NavCell.West ? new(beyond, low, high) : new(beyond, high, low);
        }

        int Beyond(int i) => cells[edge[i]].Links[side] is >= 0 and var cell ? cells[cell].Patch : NavCell.None;
    }
}
