/*
 * Raises the fixed structures of the town other than its houses: outer wall and gate, arched walls
 * between yards, tower, baths, arcade and terrace. Lay calls each of these builders once, after
 * the houses, and they send geometry to the shared map, mostly in a frame of their own. Frames
 * nest and end with their using scope, so helpers such as Front, Archivolt and Pavilion work round
 * whatever origin the caller has set. A facade starts at x = 0, runs along x and faces local +z,
 * with its mass at negative z. Gates is also read by IsOpenAir, so moving a gate can change which
 * house bays get doors and windows.
 */
using static Fennox.Content.MapBuilder;
using static Fennox.Content.TownCoatings;

namespace Fennox.Content;

sealed partial class DustMap
{
    const float WallHeight = 6, Recess = 0.3f;

    /// <summary>
    /// Each entry gives the two ends on the ground, the height, the coatings of wall and band, and
    /// the arches, placed by their distance from the first end. Swapping the ends therefore moves
    /// any arch that is off centre.
    /// </summary>
    static readonly TownGate[] Gates =
    [
        new(new(-4, 0, -15), new(2, 0, -15), 6, Ashlar, Surfaces.Mosaic, Opening.Arch(3, 3.8f, 4.7f)),
        new(new(-30, 0, -19.9f), new(-24, 0, -19.9f), 5.8f, Plaster(Cream), Surfaces.Mosaic, Opening.Arch(3, 4, 4.6f)),
        new(new(-30, 0, 16), new(-22, 0, 16), 5.4f, Ashlar, Dressing, Opening.Arch(4, 4.2f, 4.4f)),
        new(new(-11.3f, 0, -36), new(-11.3f, 0, -23), 4.6f, Plaster(Ochre), Dressing,
            Opening.Arch(4.2f, 3, 3.7f), Opening.Arch(9, 3, 3.7f)),
        new(new(-12.6f, 0, 22), new(-12.6f, 0, 33), 4.5f, Plaster(White), Surfaces.Mosaic,
            Opening.Arch(3.2f, 2.8f, 3.6f), Opening.Arch(7.8f, 2.8f, 3.6f)),
        new(new(18, 0, 24), new(18, 0, 34), 5, new(Surfaces.WornPlaster, Rose), Dressing, Opening.Arch(5, 3.8f, 4.1f)),
        new(new(14.5f, 0, -33), new(14.5f, 0, -22), 4.8f, Ashlar, Dressing, Opening.Arch(5.5f, 3.8f, 4)),
        new(new(-22.4f, 0, -3), new(-22.4f, 0, 1.5f), 6.4f, Plaster(Clay), Dressing, Opening.Arch(2.25f, 3.2f, 3.7f)),
        new(new(-16.6f, 0, -3), new(-16.6f, 0, 1.5f), 6.4f, Plaster(Clay), Dressing, Opening.Arch(2.25f, 3.2f, 3.7f)),
    ];

    /// <summary>Builds on each side of a square round the frame's origin, in a frame that runs along that side.</summary>
    void OnEachSide(float half, Action build)
    {
        for (var side = 0; side < 4; side++)
        {
            using var turned = map.At(yaw: side * 90);
            // Set inside the turned frame, this puts x = 0 at the left corner of the side and the
            // face at z = 0, so build can work from 0 to 2 * half with negative z going inward.
            // Both frames end with each pass, so the turns do not add up.
            using var face = map.At(new(-half, 0, half));
            build();
        }
    }

    void TownWall()
    {
        // The order of the two points decides which way the niches face: swapping them would turn
        // the facade away from the town. These first two stretches leave x from -7 to 5 free for
        // the gatehouse.
        Curtain(new(-36, 0, -36), new(-7, 0, -36));
        Curtain(new(5, 0, -36), new(14, 0, -36));
        Curtain(new(-36, 0, -25), new(-36, 0, -36));
        Curtain(new(-36, 0, 36), new(-36, 0, 22));
        Curtain(new(-15, 0, 36), new(-36, 0, 36));
        foreach (var (x, z) in ((float, float)[])[(-36.5f, -36.5f), (-36.5f, 36.5f), (-7.4f, -36.4f), (5.4f, -36.4f)])
            map.Place(Props.Bastion, x, z);

        // Twelve units long from x = -7, so it fills the gap between the curtains exactly. It
        // stands 0.4 further into the town than their face line at z = -36.
        using var gate = map.At(new(-7, 0, -35.6f));
        var doors = Opening.Arch(6, 4.4f, 5.8f);
        Front(12, 8, 3, Ashlar, [doors], _ =>
        {
            map.Infill(doors, Recess, new(Surfaces.Planks, 0xe0bfa6));
            map.Place(Props.DoorIrons, new Vector3(6, 0, -Recess), scale: 2.25f);
        });
        map.Surround(doors, 0.55f, Dressing, proud: 0.12f);
        map.Trim(Plot(0, 0, 12, 0.08f), 6.7f, 7.5f, Dressing, Dressing);
        map.Trim(Plot(2, 0, 10, 0.1f), 6.8f, 7.4f, Surfaces.Mosaic);
        Merlons(12, 8);

        // Seen from its left as it runs, which is the side of the town.
        void Curtain(Vector3 from, Vector3 to)
        {
            var length = Vector3.Distance(from, to);
            // Rounding down keeps each bay at least 4.4 wide, and the niches then spread evenly
            // over the full length. A stretch of 29 gets 6 bays of about 4.83, the first centred
            // near 2.42. Anything under 4.4 gets no bay, and the empty range never reaches the
            // division by bays.
            var bays = (int)(length / 4.4f);
            Opening[] niches = [.. Enumerable.Range(0, bays).Select(bay => Opening.Arch(length * (bay + 0.5f) / bays, 3, 4.3f))];
            using var frame = map.Along(from, to);
            Front(length, WallHeight, 2, Ashlar, niches, niche => map.Infill(niche, Recess, new(Surfaces.WornPlaster, Cream)));
            map.Trim(Plot(0, 0, length, 0.14f), 5.1f, 5.35f, Dressing);
            Merlons(length, WallHeight);
        }

        void Merlons(float length, float height)
        {
            // Blocks 0.95 wide with gaps of 0.65. The bound lets the last block pass the end by
            // less than 0.05: for a length of 12 the last starts at 9.9 and ends at 10.85, since
            // 11.5 fails the test.
            for (var x = 0.3f; x < length - 0.9f; x += 1.6f)
                map.Trim(Plot(x, -0.45f, x + 0.95f, 0), height, height + 0.75f, Ashlar);
        }
    }

    /// <summary>A mass of masonry behind a facade with niches.</summary>
    void Front(float length, float height, float depth, Coating coating, Opening[] niches, Action<Opening> fill)
    {
        // The second plot stops Recess short of the face, which leaves the niches their depth in
        // front of it. The facade covers only the front, so the callback adds the top and the
        // other three sides itself.
        map.Masonry(Plot(0, -depth, length, 0), Plot(0, -depth, length, -Recess), 0, height, () =>
        {
            map.SolidFacade(length, height, coating, Recess, niches);
            Array.ForEach(niches, fill);
            // Halved for the plain top, ends and back, and doubled again below. A fill action must
            // leave Detail as it found it, or this pair restores the wrong value.
            map.Detail /= 2;
            map.Face(coating, Corners(Plot(0, -depth, length, 0), height));
            foreach (var (a, b) in ((Vector3, Vector3)[])
                [(new(0, 0, -depth), default), (new(length, 0, 0), new(length, 0, -depth)),
                    (new(length, 0, -depth), new(0, 0, -depth))])
                map.Face(coating, a, b, b with { Y = height }, a with { Y = height });
            map.Detail *= 2;
        });
    }

    /// <summary>The arched walls that part the town into yards, and the room that two of them carry.</summary>
    void Gateways()
    {
        Array.ForEach(Gates, Gateway);
        // Spans exactly between the inner faces of the last two gates: -22.4 + 0.3 and -16.6 -
        // 0.3. Its floor at 4 clears their arches, which top out at 3.7, so the way beneath stays
        // open.
        map.Block(Plot(-22.1f, -3, -16.9f, 1.5f), 4, 6.3f, Plaster(Clay));
        // Six beams, from x = -21.6 to -17.35, lie just under the floor of the room and run the
        // whole depth of the passage.
        for (var x = -21.6f; x < -17; x += 0.85f)
            map.Beam(new(x, 3.9f, -3), new(x, 3.9f, 1.5f), 0.16f, 0.2f, Timber);
        // The oriels sit on the outer faces of the two gate walls, 0.3 from each centre line, and
        // are turned 90 and -90 to face away from the room.
        map.Place(Props.Oriel, new Vector3(-16.3f, 4.6f, -0.75f), 90, 0.75f, Color.Hex(Teal));
        map.Place(Props.Oriel, new Vector3(-22.7f, 4.6f, -0.75f), -90, 0.75f, Color.Hex(Teal));
        map.Place(Props.Lantern, new Vector3(-19.5f, 3.1f, 1.5f), 180);
    }

    void Gateway(TownGate gate)
    {
        const float Half = 0.3f;
        var (from, to, height, wall, band, arches) = gate;
        var length = Vector3.Distance(from, to);
        // Takes its ends in the caller's frame, so it has to come before the frame along the wall
        // is opened; after that the offset and turn would apply twice.
        map.Wall(from, to, height, 2 * Half, wall, arches);
        using var frame = map.Along(from, to);
        map.Trim(Plot(0, -Half - 0.1f, length, Half + 0.1f), height, height + 0.14f, Dressing);
        // Two slopes rise from the eaves, 0.4 either side of the centre line, to a ridge 0.31
        // higher. The second slope lists its corners from the other end so that it winds the
        // opposite way and faces the other side.
        map.Face(Surfaces.RoofTiles, Eave(0, 1), Eave(length, 1), Ridge(length), Ridge(0));
        map.Face(Surfaces.RoofTiles, Eave(length, -1), Eave(0, -1), Ridge(0), Ridge(length));
        foreach (var arch in arches)
        {
            using (map.At(new(0, 0, Half)))
                Archivolt(arch, band);
            // Half a turn about the far end makes x run backwards, so the arch position is
            // mirrored. In a wall 13 long, an arch at 4.2 is drawn at 8.8 from this side and still
            // frames the same hole.
            using (map.At(new(length, 0, -Half), 180))
                Archivolt(arch with { At = length - arch.At }, band);
        }

        Vector3 Eave(float x, int side) => new(x, height + 0.14f, side * (Half + 0.1f));

        Vector3 Ridge(float x) => new(x, height + 0.45f, 0);
    }

    /// <summary>A band round an arch, with a block where the curve starts and one at each foot.</summary>
    void Archivolt(Opening arch, Coating band)
    {
        map.Surround(arch, 0.4f, band);
        foreach (var x in (float[])[arch.Left - 0.2f, arch.Right + 0.2f])
        {
            // The blocks are centred on the band, which is 0.4 wide, and overlap it by 0.06 on
            // either edge. They reach 0.3 inward, half the thickness of a gate wall, so those
            // drawn from the two faces meet in the middle.
            map.Trim(Plot(x - 0.26f, -0.3f, x + 0.26f, 0.12f), arch.Spring - 0.2f, arch.Spring, Dressing);
            map.Trim(Plot(x - 0.24f, -0.3f, x + 0.24f, 0.1f), 0, 0.55f, Ashlar);
        }
    }

    /// <summary>The landmark that shows over every roof.</summary>
    void WindTower()
    {
        // Half must stay half the size of the Tower plot, 5.5 by 5.5, because IsOpenAir and
        // Grounds use that plot and not this number.
        const float Half = 2.75f, Shaft = 12;
        using var frame = map.At(new(Tower.Center.X, 0, Tower.Center.Y));

        // Houses hide its niches to the north and east.
        map.Masonry(Square(Half), Plot(0.2f - Half, 0.2f - Half, Half, Half), 0, Shaft, () => OnEachSide(Half, () =>
        {
            Opening[] lights = [Opening.Arch(Half - 0.75f, 0.8f, 2, 8.2f), Opening.Arch(Half + 0.75f, 0.8f, 2, 8.2f)];
            var niche = Opening.Arch(Half, 1.8f, 2.8f, 0.9f);
            map.SolidFacade(2 * Half, Shaft, Ashlar, 0.2f, [.. lights, niche]);
            map.Infill(niche, 0.2f, Surfaces.Mosaic);
            map.Surround(niche, 0.25f, Dressing);
            foreach (var light in lights)
            {
                map.Infill(light, 0.2f, Darkness);
                map.Surround(light, 0.16f, Dressing);
            }
            map.Place(Props.Banner, new Vector3(Half, 7.5f, 0));
            // Seven brackets at 0.2, 1.05 and so on to 5.3, which is symmetrical about the middle
            // of the side. They stand out 0.4, under a cornice that stands out 0.55.
            for (var x = 0.2f; x < 2 * Half; x += 0.85f)
                map.Trim(Plot(x - 0.13f, 0, x + 0.13f, 0.4f), Shaft - 0.4f, Shaft, Dressing);
        }));
        map.Block(Square(Half + 0.08f), 0, 0.9f, Dressing);
        map.Trim(Square(Half + 0.08f), 7.75f, 7.95f, Dressing);
        map.Trim(Square(Half + 0.04f), 10.7f, 11.5f, Surfaces.Mosaic);
        map.Trim(Square(Half + 0.55f), Shaft, Shaft + 0.7f, Dressing);
        // Lifts the origin to the top of the cornice, at 12.7, because Pavilion builds upward from
        // y = 0.
        using (map.At(new(0, Shaft + 0.7f, 0)))
            Pavilion(2.2f, 3.9f, Plaster(White));
    }

    /// <summary>Four arches under a glazed dome, round the frame's origin.</summary>
    void Pavilion(float half, float height, Coating wall)
    {
        const float Thickness = 0.45f;
        OnEachSide(half, () =>
        {
            // The arch leaves a pier of 0.85 at either end: for half = 2.2 it is 2.7 wide on a
            // side of 4.4. A half of 0.85 or less would leave no arch width.
            var arch = Opening.Arch(half, 2 * half - 1.7f, height - 0.7f);
            // Stops one thickness short of the far corner, where the neighbouring wall fills the
            // gap, so the four walls meet without overlapping. The line is shifted inward by half
            // a thickness to bring the outer face to z = 0.
            map.Wall(new(0, 0, -Thickness / 2), new(2 * half - Thickness, 0, -Thickness / 2), height, Thickness, wall, arch);
            map.Surround(arch, 0.24f, Surfaces.Mosaic, proud: 0.04f);
        });
        map.Block(Square(half + 0.25f), height, height + 0.25f, Dressing);
        map.Place(Props.GlazedDome, new Vector3(0, height + 0.25f, 0), scale: half * 0.42f);
    }

    /// <summary>Closes the view up the middle lane with a tiled portal and the largest dome.</summary>
    void Baths()
    {
        // The half turn makes the front face south, towards the town, with x running from world 14
        // down to -5 and the depth going north, away from the streets.
        using var frame = map.At(new(14, 0, 35.5f), 180);
        // The niches lie symmetrically about 9.5, the middle of the front, and leave 6 to 13 free
        // for the portal.
        Opening[] niches = [.. ((float[])[1.7f, 4.3f, 14.7f, 17.3f]).Select(x => Opening.Arch(x, 1.7f, 3.4f, 1.1f))];
        Front(19, 6.4f, 13, Plaster(White), niches, niche =>
        {
            map.Infill(niche, Recess, Plaster(0x63c2c4));
            map.Surround(niche, 0.2f, Ashlar);
        });
        map.Block(Plot(0, 0, 19, 0.06f), 0, 1.1f, Ashlar);
        map.Trim(Plot(0, -0.4f, 19, 0.15f), 6.2f, 6.6f, Ashlar);
        map.Trim(Plot(0, 0, 19, 0.04f), 5.3f, 5.9f, Surfaces.Mosaic);
        map.Trim(Plot(4.5f, -12, 14.5f, -2), 6.4f, 8.6f, Plaster(White));
        map.Place(Props.GlazedDome, new Vector3(9.5f, 8.6f, -7), scale: 2.3f);
        map.Place(Props.Dome, new Vector3(2.2f, 6.4f, -2.6f), tint: Color.Hex(White));
        map.Place(Props.Dome, new Vector3(16.8f, 6.4f, -2.6f), tint: Color.Hex(White));

        // Starts at 6 and is 7 wide, so its middle falls on 9.5 under the large dome. It stands 1
        // in front of the baths, and its depth of 2.5 carries it 1.5 into them, which leaves no
        // gap.
        using var portal = map.At(new(6, 0, 1));
        var (recess, door) = (Opening.Arch(3.5f, 4.2f, 7), Opening.Arch(3.5f, 2.2f, 4.05f));
        Front(7, 9.2f, 2.5f, Ashlar, [recess], _ =>
        {
            // Moves the origin to the back of the recess. The door is no hole of its own but a
            // panel laid over the mosaic, brought 0.02 forward so that the two surfaces do not
            // share a plane.
            using var doorway = map.At(new(0, 0, -Recess));
            map.Infill(recess, 0, Surfaces.Mosaic);
            map.Infill(door, -0.02f, new(Surfaces.PaintedPlanks, Red));
            map.Surround(door, 0.3f, Dressing, proud: 0.14f);
            map.Place(Props.DoorIrons, new Vector3(3.5f, 0, 0.02f), scale: 1.56f);
        });
        map.Surround(recess, 0.4f, Dressing, proud: 0.1f);
        map.Trim(Plot(0.5f, 0, 6.5f, 0.05f), 7.8f, 8.6f, Surfaces.Mosaic);
        map.Trim(Plot(-0.15f, -2.6f, 7.15f, 0.18f), 9.2f, 9.5f, Dressing);
        map.Place(Props.Lantern, new Vector3(0.5f, 3.6f, 0), scale: 1.3f);
        map.Place(Props.Lantern, new Vector3(6.5f, 3.6f, 0), scale: 1.3f);
    }

    /// <summary>A covered walk along the west of the square.</summary>
    void Arcade()
    {
        const float Height = 3.45f;
        // Centres at 1.7, 4.73, 7.76 and 10.79 leave piers of 0.73 between arches and about 0.55
        // at either end of the 12.5 wall.
        Opening[] arches = [.. Enumerable.Range(0, 4).Select(i => Opening.Arch(1.7f + i * 3.03f, 2.3f, 3))];
        map.Wall(new(-12.7f, 0, 14), new(-12.7f, 0, 1.5f), Height, 0.5f, Plaster(White), arches);
        map.Wall(new(-16, 0, 1.75f), new(-12.95f, 0, 1.75f), Height, 0.5f, Plaster(White), Opening.Arch(1.55f, 2.2f, 3));
        map.Block(Plot(-16, 1.35f, -12.3f, 14), Height, Height + 0.15f, Timber, Flags);
        // Lies on the outer face of the wall, 0.25 from its centre line, and runs the same way as
        // the wall. The arch positions are measured from the start, so the bands fit only while
        // both directions agree.
        using var frame = map.Along(new(-12.45f, 0, 14), new(-12.45f, 0, 1.5f));
        map.Trim(Plot(0, -0.25f, 12.5f, 0), Height + 0.15f, Height + 0.75f, Plaster(White), Dressing);
        map.Trim(Plot(0, 0, 12.5f, 0.03f), Height + 0.25f, Height + 0.65f, Surfaces.Mosaic);
        foreach (var arch in arches)
            map.Surround(arch, 0.2f, Plaster(Clay), proud: 0.04f);
        foreach (var x in (float[])[1.4f, 6.2f, 7.3f, 11])
            map.Place(Props.Creeper, new Vector3(x, Height + 0.75f, 0.05f), scale: 1.15f);
    }

    void RaisedTerrace()
    {
        const float Top = TerraceHeight;
        Podium(Plot(25, -9, 29.5f, -1));
        Podium(Plot(25, 3, 29.5f, 13));
        map.Block(Plot(29.5f, -9, 36, 13), 0, Top, Ashlar, Flags);
        // Fills the gap of 4 between the two podiums, z from -1 to 3, and climbs to the main block
        // at x = 29.5.
        map.Stair(new(24.7f, 0, 1), new(29.5f, Top, 1), 4, Ashlar, Flags);
        map.Stair(new(33, 0, -14), new(33, Top, -9), 4, Ashlar, Flags);
        map.Stair(new(33, 0, 18), new(33, Top, 13), 4, Ashlar, Flags);

        Parapet(Plot(25, -9, 25.35f, -1));
        Parapet(Plot(25, 3, 25.35f, 13));
        // The north and south parapets stop at x = 31, where the stairs centred on x = 33 begin,
        // so that the way up stays open.
        Parapet(Plot(25.35f, -9, 31, -8.65f));
        Parapet(Plot(25.35f, 12.65f, 31, 13));
        Parapet(Plot(25.35f, -1.35f, 29.5f, -1));
        Parapet(Plot(25.35f, 3, 29.5f, 3.35f));
        foreach (var (x, z) in ((float, float)[])
            [(25.2f, -8.8f), (25.2f, -1.2f), (25.2f, 3.2f), (25.2f, 12.8f), (30.7f, -8.8f), (30.7f, 12.8f)])
        {
            map.Block(Plot(x - 0.33f, z - 0.33f, x + 0.33f, z + 0.33f), 0, Top + 1.1f, Dressing);
            // The product of the coordinates serves as the turn, which gives the plants different
            // angles without a random source.
            map.Place(Props.PottedPlant, new Vector3(x, Top + 1.1f, z), x * z, solid: false);
        }
        using (map.At(new(28.9f, Top, 8.6f)))
            Pavilion(2.2f, 3.6f, Plaster(Cream));

        void Podium(Rect plot)
        {
            // The quarter turn makes the front face west, to the street: local x runs along the
            // plot's z extent and the depth takes its x extent. Height and Width of the plot are
            // used in that sense below.
            using var frame = map.At(new(plot.Min.X, 0, plot.Min.Y), -90);
            var bays = (int)(plot.Height / 2.4f);
            Opening[] niches = [.. Enumerable.Range(0, bays)
                .Select(bay => Opening.Arch(plot.Height * (bay + 0.5f) / bays, 1.5f, 1.95f))];
            // The second niche becomes a painted door, so a podium with any niche needs at least
            // two, or a length of 4.8. The plots here, 8 and 10 long, give 3 and 4. The front
            // stops 0.15 low to leave room for the slab, whose top is level with the terrace.
            Front(plot.Height, Top - 0.15f, plot.Width, Ashlar, niches, niche =>
                map.Infill(niche, Recess, niche == niches[1] ? new(Surfaces.PaintedPlanks, Teal) : Plaster(Clay)));
            map.Block(Plot(0, -plot.Width, plot.Height, 0.1f), Top - 0.15f, Top, Dressing, Flags);
        }

        void Parapet(Rect plot)
        {
            map.Block(plot, Top, Top + 0.75f, Plaster(Cream));
            // The negative inset widens the plot by 0.04 on each side, so the coping overhangs the
            // parapet.
            map.Block(Inset(plot, -0.04f), Top + 0.75f, Top + 0.86f, Dressing);
        }
    }
}
