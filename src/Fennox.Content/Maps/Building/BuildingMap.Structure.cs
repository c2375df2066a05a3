/*
 * Builds the concrete frame, floors, stairs and walls of the block from boxes, beams and barriers
 * on a column grid. Frame casts the columns and two decks; Stairs, GroundFloorWalls and
 * UpperFloorWalls fill the bays between them, and Skeleton stacks bare storeys over the east wing.
 * Rail, Bay, HalfBuilt and LiftCore draw from the floor of whichever frame is open, so the same
 * helpers serve both storeys. Storey, WallHeight and Slab tie the heights together: walls end at
 * 3.1, beams fill up to 3.5 and the slab tops out at 3.8.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Content;

sealed partial class BuildingMap
{
    /// <summary>
    /// Half the width of a column. Slab edges and the ends of many rails keep this distance from
    /// the grid lines, so they have to change with it.
    /// </summary>
    const float ColumnHalf = 0.25f;

    static readonly Rect Atrium = Plot(-5.75f, -4.75f, 5.75f, 4.75f);

    /// <summary>Where the second slab has been cast. The rest of the upper floor lies open to the sky.</summary>
    static readonly Rect[] Roofs = [Plot(5.75f, -12.25f, 18.25f, 12.25f), Plot(-12.25f, 4.75f, 5.75f, 12.25f)];

    /// <summary>The crossings of the grid, but for those that would stand in the atrium.</summary>
    static IEnumerable<Vector2> Columns =>
        from x in GridX from z in GridZ where z != 0 || MathF.Abs(x) > 6 select new Vector2(x, z);

    /// <summary>
    /// Tests the column's middle: (0, 5) lies within the second roof, which starts at z = 4.75,
    /// while (0, -5) stands in the open.
    /// </summary>
    static bool IsRoofed(Vector2 point) => Roofs.Any(roof => roof.Contains(point));

    void Frame()
    {
        foreach (var column in Columns)
        {
            // Column draws around the local origin, so the frame must be open first. It ends with
            // the iteration, before the next column sets its own.
            using var frame = map.At(new(column.X, 0, column.Y));
            Column(0, Storey - Slab);
            // Under a roof the column stops at 7.3, the underside of the slab. In the open it
            // stops at 6.9, level with the wall tops, and bare rebar goes on from there.
            Column(Storey, IsRoofed(column) ? 2 * Storey - Slab : Storey + WallHeight);
            if (!IsRoofed(column))
                map.Place(Props.Rebar, new Vector3(0, Storey + WallHeight, 0));
        }

        var (outer, inner) = (Footprint, Atrium);
        // A ring of four plots that meet without overlap: the west and east strips take the full
        // depth, the south and north ones just the width of the atrium.
        Deck(Storey,
        [
            Plot(outer.Min.X, outer.Min.Y, inner.Min.X, outer.Max.Y), Plot(inner.Max.X, outer.Min.Y, outer.Max.X, outer.Max.Y),
            Plot(inner.Min.X, outer.Min.Y, inner.Max.X, inner.Min.Y), Plot(inner.Min.X, inner.Max.Y, inner.Max.X, outer.Max.Y),
        ]);
        Deck(2 * Storey, Roofs);

        // The formwork for the next pour, over the south gallery.
        foreach (var z in (float[])[-12, -5])
            map.Beam(new(-6.6f, Storey + WallHeight + 0.12f, z + 0.3f), new(5.75f, Storey + WallHeight + 0.12f, z + 0.3f),
                0.14f, 0.24f, SafetyYellow);
        // The layers rest on one another: above the wall tops the yellow beams fill 0 to 0.24,
        // these joists 0.24 to 0.44 and the plywood 0.44 to 0.5. Ten joists run from -5.4 to 5.4;
        // the limit of 5.5 leaves room for rounding in the running sum.
        for (var x = -5.4f; x < 5.5f; x += 1.2f)
            map.Beam(new(x, Storey + WallHeight + 0.34f, -12.4f), new(x, Storey + WallHeight + 0.34f, -4.2f),
                0.09f, 0.2f, Timber);
        map.Block(Plot(1.7f, -12.3f, 5.75f, -6.8f), Storey + WallHeight + 0.44f, Storey + WallHeight + 0.5f, Surfaces.Plywood);

        void Column(float bottom, float top)
        {
            map.Block(Square(ColumnHalf), bottom, top, Concrete);
            // Stands 0.006 proud of the column, or the two faces would share a plane and flicker.
            map.Trim(Square(ColumnHalf + 0.006f), bottom + 0.55f, bottom + 1.05f, Surfaces.Hazard);
        }
    }

    /// <summary>Slabs whose top is at that height, with a beam under every line of the grid that they cover.</summary>
    void Deck(float top, Rect[] slabs)
    {
        foreach (var slab in slabs)
            map.Block(slab, top - Slab, top, Concrete, Screed);
        // A span gets a beam if its middle lies on one of the slabs. From (-6, -5) to (0, -5) that
        // is (-3, -5), inside the south strip of the first deck.
        foreach (var (a, b) in Spans().Where(span => slabs.Any(slab => slab.Contains((span.A + span.B) / 2))))
        {
            // The ends are drawn in by 0.2, less than half a column, so they sit 0.05 inside the
            // columns. From (-18, -12) to (-12, -12) the plot runs from (-17.8, -12.2) to (-12.2,
            // -11.8). This needs a to come before b on the grid, or the corners would swap.
            var (along, across) = (Vector2.Normalize(b - a) * 0.2f, a.X == b.X ? new Vector2(0.2f, 0) : new Vector2(0, 0.2f));
            map.Block(new(a + along - across, b - along + across), top - Storey + WallHeight, top - Slab, Concrete * 0.92f);
        }

        // Pairs neighbouring columns along both axes. Columns are left out at the atrium, so some
        // neighbours are far apart: the length test drops the 24 from (-12, 0) to (12, 0) yet
        // keeps the 10 along the atrium's west and east edges. The midpoint test drops (0, -5) to
        // (0, 5), which would cross the opening.
        static IEnumerable<(Vector2 A, Vector2 B)> Spans() =>
            Columns.GroupBy(column => column.X).Concat(Columns.GroupBy(column => column.Y))
                .SelectMany(line => line.Zip(line.Skip(1)))
                .Where(span => Vector2.Distance(span.First, span.Second) < 11 && (span.First + span.Second) / 2 != Vector2.Zero);
    }

    void Stairs()
    {
        map.Stair(new(-4, 0, 3.45f), new(3, Storey, 3.45f), 2.4f, Concrete, Screed);
        // The landing is solid down to the ground and fills the atrium's north-east corner, so its
        // top joins the deck on two sides.
        map.Block(Plot(3, 2.25f, 5.75f, 4.75f), 0, Storey, Concrete, Screed);
        Rail(new(-4, 0.1f, 2.33f), new(3, Storey, 2.33f));
        Rail(new(3, Storey, 2.33f), new(5.75f, Storey, 2.33f));

        map.Stair(new(-1.5f, 0, -13.4f), new(-8.5f, Storey, -13.4f), 2.1f, Steel, Surfaces.TreadPlate, thickness: 0.06f);
        map.Block(Plot(-11.75f, -14.45f, -8.5f, -12.25f), Storey - 0.15f, Storey, SafetyYellow, Surfaces.TreadPlate);
        foreach (var z in (float[])[-14.48f, -12.32f])
            map.Beam(new(-1.6f, -0.1f, z), new(-8.5f, Storey - 0.12f, z), 0.07f, 0.32f, SafetyYellow);
        // The legs stand along the outer edge alone, since the inner edge of the platform meets
        // the building.
        foreach (var x in (float[])[-11.6f, -8.6f])
            map.Block(Plot(x - 0.07f, -14.42f, x + 0.07f, -14.28f), 0, Storey - 0.15f, SafetyYellow);
        Rail(new(-1.6f, 0.05f, -14.45f), new(-8.5f, Storey, -14.45f));
        Rail(new(-8.5f, Storey, -14.45f), new(-11.7f, Storey, -14.45f));
        Rail(new(-11.7f, Storey, -14.45f), new(-11.7f, Storey, -12.3f));

        // Nobody gets wedged under the lowest steps.
        map.Barrier(Plot(-6.2f, -14.45f, -3.4f, -12.25f), 0, 0.9f);
        // Both boxes stay below the steps, which rise 3.8 over 7: at x = -3.4 they are about 1.03
        // up, above the first box's 0.9, and at -4.9 about 1.85, above this one's 1.7.
        map.Barrier(Plot(-6.2f, -14.45f, -4.9f, -12.25f), 0.9f, 1.7f);
        map.Place(Props.CementBags, -5.6f, -13.5f);
    }

    /// <summary>A guard rail between two points of a floor or a stair. It stops bodies only.</summary>
    void Rail(Vector3 from, Vector3 to)
    {
        // Rounds up unless the excess is under a tenth of a bay: 5.5 / 1.9 + 0.9 = 3.79 gives
        // three bays of 1.83. A rail must be at least 0.19 long, or there is no bay to divide by.
        var bays = (int)(Vector3.Distance(from, to) / 1.9f + 0.9f);
        for (var post = 0; post <= bays; post++)
        {
            // The end posts are set in by a hundredth of the length, so that they stay within the
            // ends of the bars.
            var foot = Vector3.Lerp(from, to, float.Lerp(0.01f, 0.99f, (float)post / bays));
            map.Beam(foot, foot + Vector3.UnitY * 1.08f, 0.06f, 0.06f, SafetyYellow);
            if (post < bays)
            {
                var next = Vector3.Lerp(from, to, (post + 1f) / bays);
                using var frame = map.Along(foot, next);
                // The box is level, so on a stair it grows by the bay's rise to guard the upper
                // end as well, about 0.74 a bay on the atrium stair. Give the lower end of a stair
                // first, as a falling bay adds nothing.
                map.Barrier(Plot(0, -0.04f, (next - foot).Flat().Length(), 0.04f), 0, 1.1f + MathF.Max(0, next.Y - foot.Y));
            }
        }
        foreach (var y in (float[])[0.55f, 1.05f])
            map.Beam(from + Vector3.UnitY * y, to + Vector3.UnitY * y, 0.045f, 0.07f, SafetyYellow);
    }

    /// <summary>
    /// Height zero is the floor of the open frame, which lets the upper storey pass plain grid
    /// coordinates.
    /// </summary>
    void Rail(float x0, float z0, float x1, float z1) => Rail(new(x0, 0, z0), new(x1, 0, z1));

    /// <summary>A wall from one column to the next. Its openings are measured from the first column's middle.</summary>
    void Bay(float x0, float z0, float x1, float z1, Coating coating, params Opening[] openings)
    {
        var (from, to) = (new Vector3(x0, 0, z0), new Vector3(x1, 0, z1));
        map.Wall(from, to, WallHeight, 0.26f, coating, openings);
        // In this frame x runs along the wall from the first column, the same measure the openings
        // use, so lintels and sills line up with the holes.
        using var frame = map.Along(from, to);
        foreach (var opening in openings)
        {
            // The lintel reaches 0.2 past the hole on both sides and stands 0.02 proud of the
            // wall, whose half thickness is 0.13.
            map.Trim(Plot(opening.Left - 0.2f, -0.15f, opening.Right + 0.2f, 0.15f),
                opening.Top - 0.01f, opening.Top + 0.2f, Concrete);
            // An opening that starts at the floor gets no sill, which would lie across the
            // doorway.
            if (opening.Bottom > 0)
                map.Trim(Plot(opening.Left - 0.06f, -0.19f, opening.Right + 0.06f, 0.19f),
                    opening.Bottom - 0.07f, opening.Bottom + 0.01f, Concrete);
        }
    }

    /// <summary>
    /// A wall that the masons have left in steps, high at its start: cover at every height, and a way past its end.
    /// </summary>
    void HalfBuilt(float x0, float z0, float x1, float z1, Coating coating)
    {
        // The second point gives the direction alone: the steps end 3.1 from the first, whatever
        // the length of the bay. In a bay of 6 that leaves 2.9 to the middle of the far column.
        using var frame = map.Along(new(x0, 0, z0), new(x1, 0, z1));
        var from = 0f;
        // Each step starts where the last one ended, so the list must stay in order of distance.
        foreach (var (to, top) in ((float, float)[])[(1, 2.6f), (1.4f, 2.2f), (1.7f, 1.8f), (2.1f, 1.4f), (3.1f, 1.05f)])
        {
            map.Block(Plot(from, -0.13f, to, 0.13f), 0, top, coating);
            from = to;
        }

        // Or the steps would lead up to where no zombie can reach.
        map.Barrier(Plot(0, -0.13f, 2.1f, 0.13f), 0, Storey - Slab);
    }

    /// <summary>
    /// Placed by fractions of the bay and mirrored about its middle, so pass the bay's true length:
    /// 6 gives 1.74 and 4.26, 7 gives 2.03 and 4.97.
    /// </summary>
    static Opening[] Windows(float length) =>
        [Opening.Window(length * 0.29f, 1.6f, height: 1.45f), Opening.Window(length * 0.71f, 1.6f, height: 1.45f)];

    /// <summary>
    /// The door lies nearer the first column, so the order of the bay's ends decides its side.
    /// </summary>
    static Opening[] DoorAndWindow(float length) =>
        [Opening.Door(length * 0.3f), Opening.Window(length * 0.73f, 1.5f, height: 1.45f)];

    static Opening Gate(float length) => Opening.Door(length / 2, 2.6f, 2.6f);

    /// <summary>
    /// The outer ring comes first, then the rooms. A bay without a call stays open: x from 0 to 6
    /// in the south, -6 to 0 in the north, and z from -5 to 0 in the west.
    /// </summary>
    void GroundFloorWalls()
    {
        Bay(-18, -12, -12, -12, Brick, DoorAndWindow(6));
        Bay(-12, -12, -6, -12, Brick);
        Bay(-6, -12, 0, -12, Brick);
        // Runs from 12 down to 8.9, so the gap at its end lies next to the open bay beyond the
        // column at 6.
        HalfBuilt(12, -12, 6, -12, Brick);
        Bay(12, -12, 18, -12, Brick, Windows(6));
        Bay(-18, 12, -12, 12, Brick, Windows(6));
        Bay(-12, 12, -6, 12, Brick, Gate(6));
        HalfBuilt(6, 12, 0, 12, Brick);
        Bay(6, 12, 12, 12, Brick, Windows(6));
        Bay(12, 12, 18, 12, Brick, DoorAndWindow(6));
        Bay(-18, -12, -18, -5, Brick, Windows(7));
        HalfBuilt(-18, 5, -18, 0, Brick);
        Bay(-18, 5, -18, 12, Brick, Windows(7));
        Bay(18, -12, 18, -5, Brick, DoorAndWindow(7));
        Bay(18, -5, 18, 0, Brick);
        Bay(18, 0, 18, 5, Brick, Gate(5));
        Bay(18, 5, 18, 12, Brick, Windows(7));

        Bay(-18, -5, -12, -5, Teal, Gate(6));
        Bay(-12, -5, -6, -5, Teal, Opening.Window(4, 2.4f));
        Bay(-6, -12, -6, -5, Teal, Gate(7));
        Bay(-18, 5, -12, 5, Blocks);
        Bay(-12, 5, -6, 5, Blocks, Opening.Door(4));
        Bay(-6, 5, -6, 12, Blocks, Gate(7));
        Bay(6, 5, 6, 12, Orange, Gate(7));
        Bay(6, 5, 12, 5, Orange);
        Bay(12, 5, 18, 5, Orange, Opening.Door(3));
        HalfBuilt(6, -5, 6, -12, Blocks);
        Bay(6, -5, 12, -5, White, Opening.Door(2));
        Bay(12, -12, 12, -5, White, Gate(7));
        map.PlaceAll(Props.Studs, (-12, 1.6f, 90), (-12, 6.6f, 90));
        LiftCore();
    }

    /// <summary>
    /// Has to run inside the frame that Lay raises by one storey, since heights here start at zero.
    /// Edges without a wall get a rail, which between two columns is cut 0.25 short at either end
    /// to clear them.
    /// </summary>
    void UpperFloorWalls()
    {
        HalfBuilt(-18, -12, -12, -12, Brick);
        // The half-built wall ends at -14.9, so this rail closes the rest of its bay. The next one
        // starts at -8.5, which leaves the opening where the platform of the outer stair arrives.
        Rail(-14.8f, -12, -12.25f, -12);
        Rail(-8.5f, -12, -6.25f, -12);
        Rail(-5.75f, -12, -0.25f, -12);
        Rail(0.25f, -12, 5.75f, -12);
        Bay(6, -12, 12, -12, Brick, Windows(6));
        Bay(12, -12, 18, -12, Brick, Windows(6));
        Rail(-17.75f, 12, -12.25f, 12);
        Bay(-12, 12, -6, 12, Brick, Windows(6));
        Rail(-5.75f, 12, -0.25f, 12);
        Bay(0, 12, 6, 12, Brick, Windows(6));
        Bay(6, 12, 12, 12, Brick, Windows(6));
        HalfBuilt(18, 12, 12, 12, Brick);
        Rail(12.25f, 12, 14.8f, 12);
        Rail(-18, -11.75f, -18, -5.25f);
        Rail(-18, -4.75f, -18, -0.25f);
        HalfBuilt(-18, 5, -18, 0, Brick);
        Rail(-18, 5.25f, -18, 11.75f);
        Bay(18, -12, 18, -5, Brick, Windows(7));
        Bay(18, -5, 18, 0, Brick);
        Rail(18, 0.25f, 18, 4.75f);
        Bay(18, 5, 18, 12, Brick, Windows(7));

        // Round the atrium, with one gap to jump down from.
        Rail(-5.85f, -4.75f, -5.85f, 4.75f);
        // Stops at 2.3, as the north rail stops at x = 3, because the stair landing meets the deck
        // there.
        Rail(5.85f, -4.75f, 5.85f, 2.3f);
        Rail(-5.75f, 4.85f, -0.25f, 4.85f);
        Rail(0.25f, 4.85f, 3, 4.85f);
        Rail(-5.75f, -4.85f, -0.25f, -4.85f);
        // The gap to jump from lies between the column at 0 and this rail: x from 0.25 to 2.4.
        Rail(2.4f, -4.85f, 5.75f, -4.85f);

        Bay(6, -12, 6, -5, Orange, Gate(7));
        Bay(6, -5, 12, -5, Orange, Opening.Door(3));
        Bay(6, 5, 6, 12, Teal, Gate(7));
        Bay(6, 5, 12, 5, Teal, Opening.Window(3, 2.6f));
        Bay(12, 5, 18, 5, Teal, Opening.Door(3));
        Bay(-12, 5, -6, 5, Brick, DoorAndWindow(6));
        Bay(-6, 5, -6, 12, Blocks, Gate(7));
        HalfBuilt(-12, -5, -18, -5, Blocks);
        HalfBuilt(-12, 12, -12, 5, Blocks);
        map.PlaceAll(Props.Studs, (12, -10.4f, 90));
        LiftCore();
    }

    /// <summary>One storey of the shaft, whose doorways are boarded up.</summary>
    void LiftCore()
    {
        // The shaft is one solid block, so its doors are dressed on the face and nothing is cut.
        // It ends at 17.87, the inner face of the outer wall: 18 less 0.13.
        map.Block(Plot(12.1f, -5.1f, 17.87f, 0.1f), 0, Storey - Slab, Concrete);
        // Here x counts along the west face from z = -5, so doors at 1.45 and 3.55 lie evenly
        // about the middle of a bay 5 long.
        using var front = map.At(new(12.1f, 0, -5), -90);
        foreach (var x in (float[])[1.45f, 3.55f])
        {
            var door = Opening.Door(x, 1.3f, 2.3f);
            map.Infill(door, -0.01f, Surfaces.Plywood);
            map.Surround(door, 0.14f, Surfaces.Hazard, proud: 0.04f);
            map.Place(Props.WarningSign, new Vector3(x, 1.2f, 0.01f), scale: 0.8f);
        }
    }

    /// <summary>The bare storeys that rise over the east wing: the landmark, and out of reach.</summary>
    void Skeleton()
    {
        using var far = map.At();
        map.Detail = 3.5f;
        // One slab per level, each within the one below, so that the columns of a level have
        // something to stand on. The lowest matches the roof of the east wing.
        Rect[] slabs = [Plot(5.75f, -12.25f, 18.25f, 12.25f), Plot(5.75f, -5.25f, 18.25f, 12.25f),
            Plot(11.75f, -5.25f, 18.25f, 12.25f)];
        for (var level = 0; level < slabs.Length; level++)
        {
            // Level 0 starts on that roof at 7.6, and its slab is cast from 11.1 to 11.4.
            var (floor, slab) = ((2 + level) * Storey, slabs[level]);
            map.Block(slab, floor + Storey - Slab, floor + Storey, Concrete, Screed);
            foreach (var column in Columns.Where(slab.Contains))
            {
                using var frame = map.At(new(column.X, floor, column.Y));
                map.Block(Square(ColumnHalf), 0, Storey - Slab, Concrete);
                // Rebar shows where no column goes on above: (6, -12) ends at level 0, because the
                // next slab starts at z = -5.25. Testing for the top level first keeps the index
                // in range.
                if (level == slabs.Length - 1 || !slabs[level + 1].Contains(column))
                    map.Place(Props.Rebar, new Vector3(0, Storey, 0));
            }
            map.Block(Plot(12.1f, -5.1f, 17.9f, 0.1f), floor, floor + Storey - Slab, Concrete);
            map.Place(Props.StripLight, new Vector3(slab.Min.X + 2.5f, floor + Storey - Slab, 2.5f), 90);
            Rail(new(slab.Min.X + 0.1f, floor, -4.75f), new(slab.Min.X + 0.1f, floor, 4.75f));
            foreach (var z in (float[])[6.8f, 10.1f])
                map.Place(Props.Tarpaulin, new Vector3(slab.Min.X - 0.12f, floor + Storey - 0.1f, z), -90, 1.15f, Netting);
        }
        // The head of the shaft, from the top slab at 19 to about 22.
        map.Block(Plot(12.1f, -5.1f, 17.9f, 0.1f), 5 * Storey, 5.8f * Storey, Concrete, Screed);
        // Of these slabs the lowest alone reaches the south front, hence the one fixed height.
        foreach (var x in (float[])[7.6f, 10.5f, 16.4f])
            map.Place(Props.Tarpaulin, new Vector3(x, 3 * Storey - 0.1f, -12.4f), 180, 1.1f, Netting);
    }
}
