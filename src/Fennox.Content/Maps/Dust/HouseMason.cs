/*
 * Builds a whole house from its TownHouse record: four walls with their openings, trims, and one
 * of several roofs. Build opens the masonry and calls Side for each wall and then Roof in a frame
 * on the roof's middle. Side asks isOpenAir about points just in front of the wall, and those
 * answers decide which bays get a feature and how much trim the wall receives. An attic is a
 * second, smaller house built by a nested HouseMason. Randomness comes from a source seeded by the
 * plot, so a house looks the same on each build.
 */
using static Fennox.Content.MapBuilder;
using static Fennox.Content.TownCoatings;

namespace Fennox.Content;

/// <summary>Builds one <see cref="TownHouse"/>, with doors and windows only where a street can see them.</summary>
/// <param name="isOpenAir">Whether a point of the world lies in a street, or above one, and in no house.</param>
sealed partial class HouseMason(MapBuilder map, TownHouse house, Func<Vector3, bool> isOpenAir)
{
    const float Storey = 3.1f, BayWidth = 2.9f, Recess = 0.16f, Parapet = 0.55f;

    /// <summary>
    /// For a plot that starts at (-24, -24) the seed is -3552. Moving a house redraws its details
    /// and leaves those of other houses alone.
    /// </summary>
    readonly RandomSource random = new((int)(house.Plot.Min.X * 131 + house.Plot.Min.Y * 17));
    readonly Coating plaster = new(house.IsWorn ? Surfaces.WornPlaster : Surfaces.Plaster, house.Wall);
    readonly Coating boards = new(Surfaces.PaintedPlanks, house.Joinery);

    bool IsAttic { get; init; }

    public void Build()
    {
        // The walls go 0.5 below the floor, which hides any gap where the ground is uneven. The
        // inner plot is set back by Recess, the depth at which the bays put their infill.
        map.Masonry(house.Plot, Inset(house.Plot, Recess), house.Floor - 0.5f, house.Floor + house.Height, () =>
        {
            var corners = Corners(house.Plot, house.Floor);
            for (var side = 0; side < 4; side++)
                Side(corners[side], corners[(side + 1) % 4]);
            using var roof = map.At(new(house.Plot.Center.X, house.Floor + house.Height, house.Plot.Center.Y));
            map.Detail = 4;
            Roof(house.Plot.Size / 2);
        });
    }

    void Side(Vector3 from, Vector3 to)
    {
        var (length, along) = (Vector3.Distance(from, to), Vector3.Normalize(to - from));
        // Points out of the house only if the corners are taken in their given order; reversed,
        // every probe below would fall inside the house.
        var outward = Vector3.Cross(along, Vector3.UnitY);
        // The 0.13 lets a wall that is just short of a whole bay have it: 11.5 / 2.9 is 3.97 and
        // yields 4 bays. A short wall still gets one.
        var bays = Math.Max(1, (int)(length / BayWidth + 0.13f));
        // The same allowance gives an attic of height 3.7 its storey: 3 / 3.1 is 0.97 and would
        // round down to none. A height of 7.2 gives 2, and 10.3 gives 3.
        var storeys = (int)((house.Height - 0.7f) / Storey + 0.13f);
        var features = new List<Feature>();
        for (var storey = 0; storey < storeys; storey++)
        {
            // Starts each storey at a different place in the list of features. It is drawn even if
            // no bay turns out to be open.
            var shift = random.Int(0, 12);
            foreach (var bay in Enumerable.Range(0, bays))
            {
                var (x, y) = (length * (bay + 0.5f) / bays, storey * Storey);
                // All three points must be open, across a width of 2.4, so that no door or window
                // is half covered by a neighbouring house or wall.
                if (IsOpen(x - 1.2f, y + 0.5f) && IsOpen(x, y + 0.5f) && IsOpen(x + 1.2f, y + 0.5f))
                    features.Add(FeatureAt(x, y, bay + shift));
            }
        }

        using var frame = map.Along(from, to);
        // Five points along the top of the wall. If none is open, the wall gets a fixed low detail
        // and the method returns before the trims.
        var isSeen = Enumerable.Range(0, 5).Any(i => IsOpen(length * (i + 0.5f) / 5, house.Height));
        map.Detail = isSeen ? map.Detail : 1.5f;
        var openings = features.SelectMany(feature => feature.Openings).ToArray();
        // The facade needs the openings of all storeys at once, so the features are gathered first
        // and dressed only after it stands.
        map.SolidFacade(length, house.Height, plaster, Recess, openings);
        features.ForEach(feature => feature.Dress());
        if (!isSeen)
            return;

        if (!IsAttic && (IsOpen(1, 1) || IsOpen(length - 1, 1)))
            Plinth(length, openings.Where(opening => opening.Bottom == 0));
        if (storeys > 1)
            map.Trim(Plot(0, 0, length + 0.07f, 0.07f), Storey + 0.22f, Storey + 0.38f, Dressing);
        if (house.Roof != RoofTop.Tiles)
        {
            for (var x = 0.7f; x < length - 0.5f; x += 1.15f)
                map.Place(Props.PoleEnd, new Vector3(x, house.Height - 0.42f, 0), scale: random.Range(0.85f, 1.2f));
        }

        // Probes 0.71 in front of the wall, in world coordinates. That works since from already
        // includes the floor height.
        bool IsOpen(float x, float y) => isOpenAir(from + along * x + outward * 0.71f + Vector3.UnitY * y);
    }

    /// <summary>Whitewashed houses have a painted dado, the others a footing of stone.</summary>
    void Plinth(float length, IEnumerable<Opening> doors)
    {
        const float Proud = 0.04f;
        // Of the wall colours in the town plan, only White has that much blue, 0xea; the next,
        // Cream, has 0xb2.
        var isWhite = Color.Hex(house.Wall).B > 0.8f;
        var coating = isWhite
            ? new(Surfaces.Plaster, Color.Lerp(Color.Hex(house.Joinery), Color.White, 0.22f))
            : Ashlar * 0.9f;
        // Sorted edges taken in pairs are the solid stretches between doors. With a length of 9
        // and a door from 0.8 to 2.2 they are 0 to 0.8 and 2.2 to 9.04. Each door adds two edges,
        // so the count stays even; doors that overlapped would break the pairing.
        float[] edges = [0, .. doors.SelectMany(door => (float[])[door.Left, door.Right]).Order(), length + Proud];
        foreach (var span in edges.Chunk(2))
            map.Block(Plot(span[0], 0, span[1], Proud), 0, isWhite ? 1.05f : 0.8f, coating);
    }

    /// <summary>In a frame on the middle of the roof.</summary>
    void Roof(Vector2 half)
    {
        if (house.Roof == RoofTop.Tiles)
        {
            TiledRoof(half + new Vector2(0.55f), 1.9f);
            return;
        }

        map.Face(new(Surfaces.Plaster, 0xd9c4a0), Corners(new(-half, half), 0));
        var corners = Corners(new(-half, half), 0);
        for (var side = 0; side < 4; side++)
        {
            var length = Vector3.Distance(corners[side], corners[(side + 1) % 4]);
            using var edge = map.Along(corners[side], corners[(side + 1) % 4]);
            map.Detail = 6;
            // Starts at 0.3, the thickness of the parapet that comes in from the adjoining side.
            // The taller block below covers the corner, one for each side.
            map.Trim(Plot(0.3f, -0.3f, length, 0), 0, Parapet, plaster, Dressing);
            map.Trim(Plot(0, 0, length + 0.12f, 0.12f), -0.1f, 0.08f, Dressing);
            map.Trim(Plot(-0.04f, -0.5f, 0.5f, 0.04f), 0.08f, Parapet + 0.4f, plaster, Dressing);
            var merlons = house.Roof == RoofTop.Merlons ? (int)(length / 1.3f) : 0;
            // Leaves out both ends, where the corner blocks stand. A side of 8 divides into 6
            // parts and gets 5 merlons.
            for (var i = 1; i < merlons; i++)
                map.Trim(Plot(length * i / merlons - 0.28f, -0.3f, length * i / merlons + 0.28f, 0),
                    Parapet, Parapet + 0.36f, plaster);
        }

        var reach = MathF.Min(half.X, half.Y);
        switch (house.Roof)
        {
            case RoofTop.Dome:
                map.Trim(Plot(-reach * 0.68f, -reach * 0.68f, reach * 0.68f, reach * 0.68f), 0, 1.1f, plaster);
                map.Place(Props.Dome, new Vector3(0, 1.1f, 0), scale: reach * 0.31f, tint: Color.Hex(0xfff8ea));
                break;
            case RoofTop.Attic:
                // The attic stands 0.9 in from the high x and low z edges of the roof. Its tiled
                // roof also ends the recursion, as it can have no attic of its own.
                var corner = house.Plot.Center + new Vector2(half.X - 0.9f, 0.9f - half.Y);
                var attic = house with
                {
                    Plot = Plot(corner.X, corner.Y, corner.X - 4.4f, corner.Y + 4.4f),
                    Floor = house.Floor + house.Height,
                    Height = 3.7f,
                    Roof = RoofTop.Tiles,
                };
                // Cancels the frame of the roof, so that the nested mason works in world
                // coordinates again, which both its plot and isOpenAir expect.
                using (map.At(-new Vector3(house.Plot.Center.X, attic.Floor, house.Plot.Center.Y)))
                    new HouseMason(map, attic, isOpenAir) { IsAttic = true }.Build();
                break;
            case RoofTop.Canopy:
                map.Place(Props.ShadeSail, new Vector3(0, 2.7f, 1.9f - half.Y),
                    tint: Color.Lerp(Color.Hex(house.Joinery), Color.White, 0.6f));
                foreach (var post in Corners(Plot(-3, 0.4f - half.Y, 3, 3.4f - half.Y), 0))
                    map.Beam(post, post with { Y = 2.85f }, 0.11f, 0.11f, Timber);
                break;
            case RoofTop.Cistern:
                map.Place(Props.Cistern, new Vector3(half.X - 1.4f, 0, 1.4f - half.Y), solid: false);
                break;
        }
    }

    /// <summary>A hipped roof whose eaves are a rectangle round the frame's origin.</summary>
    void TiledRoof(Vector2 half, float rise)
    {
        // Takes the same amount off both directions, so the hips run at 45 degrees in plan. Half
        // sizes of 3.55 and 4.55 leave a ridge of 0.1 by 1.1; a square house comes almost to a
        // point. The 0.1 keeps the upper edges from shrinking to nothing.
        var ridge = half - new Vector2(MathF.Min(half.X, half.Y) - 0.1f);
        var (eaves, top) = (Corners(new(-half, half), 0.12f), Corners(new(-ridge, ridge), rise));
        map.Trim(new(-half, half), 0, 0.12f, Timber);
        for (var i = 0; i < 4; i++)
        {
            map.Face(Surfaces.RoofTiles, eaves[i], eaves[(i + 1) % 4], top[(i + 1) % 4], top[i]);
            map.Beam(eaves[i], top[i], 0.2f, 0.16f, new(null, 0xb9623c));
        }
        map.Trim(new(-ridge, ridge), rise - 0.1f, rise + 0.1f, new(null, 0xb9623c));
    }
}
