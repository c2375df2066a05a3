/*
 * Models the vehicles of the game's settings: a tractor, a sledge, a ship, a lorry and a rail
 * wagon. The tractor, ship and lorry lie along z with their front toward +z, while the sledge and
 * wagon lie along x. Their outlines are mostly Profile calls, whose points are (z, y) pairs given
 * a width along x, and Both and Corners mirror the paired pieces. What stops things is largely a
 * few coarse Solid boxes that follow the body roughly, plus the shapes inside Wrap. Ship calls
 * neither, nor KeepOff, and instead lofts its hull from rings made by its local function Deck.
 */
using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

public static partial class Props
{
    /// <summary>A tracked tractor with a blade, 2.7 m wide, 5 m along z and 2.8 m high.</summary>
    public static Prop SnowTractor { get; } = Define(p => p
        .Both(side => p
            // A track with its wheels, cleats and push arm.
            .Paint(0x2b2e34).Profile(side, 0.7f, 0, (-1.7f, 0), (-2.1f, 0.35f), (-1.95f, 0.8f), (1.6f, 0.8f),
                (1.85f, 0.45f), (1.3f, 0))
            .Paint(Steel).Row(5, -1.55f, 1.25f, z => p.Cylinder(new(side * 1.3f, 0.4f, z), new(side * 1.38f, 0.4f, z), 0.28f, 7))
            .Paint(Iron).Row(9, -1.8f, 1.5f, z => p.Box(side, 0.8f, z, 0.74f, 0.04f, 0.09f))
            .Beam(new(side * 0.5f, 0.6f, 1.4f), new(side * 0.7f, 0.4f, 2.4f), 0.14f))
        // Chassis, cab and lights.
        .Paint(Iron).Box(0, 0.35f, -0.1f, 1.4f, 0.6f, 3.4f).Cylinder(new(0.75f, 1.5f, -0.62f), new(0.75f, 2.9f, -0.62f), 0.07f, 6)
        .Paint(0xf0662a, 0).Wrap(Metal, () =>
            p.Profile(0, 2.1f, 0.08f, (-0.5f, 0.92f), (-0.5f, 2.55f), (1.15f, 2.55f), (1.7f, 1.55f), (1.7f, 0.92f)))
        .Box(0, 0.92f, -1.25f, 2.1f, 0.62f, 1.5f, 0.07f)
        .Paint(Glass).Profile(0, 2.12f, 0, (-0.25f, 1.65f), (-0.25f, 2.35f), (1.03f, 2.35f), (1.4f, 1.65f))
        .Profile(0, 1.75f, 0, (1.2f, 1.65f), (1.1f, 2.38f), (1.26f, 2.38f), (1.66f, 1.65f))
        .Paint(Chalk).Box(0, 1.3f, 0.6f, 2.12f, 0.14f, 2.02f).Box(0, 2.55f, 0.3f, 1.9f, 0.08f, 1.55f)
        .Glow(0xfff4d6).Both(side => p.Plate(side * 0.68f, 1.08f, 1.71f, 0.32f, 0.2f)
            .Box(side * 0.55f, 2.63f, 1, 0.28f, 0.16f, 0.1f)).Glow(0xffa62e).Box(0, 2.63f, 0, 0.2f, 0.22f, 0.2f)
        // Blade.
        .Paint(0xd9a528).Profile(0, 2.8f, 0, (2.3f, 0.1f), (2.25f, 0.7f), (2.55f, 1), (2.42f, 0.65f), (2.62f, 0.14f))
        .Paint(Iron).Box(0, 0.02f, 2.6f, 2.84f, 0.16f, 0.14f).Row(4, 1.02f, 1.22f, y => p.Plate(0, y, 1.71f, 0.8f, 0.04f))
        .Cover(Surfaces.Hazard).Box(0, 0.9f, 2.52f, 2.84f, 0.14f, 0.1f)
        .Add(BlueDrum, -0.45f, 1.54f, -1.3f, 0, 0.8f).Add(SmallCrate, 0.4f, 1.54f, -1.4f, 10)
        .Solid(Metal, 0, 0, 0.25f, 2.7f, 0.9f, 4.6f).Solid(Metal, 0, 0.9f, -1.25f, 2.1f, 0.64f, 1.5f)
        .Solid(Metal, 0, 1.54f, -1.35f, 1.4f, 0.66f, 0.6f).KeepOff(2.75f, 4.7f, z: 0.25f));

    /// <summary>Loaded under a tarpaulin; 3 × 1.2 m and 1.1 m high.</summary>
    public static Prop Sledge { get; } = Define(p => p
        .Paint(Oak).Both(side =>
            p.Tube(0.05f, 4, new(-1.5f, 0.05f, side * 0.5f), new(1.3f, 0.05f, side * 0.5f), new(1.65f, 0.2f, side * 0.5f),
                new(1.72f, 0.5f, side * 0.5f)))
        .Wood(Oak).Corners((x, z) => p.Post(x, z * 0.5f, 0.25f, 0.08f))
        .Beam(new(-1.45f, 0.27f, 0), new(1.4f, 0.27f, 0), 1.15f, 0.06f)
        .Paint(0x2f8f8a).Box(-0.45f, 0.3f, 0, 1.8f, 0.8f, 1.05f, 0.16f)
        .Paint(Yellow).Row(2, -0.9f, 0, x => p.Box(x, 0.28f, 0, 0.06f, 0.835f, 1.08f, 0.02f))
        .Paint(Red).Both(side => p.Box(0.9f, 0.3f, side * 0.25f, 0.55f, 0.55f, 0.3f, 0.06f))
        .Solid(Cloth, -0.45f, 0.2f, 0, 1.8f, 0.9f, 1.05f).Solid(Metal, 0.9f, 0.2f, 0, 0.55f, 0.65f, 0.8f)
        .Solid(null, 2.9f, 1.1f, 1.15f));

    /// <summary>A supply ship 46 m along z, afloat at y = 0.</summary>
    public static Prop Ship { get; } = Define(p =>
    {
        // Returns one closed outline of the hull at height y, for Loft to join to another. Every
        // call gives nine points in the same order, so the points of two rings pair up by index;
        // keep that count fixed if the shape changes. Flare lifts and pushes out the bow while
        // leaving the middle of the ship alone.
        Vector3[] Deck(float y, float flare)
        {
            // One side only, from the bow at x = 0 to the stern. With y = 4.2 and flare = 1 the
            // bow lies at y = 6.2, z = 24, and the stern corner at z = -22, which gives the 46 m
            // length. The two points at x = 5 ignore flare, so the sides stay upright there and
            // the deck level.
            Vector3[] side = [new(0, y + flare * 2, 19 + flare * 5), new(3.6f + flare, y + flare, 13 + flare * 2), new(5, y, 5),
                new(5, y, -17), new(3.4f, y, -21 - flare)];
            // Mirrors the side to complete the ring. Skip(1) leaves out the bow, which lies on the
            // centre line and would otherwise appear twice. Reverse makes the far side run from
            // stern back to bow, so the outline goes round once without crossing itself.
            return [.. side, .. side.Skip(1).Reverse().Select(point => point with { X = -point.X })];
        }

        // Hull and bulwark.
        p.Paint(0xd23e2c).Shape(mesh => mesh.Loft([Deck(-0.5f, 0), Deck(4.2f, 1)]), smoothing: 0);
        // Starts from the very ring the hull ended on, so the two colours meet without a gap;
        // change both calls together. Its upper ring is at y = 4.8 amidships, the height at which
        // the deckhouse, derrick post and cargo start, so raising it means moving them too.
        p.Paint(Chalk).Shape(mesh => mesh.Loft([Deck(4.2f, 1), Deck(4.8f, 1.1f)]), smoothing: 0);

        // Deckhouse.
        p.Row(3, 0, 2, storey => p
            .Paint(Chalk).Box(0, 4.8f + storey * 2.4f, 4 + storey, 8.6f - storey % 2, 2.4f, 13 - storey * 3, 0.2f)
            .Paint(Glass).Row(5 - (int)storey, storey * 2.4f - 1, 9 - storey * 0.4f, z =>
                p.Box(0, 5.8f + storey * 2.4f, z, 8.7f - storey % 2, 0.8f, 1.2f)));

        // Bridge, funnel, mast, derrick and cargo.
        p.Box(0, 10.6f, 9, 7.6f, 0.8f, 1.2f).Paint(Yellow).Box(0, 7, -1.5f, 3, 6.5f, 3, 0.6f)
            .Paint(Navy).Box(0, 13, -1.5f, 3.1f, 1, 3.1f, 0.5f);
        // The three storeys rise from 4.8 by 2.4 m each, so the top one ends at y = 12, where the
        // mast begins. The ball's lowest point is 13 - 1.1 = 11.9, slightly sunk in that roof so
        // that it does not float. Another storey, or a taller one, would bury both.
        p.Paint(Chalk).Rod(new(0, 12, 6), new(0, 19, 6), 0.22f).Rod(new(-2.4f, 16, 6), new(2.4f, 16, 6), 0.15f)
            .Ball(new(2, 13, 7), 1.1f);
        // The boom leaves the post at 8.6, a little below its top at 9, so the joint is hidden
        // inside the thicker rod. It rises aft to z = -17 and passes over the cargo, at about y =
        // 11.2 above the middle of the boxes, whose tops are at 7.4.
        p.Paint(Yellow).Rod(new(0, 4.8f, -7), new(0, 9, -7), 0.5f).Rod(new(0, 8.6f, -7), new(0, 13, -17), 0.3f);
        // Paint is called inside the lambda because the colour depends on the side: Teal at
        // negative x, Blue at positive. Each box spans 1.15 to 3.65 m from the centre line,
        // leaving 2.3 m between them and keeping them well within the hull's half width of 5.
        p.Both(side => p.Paint(side < 0 ? Teal : Blue).Box(side * 2.4f, 4.8f, -13, 2.5f, 2.6f, 6));
    });

    /// <summary>A lorry with a load of logs, 2.5 m wide, 8.6 m along z and 3 m high.</summary>
    public static Prop Truck { get; } = Define(p => p
        // Chassis and wheels.
        .Paint(Iron).Box(0, 0.6f, -0.2f, 1.3f, 0.35f, 8).Box(0, 0.95f, -1.6f, 2.3f, 0.14f, 5.2f)
        .Both(side => p.Row(2, -3.2f, -2, z => p.Wheel(new(side * 0.98f, 0.55f, z), 0.55f, 0.52f, Chalk))
            .Wheel(new(side * 1.03f, 0.55f, 3.1f), 0.55f, 0.38f, Chalk))
        // Cab, bonnet and wings.
        .Paint(0xd8452f, 0).Wrap(Metal, () =>
            p.Profile(0, 2.2f, 0.1f, (1.2f, 0.85f), (1.2f, 2.75f), (2.45f, 2.75f), (2.75f, 1.9f), (2.75f, 0.85f)))
        .Wrap(Metal, () => p.Profile(0, 1.5f, 0.12f, (2.6f, 0.85f), (2.6f, 1.9f), (4.1f, 1.75f), (4.15f, 0.85f)))
        .Both(side => p.Profile(side * 0.98f, 0.52f, 0.04f, (2.3f, 0.7f), (2.65f, 1.32f), (3.6f, 1.32f), (4, 0.8f), (3.8f, 0.8f),
            (3.52f, 1.17f), (2.72f, 1.17f), (2.48f, 0.7f)))
        .Paint(Glass).Profile(0, 2.22f, 0, (1.5f, 1.95f), (1.5f, 2.55f), (2.3f, 2.55f), (2.5f, 1.95f))
        .Profile(0, 1.85f, 0, (2.4f, 2), (2.3f, 2.58f), (2.53f, 2.58f), (2.73f, 2))
        // Bumper, grille, exhausts and tanks.
        .Paint(0xd5dae0).Box(0, 0.55f, 4.2f, 2.4f, 0.26f, 0.2f, 0.04f).Box(0, 0.92f, 4.13f, 1.1f, 0.75f, 0.08f)
        .Both(side => p.Cylinder(new(side, 1, 1.05f), new(side, 3.2f, 1.05f), 0.08f, 6)
            .Cylinder(new(side * 0.95f, 0.62f, -0.4f), new(side * 0.95f, 0.62f, 1), 0.3f, 8))
        .Paint(Iron).Row(4, 1.02f, 1.5f, y => p.Plate(0, y, 4.176f, 0.95f, 0.08f))
        .Glow(0xfff4d6).Both(side => p.Ball(new(side * 0.95f, 1.42f, 3.65f), 0.15f))
        // The load between its stakes.
        .Paint(Yellow).Both(side => p.Row(3, -3.7f, 0.4f, z => p.Box(side * 1.15f, 1.05f, z, 0.1f, 1.75f, 0.12f)))
        .Wrap(Wood, () => p.Row(3, 0, 2, row => p.Row(row == 1 ? 2 : 3, row == 1 ? -0.38f : -0.72f, row == 1 ? 0.38f : 0.72f, x =>
            p.Log(new(x, 1.45f + row * 0.58f, p.Random.Range(-4.5f, -4.1f)), new(x, 1.45f + row * 0.58f, 0.8f), 0.37f))))
        // Shots pass under it, between the axles.
        .Solid(Metal, 0, 0.6f, 0, 2.2f, 0.5f, 8.5f).Solid(Metal, 0, 0, -2.6f, 2.45f, 0.6f, 2.1f)
        .Solid(Metal, 0, 0, 3.1f, 2.45f, 1.3f, 1).KeepOff(2.4f, 8.6f));

    /// <summary>Loaded with logs; 5 × 1.9 m and 2.1 m high.</summary>
    public static Prop Wagon { get; } = Define(p => p
        .Paint(Iron).Corners((x, z) => p.Cylinder(new(x * 1.4f, 0.45f, z * 0.5f), new(x * 1.4f, 0.45f, z * 0.62f), 0.32f, 9))
        .Paint(0x9c4a34).Box(0, 0.6f, 0, 4.4f, 0.24f, 1.7f).Corners((x, z) => p.Box(x * 1.6f, 0.6f, z * 0.9f, 0.12f, 1.3f, 0.1f))
        .Wrap(Wood, () => p.Both(side =>
            p.Log(new(-2.4f, 1.24f, side * 0.43f), new(2.4f + side * 0.15f, 1.24f, side * 0.43f), 0.42f)))
        .Wrap(Wood, () => p.Log(new(-2.2f, 1.85f, 0), new(2.5f, 1.85f, 0), 0.36f))
        .Solid(Metal, 0, 0.6f, 0, 4.4f, 0.3f, 1.7f).Both(side => p.Solid(Metal, side * 1.4f, 0.15f, 0, 0.55f, 0.5f, 1.24f))
        .KeepOff(4.9f, 1.8f));
}
