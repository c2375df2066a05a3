/*
 * Builds the props of a snowbound station: containers, huts, a hangar, masts, a fuel tank and camp
 * gear. Properties pass Define a lambda over one PropBuilder, and related props share static
 * builders: Container fills in ContainerFrame, which OpenContainer also uses, while Hut and the
 * two window props call Window. Finished props go into others through Add, as Dish does on
 * RadarMast. Snow, icicles and floodlights come from helpers shared with the ice and site props.
 * Paint and cover last until the next choice, so the order of the chained calls decides a shape's
 * colour.
 */
using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

public static partial class Props
{
    /// <summary>
    /// The furniture props use it as well, so a new shade here changes their table and lockers too.
    /// </summary>
    const uint Navy = 0x2b3d5c;

    /// <summary>Each container is 6 × 2.44 m and 2.6 m high, with its doors toward +x.</summary>
    public static Prop RedContainer { get; } = Define(p => Container(p, 0xd04a38));

    /// <inheritdoc cref="RedContainer"/>
    public static Prop BlueContainer { get; } = Define(p => Container(p, 0x3878c0));

    /// <inheritdoc cref="RedContainer"/>
    public static Prop GreenContainer { get; } = Define(p => Container(p, 0x3a9a86));

    /// <summary>Open at both ends, to run through.</summary>
    public static Prop OpenContainer { get; } = Define(p => ContainerFrame(p, 0xf0b434)
        .Cover(Surfaces.RibbedSteel, 0xf0b434).Box(0, 2.5f, 0, 5.9f, 0.06f, 2.3f).Solid(Metal, 0, 2.45f, 0, 6, 0.15f, 2.44f)
        .Both(side => p.Box(0, 0.1f, side * 1.15f, 5.8f, 2.4f, 0.06f).Solid(Metal, 0, 0, side * 1.16f, 6, 2.6f, 0.12f))
        .Cover(Surfaces.Plywood).Box(0, 0, 0, 5.9f, 0.04f, 2.3f).Add(WallLamp, 0, 2.2f, -1.12f)
        .Solid(null, 0, 2.6f, 0, 6, 5, 2.44f));

    /// <summary>What lies on a container, from y = 0 up.</summary>
    public static Prop ContainerSnow { get; } = Define(p => SnowCap(p, 0, 0, 0, 6.1f, 2.55f)
        .At(new(0.8f, 0.02f, 1.26f), () => Icicles(p, 3, 0.45f)));

    /// <summary>Each hut is 8 × 4.4 m and 3.9 m high, with its door toward +z.</summary>
    public static Prop RedHut { get; } = Define(p => Hut(p, 0xe04a34));

    /// <inheritdoc cref="RedHut"/>
    public static Prop YellowHut { get; } = Define(p => Hut(p, 0xf5bd3c));

    /// <summary>A window 1.3 m wide with warm light behind it, whose sill is at y = 0.</summary>
    public static Prop LitWindow { get; } = Define(p => Window(p, 0, 0, 0, lit: true));

    public static Prop DarkWindow { get; } = Define(p => Window(p, 0, 0, 0, lit: false));

    /// <summary>A fringe 4 m long that hangs from y = 0.</summary>
    public static Prop IcicleRow { get; } = Define(p => Icicles(p, 4, 0.6f));

    /// <summary>A vault 9 m wide, 12 m along z and 4.7 m high, with a gate 4 m wide at each end.</summary>
    public static Prop Hangar { get; } = Define(p =>
    {
        (float Z, float Y)[] half = [(4.5f, 0), (4.4f, 2.1f), (3.5f, 3.5f), (2, 4.35f), (0, 4.65f)];
        // Around runs the block twice, half a turn apart, so one side of four sheets and one gable
        // make the whole hangar. What is added in here exists twice, lamps included.
        p.Around(2, () =>
        {
            // One side of the vault, sheet by sheet.
            foreach (var (i, (low, high)) in half.Zip(half.Skip(1)).Index())
            {
                var (foot, head) = (new Vector3(low.Z, low.Y, 0), new Vector3(high.Z, high.Y, 0));
                // Tilt is the lean from upright, negative because the sheets lean in toward x = 0.
                // The lowest, from (4.5, 0) to (4.4, 2.1), is 2.10 long and leans -2.7 degrees;
                // the last, from (2, 4.35) to (0, 4.65), is 2.02 long and lies almost flat at
                // -81.5.
                var (length, tilt) =
                    (Vector3.Distance(foot, head), float.RadiansToDegrees(MathF.Atan2(head.X - foot.X, head.Y - foot.Y)));
                // The yaw of 90 turns the sheet's 12 m along z and its front outward, and the tilt
                // leans it. Its contents can so be laid out as if the sheet stood upright with its
                // foot at y = 0.
                p.At(foot, () =>
                {
                    // The extra 0.02 laps a sheet over the joint with the next. The solid keeps
                    // the true length but is thicker, 0.16 against 0.1.
                    p.Cover(Surfaces.RibbedSteel, 0x6f9cc0, 0).Box(0, 0, 0, 12, length + 0.02f, 0.1f)
                        .Solid(Metal, 12, length, 0.16f);
                    p.Paint(Navy).Row(4, -6, 6, x => p.Box(x, -0.03f, 0, 0.22f, length + 0.06f, 0.3f));
                    // Sheets 2 and 3 form the roof, about 60 and 81 degrees from upright; the two
                    // below are too steep to hold snow. Pitch 90 lays the cap on the sheet's outer
                    // face, which is 0.05, half the thickness, from its middle.
                    if (i > 1)
                        p.At(new(0, length / 2, 0.05f), () => SnowCap(p, 0, 0, 0, 12.6f, length + 0.5f, 0.26f), pitch: 90);
                }, 90, tilt);
            }

            // One gable and its gate.
            p.At(new(0, 0, 5.8f), () => p
                .Cover(Surfaces.Panels, 0xe9edf2, 0)
                .Profile(0, 0.16f, 0, (-2, 3.1f), (-2, 4.35f), (0, 4.65f), (2, 4.35f), (2, 3.1f))
                .Both(side => p.Profile(0, 0.16f, 0, (side * 2, 0), (side * 2, 4.35f), (side * 3.5f, 3.5f), (side * 4.4f, 2.1f),
                    (side * 4.5f, 0)))
                .Cover(Surfaces.Hazard).Both(side => p.Box(0, 0, side * 2.05f, 0.3f, 3, 0.26f)).Box(0, 3, 0, 0.3f, 0.26f, 4.36f)
                .Both(side => p.Solid(Metal, 0, 0, side * 3.2f, 0.3f, 3.1f, 2.55f)).Solid(Metal, 0, 3, 0, 0.3f, 1.2f, 6), 90);
            // Keeps climbers off the roof.
            p.Solid(null, 4.45f, 2, 0, 0.1f, 5, 12).Solid(null, 0, 3, 5.9f, 9, 4, 0.1f);
            // The gable stands at z = 5.8 and is 0.16 thick, so its outer face, where the wall
            // lamp hangs, is at 5.88. The strip light hangs just under the ridge at 4.65.
            p.Add(WallLamp, 0, 3.7f, 5.88f).Add(StripLight, 0, 4.55f, 2.6f, 90).Lamp(new(0, 3, 2.6f), 0xffd9a0, 0.6f, 8);
        });
    });

    /// <summary>A faceted ball on a drum 6.4 m across; 11 m high.</summary>
    public static Prop Radome { get; } = Define(p => p
        .Cover(Surfaces.Panels, 0xe4593a, 0).Shape(mesh =>
            mesh.Cylinder(default, new(0, 3.6f, 0), 3.45f, sides: 8, capped: false), smoothing: 0)
        .Paint(Navy).Band(8, 0, 0.5f, 3.52f, 3.47f).Lathe(8, (3.45f, 3.3f), (4.1f, 3.6f), (4.1f, 3.8f))
        .Lathe(12, (2.4f, 3.8f), (2.4f, 4.5f))
        .Cover(Surfaces.Snow).Lathe(8, (4.05f, 3.8f), (3.8f, 3.98f))
        .Paint(0xf7f7f4, 0).Wrap(Metal, () => p.Shape(mesh =>
        {
            // Every other ring is turned by half a facet, which makes triangles of them.
            var rings = Enumerable.Range(1, 8).Select(level =>
            {
                // The angle runs from 0.21 to 0.98 of a half turn, so the ball starts as a ring of
                // radius 2.33 at y = 4.1 and ends with one of radius 0.24 at y = 10.9. The neck of
                // radius 2.4 hides the lower opening, and the red light at y = 11 the upper one.
                var (sin, cos) = float.SinCosPi(0.1f + level * 0.11f);
                var twist = Rotations.Euler(0, level * 180f / 14, 0);
                return MeshBuilder.Ring(new(0, 7.1f - 3.8f * cos, 0), 3.8f * sin, 3.8f * sin, 14, twist);
            }).ToArray();
            foreach (var (low, high) in rings.Zip(rings.Skip(1)))
            {
                for (var i = 0; i < 14; i++)
                {
                    // A step adds two triangles, one that stands on the lower ring and one that
                    // hangs from the upper, which makes seven bands of 28. Each draws its own
                    // shade of white, so that neighbouring facets can be told apart. The remainder
                    // takes the last facet back to the first point.
                    mesh.Paint(Color.White * p.Random.Range(0.93f, 1)).Polygon(low[i], low[(i + 1) % 14], high[i]);
                    mesh.Paint(Color.White * p.Random.Range(0.93f, 1)).Polygon(low[(i + 1) % 14], high[(i + 1) % 14], high[i]);
                }
            }
        }))
        .Glow(0xff4636).Ball(new(0, 11, 0), 0.3f)
        .Around(4, () => p.Add(LitWindow, 0, 1.5f, 3.19f)).RoundSolid(Metal, 3.2f, 3.9f));

    /// <summary>A dish 3.4 m across that looks up and toward +z, on a mount at y = 0.</summary>
    public static Prop Dish { get; } = Define(p => p
        .Paint(Navy).Lathe(8, (0.55f, 0), (0.55f, 0.25f), (0.28f, 0.45f), (0.28f, 1.4f))
        .Box(0, 1.2f, -0.25f, 0.8f, 0.55f, 0.7f, 0.08f)
        .At(new(0, 1.7f, 0.2f), () => p
            .Paint(0xf4f5f6, 0).Lathe(14, (0.3f, 0), (1.1f, 0.2f), (1.7f, 0.56f), (1.66f, 0.6f), (1.08f, 0.27f), (0, 0.1f))
            .Paint(Steel).Around(3, () => p.Rod(new(0, 0.5f, 1.5f), new(0, 1.55f, 0), 0.03f, 3))
            .Paint(Red).Cylinder(new(0, 1.4f, 0), new(0, 1.7f, 0), 0.14f, 6), pitch: 58)
        .Solid(Metal, 1, 1.8f, 1));

    /// <summary>Red and white, 2 m square at the foot and 13 m high.</summary>
    public static Prop RadarMast { get; } = Define(p => p
        .Paint(Navy).Box(0, 0, 0, 2.1f, 1, 2.1f, 0.08f).Solid(Metal, 2.1f, 1, 2.1f).Solid(null, 0, 1, 0, 2.1f, 3, 2.1f)
        .Row(4, 0, 3, i => p.At(new(0, 1 + i * 2.2f, 0), () =>
            p.Paint(i % 2 == 0 ? Red : Chalk).Truss(2.2f, 1.8f - i * 0.25f, 1.55f - i * 0.25f, 2, 0.07f)))
        .Paint(Navy).Box(0, 9.8f, 0, 1.6f, 0.16f, 1.6f).Add(Dish, 0, 9.9f, 0, 215, 1.1f)
        .Paint(Chalk).Cylinder(new(0.5f, 6.6f, 0), new(1.1f, 6.6f, 0), 0.5f, 8)
        .Rod(new(0.7f, 9.9f, 0.7f), new(0.7f, 14.5f, 0.7f), 0.035f)
        .Glow(0xff4636).Ball(new(0.7f, 14.5f, 0.7f), 0.16f));

    /// <summary>2 m of it, 1.1 m high; it stops nothing itself.</summary>
    public static Prop Railing { get; } = Define(p => p.Paint(Yellow, 0)
        .Both(side => p.Rod(new(side * 0.96f, 0, 0), new(side * 0.96f, 1.1f, 0), 0.035f))
        .Row(2, 0.55f, 1.08f, y => p.Rod(new(-1, y, 0), new(1, y, 0), 0.035f)));

    /// <summary>6 × 2.6 m and 3.1 m high.</summary>
    public static Prop FuelTank { get; } = Define(p => SnowCap(p, -0.5f, 2.78f, 0, 4, 1.15f, 0.24f)
        .Paint(Navy).Both(side => p.Profile(side * 1.7f, 0.4f, 0, (-1.25f, 0), (-1.05f, 1.1f), (1.05f, 1.1f), (1.25f, 0)))
        .At(new(0, 1.6f, 0), () => p
            .Wrap(Metal, () => p.Paint(0xeceef0, 0).Lathe(14, (0.5f, -3), (1.05f, -2.8f), (1.3f, -2.4f), (1.3f, -0.8f),
                (1.3f, 0.8f), (1.3f, 2.4f), (1.05f, 2.8f), (0.5f, 3)))
            .Paint(Orange).Both(side => p.Band(14, side * 1.7f - 0.25f, 0.5f, 1.315f)), roll: 90)
        // Hazard diamonds.
        .Around(2, () => p.At(new(0, 1.28f, 1.32f), () => p.At(new(0, 0.32f, 0), () => p
            .Paint(Red).Plate(0, -0.27f, 0, 0.54f, 0.54f).Paint(Chalk).Plate(0, -0.1f, 0.008f, 0.2f, 0.2f), roll: 45)))
        // Hatch and filler pipe.
        .Paint(Steel).Cylinder(new(2, 2.8f, 0), new(2, 3.15f, 0), 0.32f, 8)
        .Tube(0.07f, 5, new(2, 3.05f, 0), new(2.9f, 3.05f, 0), new(3.1f, 2.8f, 0), new(3.1f, 0, 0))
        .Both(side => p.Solid(Metal, side * 1.7f, 0, 0, 0.4f, 1.1f, 2.3f)).KeepOff(5.9f, 2.5f));

    /// <summary>Two rugged cases, 1.5 × 0.9 m and 1.1 m high.</summary>
    public static Prop SupplyCases { get; } = Define(p =>
    {
        // The upper case starts at 0.55, the height of the lower one, and is scaled by 1 - 0.55 *
        // 0.15 = 0.9175. It ends at about 1.06 with its straps, so the single solid of 1.08 covers
        // both.
        foreach (var (y, color, yaw) in ((float, uint, float)[])[(0, 0x4c6a86, 0), (0.55f, Orange, 7)])
        {
            p.At(new(0, y, 0), () => p
                .Paint(color).Box(0, 0, 0, 1.45f, 0.55f, 0.85f, 0.06f)
                .Paint(Iron).Box(0, 0.36f, 0, 1.47f, 0.04f, 0.87f)
                .Both(side => p.Box(side * 0.45f, 0.02f, 0, 0.09f, 0.54f, 0.89f)), yaw, scale: 1 - y * 0.15f);
        }
        p.Solid(Metal, 1.45f, 1.08f, 0.88f);
    });

    /// <summary>3.4 m across and 2 m high.</summary>
    public static Prop Tent { get; } = Define(p => p
        .Wrap(Cloth, () => p.Row(8, 0, 7, gore => p
            .Paint(gore % 2 == 0 ? 0xf59a2au : 0xf7c548u, 0.02f).Shape(mesh => mesh.Sheet(1, 3, (u, v) => Rotations
                .Euler(0, (gore + 0.5f - u) * 45, 0).Rotate(new(0, 2 * float.SinPi(v / 2), 1.75f * float.CosPi(v / 2)))))))
        .Paint(Navy).Band(8, 0, 0.25f, 1.8f, 1.72f).Profile(0, 0.9f, 0.05f, (1, 0), (1, 1.45f), (1.45f, 1.35f), (1.8f, 0))
        .RoundSolid(null, 1.6f, 4));

    /// <summary>A rack 1.3 × 0.5 m and 1.5 m high.</summary>
    public static Prop GasBottles { get; } = Define(p => p
        .Row(4, -0.48f, 0.48f, x => p.At(new(x, 0, 0), () =>
            p.Paint(x < 0.3f ? Orange : Teal, 0.08f).Lathe(7, (0.14f, 0), (0.14f, 1.2f), (0.05f, 1.36f), (0.05f, 1.5f))))
        .Paint(Iron).Row(2, 0.3f, 0.95f, y => p.Box(0, y, 0, 1.32f, 0.05f, 0.33f)).Solid(Metal, 1.3f, 1.3f, 0.4f));

    /// <summary>6.5 m high, flying toward +x.</summary>
    public static Prop Flag { get; } = Define(p =>
    {
        // u runs from the mast to the free end and v from the lower hem to the upper. The droop
        // and the wave both grow with u, so at u = 0 the cloth stays on the mast, between y = 5.1
        // and 6.35.
        Vector3 Fly(float u, float v) => new(0.05f + u * 2, 5.1f + v * 1.25f - 0.25f * u * u, 0.22f * u * MathF.Sin(u * 8 + v));
        p.Paint(Chalk).Rod(default, new(0, 6.5f, 0), 0.05f, 5).Paint(Navy).Lathe(6, (0.25f, 0), (0.1f, 0.4f))
            .Solid(null, 0.2f, 2, 0.2f);
        // A band takes a third of v, so band 0 ends at (0 + 1) / 3, where band 1 starts at (1 + 0)
        // / 3, and the stripes wave together without gaps.
        p.Row(3, 0, 2, band => p.Paint(band == 1 ? Chalk : Orange).Cloth(6, 1, (u, v) => Fly(u, (band + v) / 3)));
    });

    /// <summary>A cane with a pennant, to mark a way.</summary>
    public static Prop MarkerPole { get; } = Define(p => p.At(default, () => p
        .Paint(Walnut).Rod(default, new(0, 2.1f, 0), 0.022f, 3)
        .Paint(Red).Flake(new(0, 2.08f, 0), new(0, 1.7f, 0), new(0.55f, 1.84f, 0.1f)), roll: -4));

    /// <summary>4 m of rope and pennants on a striped stake; it stops nothing itself.</summary>
    public static Prop RopeFence { get; } = Define(p => p
        .Paint(Chalk).Box(-2, 0, 0, 0.12f, 0.95f, 0.12f).Paint(Red).Box(-2, 0.95f, 0, 0.12f, 0.4f, 0.12f)
        .Paint(Orange).Row(2, 0.7f, 1.22f, y => p.Rope(new(-2, y, 0), new(2, y, 0), 0.16f, 0.025f))
        .Row(3, -1, 1, x => p.At(PropBuilder.Sagging(new(-2, 1.22f, 0), new(2, 1.22f, 0), 0.16f, 0.5f + x / 4), () =>
            p.Flake(new(-0.14f, 0, 0), new(0.14f, 0, 0), new(0.03f, -0.3f, 0.06f)))));

    public static Prop Signpost { get; } = Define(p =>
    {
        // One colour for each of the six boards below. The queue is made inside the lambda, so a
        // build starts with a full one; more boards than colours would make Dequeue throw.
        var colors = new Queue<uint>([Red, Chalk, Blue, Yellow, Teal, Chalk]);
        // The height sets the heading too: boards are 0.24 apart, which turns each 0.24 * 570 =
        // 136.8 degrees past the one below. The iron marks sit at 0.1, just before the board's
        // face at 0.08 + 0.015 = 0.095.
        p.Wood(Oak).Post(0, 0, 3, 0.13f).Solid(Wood, 0.16f, 3, 0.16f).Row(6, 1.55f, 2.75f, y => p.At(new(0, y, 0), () => p
            .Paint(colors.Dequeue())
            .Profile(0.08f, 0.03f, 0, (-0.25f, 0), (-0.25f, 0.19f), (0.75f, 0.19f), (0.9f, 0.095f), (0.75f, 0))
            .Paint(Iron).Row(4, 0.1f, 0.6f, z => p.At(default, () => p.Plate(-z, 0.06f, 0.1f, 0.11f, 0.07f), 90)), y * 570));
    });

    /// <summary>Floodlights on a pole 6 m high, shining toward +z.</summary>
    public static Prop LampPost { get; } = Define(p => p
        .Paint(Cement).Box(0, 0, 0, 0.45f, 0.5f, 0.45f, 0.05f)
        .Paint(Iron).Rod(default, new(0, 5.8f, 0), 0.07f, 6).Box(0, 5.7f, 0, 1.3f, 0.08f, 0.08f)
        .Both(side => p.At(new(side * 0.42f, 5.72f, 0.08f), () => Floodlight(p, Iron), side * 14, 32, scale: 1.5f))
        .Lamp(new(0, 5.2f, 1), 0xffdfae, 1, 12).Solid(Metal, 0.13f, 5.8f, 0.13f).KeepOff(0.3f, 0.3f));

    /// <summary>17 m high.</summary>
    public static Prop WindTurbine { get; } = Define(p => p
        .Paint(Chalk).Lathe(7, (0.45f, 0), (0.22f, 13)).Box(0, 12.8f, -0.2f, 0.7f, 0.7f, 1.8f, 0.15f)
        .At(new(0, 13.15f, 0.8f), () => p.Paint(Red).Ball(default, 0.36f).Around(3, () => p
            .Paint(Chalk).Flake(new(-0.1f, 0, 0.2f), new(0.5f, 0, 1), new(0.16f, 0, 4), new(-0.1f, 0, 4))
            .Paint(Red).Flake(new(-0.1f, 0, 4), new(0.16f, 0, 4), new(0, 0, 5))), pitch: 90));

    /// <summary>
    /// The closed body is a little smaller than the frame, so that the frame stands proud. The mark
    /// lies at z = 1.18, 1 cm off the wall at 2.34 / 2 = 1.17, and Around(2) puts it on both long
    /// sides.
    /// </summary>
    static void Container(PropBuilder p, uint color) => ContainerFrame(p, color)
        .Cover(Surfaces.RibbedSteel, color).Box(0, 0.1f, 0, 5.9f, 2.46f, 2.34f)
        // Door bars.
        .Paint(Steel).Row(4, -0.8f, 0.8f, z => p.Rod(new(2.99f, 0.1f, z), new(2.99f, 2.5f, z), 0.025f))
        .Paint(Iron).Box(2.95f, 0.15f, 0, 0.03f, 2.3f, 0.04f).Box(2.99f, 1.1f, 0, 0.05f, 0.06f, 0.8f)
        // The shipping line's mark.
        .Around(2, () => p.Cover(Surfaces.RibbedSteel, 0xf4f2ec, 0)
            .Row(3, -2.2f, -1.2f, x => p.Shape(mesh => mesh.Polygon(
                new(x, 1.2f, 1.18f), new(x + 0.28f, 1.2f, 1.18f), new(x + 0.68f, 2.1f, 1.18f), new(x + 0.4f, 2.1f, 1.18f))))
            .Row(2, 1.8f, 2, y => p.Plate(2, y, 1.18f, 1, 0.1f)))
        .Solid(Metal, 6, 2.6f, 2.44f).KeepOff(6, 2.44f);

    /// <summary>
    /// Adds no solid, since a closed container needs one block and an open one separate walls and
    /// roof; the callers add their own. The end rails run only along the top, which leaves the way
    /// in free at the floor.
    /// </summary>
    static PropBuilder ContainerFrame(PropBuilder p, uint color) => p.Paint(Darker(color), 0.02f)
        .Corners((x, z) => p.Box(x * 2.92f, 0, z * 1.14f, 0.17f, 2.6f, 0.17f))
        .Both(side => p.Row(2, 0, 2.45f, y => p.Box(0, y, side * 1.15f, 5.68f, 0.14f, 0.13f))
            .Box(side * 2.93f, 2.45f, 0, 0.13f, 0.14f, 2.12f));

    /// <summary>
    /// Takes a quarter off each channel. The mask drops the bits that the shift carries in from the
    /// channel above, and no channel borrows, since a quarter never exceeds the whole: 0xd04a38
    /// loses 0x34120e and becomes 0x9c382a.
    /// </summary>
    static uint Darker(uint color) => color - (color >> 2 & 0x3f3f3f);

    static void Hut(PropBuilder p, uint color)
    {
        // Stilts, shell and end frames.
        p.Paint(0x394252).Box(0, 0, 0, 7.4f, 0.6f, 3.8f)
            .Paint(Steel).Both(side => p.Row(4, -3.7f, 3.7f, x => p.Box(x, 0, side * 2, 0.18f, 0.6f, 0.18f)));
        p.Wrap(Metal, () => p.Cover(Surfaces.Panels, color, 0)
            .Profile(0, 7.9f, 0, (-2.2f, 0.6f), (-2.2f, 3.1f), (-1.6f, 3.7f), (1.6f, 3.7f), (2.2f, 3.1f), (2.2f, 0.6f)));
        // One outline makes an arch without a bottom bar: six points go over the shell, about 0.08
        // outside it, and six come back inside it. The frame so covers the raw edge where the
        // shell ends at x = 3.95.
        p.Paint(Chalk).Both(side => p.Profile(side * 3.9f, 0.24f, 0,
            (-2.28f, 0.55f), (-2.28f, 3.14f), (-1.64f, 3.78f), (1.64f, 3.78f), (2.28f, 3.14f), (2.28f, 0.55f),
            (2.05f, 0.55f), (2.05f, 3.04f), (1.54f, 3.55f), (-1.54f, 3.55f), (-2.05f, 3.04f), (-2.05f, 0.55f)));
        p.Paint(Navy).Box(0, 0.52f, 0, 7.96f, 0.22f, 4.48f);

        // Roof and flue.
        SnowCap(p, 0, 3.66f, 0, 8.4f, 3.7f, 0.34f).Paint(Iron).Cylinder(new(2.6f, 3.7f, -0.7f), new(2.6f, 4.8f, -0.7f), 0.11f, 6)
            .Box(2.6f, 4.8f, -0.7f, 0.36f, 0.08f, 0.36f);

        // Door, lamp and step.
        p.Paint(Chalk).Box(-2.3f, 0.62f, 2.2f, 1.3f, 2.25f, 0.14f).Paint(Navy).Box(-2.3f, 0.7f, 2.25f, 1.04f, 2.05f, 0.1f);
        // The door's face is at 2.25 + 0.05 = 2.3, so the pane goes 5 mm before it.
        p.Glow(Lamplight).Plate(-2.3f, 1.95f, 2.305f, 0.45f, 0.45f)
            .Paint(Steel).Box(-1.92f, 1.55f, 2.32f, 0.06f, 0.24f, 0.05f).Add(WallLamp, -1.2f, 2.7f, 2.2f);
        p.Cover(Surfaces.TreadPlate).Box(-2.3f, 0, 2.5f, 1.5f, 0.34f, 0.6f).Solid(Metal, -2.3f, 0, 2.5f, 1.5f, 0.34f, 0.6f);

        // Windows all round.
        p.Row(2, 0.3f, 2.4f, x => Window(p, x, 1.7f, 2.2f, lit: x < 1));
        // Built like the front wall and then turned half round, which mirrors x: the lit window at
        // x = 2.4 ends up at x = -2.4.
        p.At(default, () => p.Row(3, -2.4f, 2.4f, x => Window(p, x, 1.7f, 2.2f, lit: x > 1)), 180);
        p.Both(side => p.At(default, () => Window(p, 0, 1.7f, 3.95f, lit: side > 0), side * 90));
        p.Solid(Metal, 7.4f, 0.6f, 3.8f).KeepOff(8, 4.45f);
    }

    /// <summary>
    /// x is the window's middle, sill its lower edge and z the plane of the wall. The window faces
    /// +z, so callers turn the frame for other walls.
    /// </summary>
    static void Window(PropBuilder p, float x, float sill, float z, bool lit)
    {
        p.Paint(Chalk).Box(x, sill, z, 1.3f, 0.95f, 0.12f).Box(x, sill - 0.02f, z + 0.04f, 1.42f, 0.07f, 0.22f);
        // The panes' vertices lie at 0.11 and 0.86 above the sill, so the limit of 0.5 parts the
        // lower pair from the upper. A lit window is white above and tinted below, a dark one the
        // other way round.
        Color Sheen(float y) => Color.Hex((y > sill + 0.5f) == lit ? 0xffffffu : 0xf0c8a8u);
        (lit ? p.Glow(0xffd98a) : p.Paint(0x4b7199)).Both(side => p.Shape(mesh =>
        {
            mesh.Finish = vertex => vertex with { Color = Sheen(vertex.Position.Y).Packed };
            // The two panes span 0.03 to 0.56 on either side of x, which leaves 0.06 of frame
            // between them, and lie 6 mm before it. u runs toward -x so that the sheet faces +z.
            mesh.Sheet(1, 1, (u, v) => new(x + side * 0.295f + (0.5f - u) * 0.53f, sill + 0.11f + v * 0.75f, z + 0.066f));
        }));
    }
}
