/*
 * Supplies what fills a single bay of a house wall: doors, shops, windows, niches, rugs, oriels
 * and balconies. Side calls FeatureAt for each bay that faces open air, and the storey, the shops
 * and a running turn number decide the kind. A Feature pairs the holes with a delayed action,
 * because Side must collect the holes of a whole wall and build the facade before anything can be
 * set into them. Random details are drawn when Dress runs, from the mason's own source, so the
 * order of dressing affects the result.
 */
using static Fennox.Content.MapBuilder;
using static Fennox.Content.TownCoatings;

namespace Fennox.Content;

sealed partial class HouseMason
{
    Color Joinery => Color.Hex(house.Joinery);

    // Neighbouring bays take their turn from a list, so that no two alike stand side by side.
    Feature FeatureAt(float x, float floor, int turn) =>
        IsAttic ? AtticFeature(x, turn) : floor == 0 ? StreetFeature(x, turn) : UpperFeature(x, floor, turn);

    /// <summary>
    /// An attic is tested for before the floor, since its single storey also starts at 0 and would
    /// otherwise get street doors and shops.
    /// </summary>
    Feature AtticFeature(float x, int turn) => turn % 2 == 0 ? ShutteredWindow(x, 1.2f) : TwinWindow(x, 1.2f);

    /// <summary>
    /// With shops, the turns run door, shop, rug, shop; without, door, shuttered window, niche,
    /// barred window. The rug hangs on the solid wall and so brings no opening.
    /// </summary>
    Feature StreetFeature(float x, int turn) => (turn % 4, house.HasShops) switch
    {
        (0, _) => Door(x),
        (1 or 3, true) => Shop(x),
        (1, false) => ShutteredWindow(x, 1.25f),
        (2, true) => new(() => map.Place(Props.HangingRug, new Vector3(x, 1.1f, 0.03f))),
        (2, false) => Niche(x),
        _ => BarredWindow(x),
    };

    /// <summary>
    /// Turns 0, 2 and 5 fall through to the shuttered window. The oriel is set against the wall and
    /// needs no hole. The balcony door starts 0.5 above the storey line, which clears the moulding
    /// that Side runs just above that line.
    /// </summary>
    Feature UpperFeature(float x, float floor, int turn) => (turn % 6) switch
    {
        1 => new(() => map.Place(Props.Oriel, new Vector3(x, floor + 0.95f, 0), tint: Joinery)),
        3 => TwinWindow(x, floor + 1.2f),
        4 => BalconyDoor(x, floor + 0.5f),
        _ => ShutteredWindow(x, floor + 1.2f),
    };

    Feature Door(float x)
    {
        var door = Opening.Arch(x, 1.4f, 2.62f);
        return new(() =>
        {
            map.Infill(door, Recess, boards);
            map.Surround(door, 0.24f, random.Chance(0.4f) ? Surfaces.Mosaic : Dressing, proud: 0.07f);
            map.Place(Props.DoorIrons, new Vector3(x, 0, -Recess));
            // The step runs from the back of the recess to 0.32 in front of the wall, so it also
            // covers the floor of the doorway.
            map.Trim(Plot(x - 0.95f, -Recess, x + 0.95f, 0.32f), 0, 0.13f, Surfaces.Sandstone);
            if (random.Chance(0.55f))
                map.Place(Props.Lantern, new Vector3(x + 1.3f, 2.9f, 0));
        }, door);
    }

    Feature Shop(float x)
    {
        var front = Opening.Door(x, 2.2f, 2.35f);
        return new(() =>
        {
            map.Infill(front, Recess, random.Chance(0.5f) ? boards : Surfaces.Planks);
            map.Surround(front, 0.14f, Timber, proud: 0.07f);
            map.Place(Props.DoorIrons, new Vector3(x, 0, -Recess), scale: 0.9f);
            map.Place(random.Pick([Props.RedAwning, Props.TealAwning, Props.YellowAwning]),
                new Vector3(x, 3.2f, 0), scale: 0.92f);
        }, front);
    }

    Feature ShutteredWindow(float x, float sill)
    {
        var window = Opening.Window(x, 0.9f, sill, 1.3f);
        return new(() =>
        {
            Sill(window);
            map.Trim(Plot(x - 0.65f, 0, x + 0.65f, 0.05f), window.Top, window.Top + 0.15f, Timber);
            // Drawn once and used twice: a shut window shows boards and gets no open shutters, the
            // others show a dark room and do.
            var isShut = random.Chance(0.22f);
            map.Infill(window, Recess, isShut ? boards : Darkness);
            if (!isShut)
                map.Place(Props.Shutters, new Vector3(x, sill, 0), tint: Joinery);
            // True only on upper storeys, where the sill is at least 4.3; street and attic sills
            // are at 1.25 and 1.2. For those the chance is not drawn at all, so they use up one
            // number fewer.
            if (sill > Storey && random.Chance(0.25f))
                map.Place(Props.Creeper, new Vector3(x, sill - 0.1f, 0.1f), scale: 0.75f);
        }, window);
    }

    Feature BarredWindow(float x)
    {
        var window = Opening.Window(x, 0.9f, 1.45f, 1.1f);
        return new(() =>
        {
            Sill(window);
            map.Surround(window, 0.13f, Dressing, proud: 0.04f);
            map.Infill(window, Recess, Darkness);
            map.Place(Props.Grille, new Vector3(x, window.Bottom, 0));
        }, window);
    }

    Feature Niche(float x)
    {
        var niche = Opening.Arch(x, 1, 1.4f, bottom: 1.25f);
        return new(() =>
        {
            Sill(niche);
            map.Infill(niche, Recess, Surfaces.Mosaic);
        }, niche);
    }

    Feature TwinWindow(float x, float sill)
    {
        // Centres 0.8 apart and lights 0.58 wide leave a post of 0.22 between them.
        Opening[] lights = [Opening.Arch(x - 0.4f, 0.58f, 1.5f, sill), Opening.Arch(x + 0.4f, 0.58f, 1.5f, sill)];
        return new(() =>
        {
            Sill(new(x, 1.4f, sill, sill));
            foreach (var light in lights)
                map.Infill(light, Recess, Darkness);
        }, lights);
    }

    Feature BalconyDoor(float x, float floor)
    {
        var door = Opening.Arch(x, 1.1f, 2.2f, floor);
        return new(() =>
        {
            map.Infill(door, Recess, boards);
            map.Place(Props.Balcony, new Vector3(x, floor, 0));
            if (random.Chance(0.5f))
                map.Place(Props.Creeper, new Vector3(x - 0.3f, floor + 0.85f, 0.8f), scale: 0.85f);
        }, door);
    }

    /// <summary>
    /// The top is level with the bottom of the opening, and the ends reach 0.15 past it on either
    /// side.
    /// </summary>
    void Sill(Opening window) =>
        map.Trim(Plot(window.Left - 0.15f, 0, window.Right + 0.15f, 0.12f), window.Bottom - 0.1f, window.Bottom, Dressing);

    /// <summary>What one bay of one storey has: the holes that it needs in the wall, and how to fill them.</summary>
    sealed record Feature(Action Dress, params Opening[] Openings);
}
