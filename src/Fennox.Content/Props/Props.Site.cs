/*
 * Builds the props of a building site, from a cone to a tower crane. Each property gives Define a
 * lambda that works on one PropBuilder: Paint, Cover, Wood and Glow set the look of the shapes
 * that follow, while Both, Corners, Row and Around repeat a callback with other signs, values or
 * turns. At moves the frame for its callback, so the numbers inside are local to it. Solids are
 * mostly given apart from the drawn shapes and are simpler than they are. Floodlight and Pipe are
 * shared pieces that leave their placing to the caller.
 */
using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

public static partial class Props
{
    /// <summary>
    /// Cement also colours the foot of LampPost among the station's props, so a change shows there
    /// too. Being constants, both are ready whatever order the static properties are initialised
    /// in.
    /// </summary>
    const uint Cement = 0xb4b3ae, Rust = 0x8d5238;

    /// <summary>One bay, 2.5 × 1.2 m, with decks at 2.2 and 4.4 m. People pass under it.</summary>
    public static Prop Scaffold { get; } = Define(p => p
        .Paint(Steel).Corners((x, z) => p.Rod(new(x * 1.22f, 0, z * 0.58f), new(x * 1.22f, 5.5f, z * 0.58f), 0.04f, 5)
            .Solid(null, x * 1.22f, 0, z * 0.58f, 0.08f, 2.1f, 0.08f))
        .Row(2, 2.2f, 4.4f, y => p
            .Paint(Steel).Both(side => p.Rod(new(side * 1.22f, y - 0.08f, -0.66f), new(side * 1.22f, y - 0.08f, 0.66f), 0.035f))
            .Row(2, 0.5f, 1, up => p.Rod(new(-1.25f, y + up, 0.58f), new(1.25f, y + up, 0.58f), 0.03f))
            .Wood(Pine).Row(3, -0.35f, 0.35f, z => p.Beam(new(-1.25f, y - 0.025f, z), new(1.25f, y - 0.025f, z), 0.32f, 0.05f))
            .Paint(Yellow).Box(0, y, 0.54f, 2.4f, 0.15f, 0.03f))
        .Paint(Blue).Rod(new(-1.22f, 2.3f, -0.58f), new(1.22f, 4.3f, -0.58f), 0.03f)
        .Rod(new(1.22f, 2.3f, -0.58f), new(-1.22f, 4.3f, -0.58f), 0.03f));

    /// <summary>A pair of floodlights on a tripod, 2.1 m high, shining toward +z.</summary>
    public static Prop WorkLamp { get; } = Define(p => p
        .Paint(Yellow).Around(3, () => p.Rod(new(0, 0, 0.48f), new(0, 0.8f, 0), 0.025f))
        .Paint(Iron).Rod(new(0, 0.5f, 0), new(0, 1.8f, 0), 0.028f).Rod(new(-0.3f, 1.8f, 0), new(0.3f, 1.8f, 0), 0.025f)
        .Both(side => p.At(new(side * 0.24f, 1.82f, 0), () => Floodlight(p, Yellow), side * 12, 12))
        .Lamp(new(0, 1.9f, 0.7f), 0xffdfae, 1.5f, 11).Solid(null, 0.4f, 3.3f, 0.4f));

    /// <summary>Hangs 0.4 m below a ceiling at y = 0.</summary>
    public static Prop StripLight { get; } = Define(p => p
        .Paint(Iron).Both(side => p.Rod(new(side * 0.5f, -0.3f, 0), new(side * 0.5f, 0, 0), 0.01f, 3))
        .Paint(Steel).Box(0, -0.35f, 0, 1.4f, 0.06f, 0.2f).Glow(0xeaf6ff).Box(0, -0.4f, 0, 1.3f, 0.05f, 0.12f)
        .Lamp(new(0, -0.65f, 0), 0xd8ecff, 1.1f, 8));

    /// <summary>
    /// The origin is the point on the wall: the bracket's outline, given as (z, y) pairs, starts at
    /// z = 0 and reaches 0.24 m out. The light sits further out at z = 0.55, clear of the glowing
    /// box, which ends at 0.17. Containers, huts and the hangar add this prop, so a new origin
    /// would shift the lamp on them.
    /// </summary>
    public static Prop WallLamp { get; } = Define(p => p
        .Paint(Iron).Profile(0, 0.34f, 0, (0, 0.06f), (0, 0.2f), (0.24f, 0.1f), (0.24f, 0.06f))
        .Glow(Lamplight).Box(0, -0.06f, 0.09f, 0.26f, 0.12f, 0.16f)
        .Lamp(new(0, -0.15f, 0.55f), 0xffc27a, 1, 6));

    /// <summary>A pallet of them, 1.2 m square and 1 m high.</summary>
    public static Prop CementBags { get; } = Define(p => p
        .Add(Pallet, 0, 0, 0).Row(4, 0, 3, layer => p.At(new(0, 0.14f + layer * 0.21f, 0), () =>
        p.Both(side => p.Paint(0xd8cdb4, 0.07f).Pillow(side * 0.28f, 0, 0, 0.58f, 0.23f, 1.1f)
            .Paint(Blue).Box(side * 0.28f, 0.05f, 0, 0.56f, 0.185f, 0.26f)),
        layer * 90 + p.Random.Range(-4, 4))).Solid(Cloth, 1.2f, 1, 1.2f));

    /// <summary>1.2 m square and 1.15 m high.</summary>
    public static Prop BrickPallet { get; } = Define(p => p.Add(Pallet, 0, 0, 0)
        .Cover(Surfaces.Brick).Box(0, 0.14f, 0, 1.1f, 0.8f, 1.1f).Box(-0.2f, 0.94f, -0.1f, 0.7f, 0.2f, 0.9f)
        .Paint(Iron).Both(side => p.Box(0, 0.13f, side * 0.42f, 1.11f, 0.815f, 0.03f)).Solid(Stone, 1.2f, 1.05f, 1.2f));

    /// <summary>2.4 × 1.2 m and 0.9 m high.</summary>
    public static Prop PlywoodStack { get; } = Define(p => p
        .Wood(Oak).Both(side => p.Box(side * 0.8f, 0, 0, 0.12f, 0.12f, 1.2f))
        .Cover(Surfaces.Plywood, 0xf0f0f0, 0.09f).Row(6, 0.12f, 0.77f, y =>
            p.At(new(0, y, 0), () => p.Box(0, 0, 0, 2.4f, 0.125f, 1.2f), p.Random.Range(-3, 3)))
        .Solid(Wood, 2.4f, 0.9f, 1.2f));

    /// <summary>1.3 × 0.9 m and 1.5 m high.</summary>
    public static Prop Mixer { get; } = Define(p => p
        .Paint(Iron).Both(side => p.Rod(new(-0.5f, 0.18f, side * 0.36f), new(-0.5f, 0.9f, 0), 0.035f)
            .Rod(new(0.55f, 0, side * 0.3f), new(0.55f, 0.9f, 0), 0.035f))
        .Tube(0.035f, 4, new(-0.5f, 0.9f, 0), new(-0.42f, 0.5f, 0), new(0.47f, 0.5f, 0), new(0.55f, 0.9f, 0))
        .At(new(0, 0.62f, -0.2f), () =>
            p.Wrap(Metal, () => p.Paint(Orange)
                .Lathe(10, (0.2f, 0), (0.42f, 0.16f), (0.43f, 0.5f), (0.26f, 0.92f), (0.23f, 0.92f), (0.3f, 0.55f)))
            .Paint(Iron).Band(10, 0.42f, 0.07f, 0.45f), pitch: 40)
        .Paint(Orange).Box(-0.62f, 0.7f, 0, 0.28f, 0.42f, 0.4f, 0.04f)
        .At(default, () => p.Both(side => p.Wheel(new(side * 0.4f, 0.18f, -0.5f), 0.18f, 0.08f, Yellow)), 90)
        .Solid(null, 1.3f, 1.3f, 0.85f));

    /// <summary>Three concrete pipes, 2.4 m long, 2.2 m deep and 2 m high.</summary>
    public static Prop ConcretePipes { get; } = Define(p =>
    {
        // Pipe runs up from its origin and the roll of 90 lays it along x; a start near x = 1.2,
        // half of 2.4, centres it. The lower pair lies 1.12 apart, just over the 1.08 of two
        // radii. The third is 0.95 higher and 0.56 to the side, so its axis is about 1.10 from
        // each of theirs, and the pipes nearly touch without cutting into each other. The small
        // differences in x keep the ends from lining up.
        foreach (var place in (Vector3[])[new(1.2f, 0.55f, -0.56f), new(1.15f, 0.55f, 0.56f), new(1.25f, 1.5f, 0)])
            p.Paint(Cement, 0.07f).At(place, () => p.Wrap(Stone, () => Pipe(p, 0.54f, 0.1f, 2.4f, 12)), roll: 90);
        p.KeepOff(2.4f, 2.1f);
    });

    /// <summary>A bundle 4 m long, 0.9 m deep and 0.7 m high.</summary>
    public static Prop SteelPipes { get; } = Define(p => p
        .Wood(Oak).Both(side => p.Box(side * 1.3f, 0, 0, 0.14f, 0.1f, 1.1f))
        .Paint(0x4a7fae, 0.12f).Row(2, 0, 1, layer => p.Row(3 - (int)layer, layer * 0.16f - 0.32f, 0.32f - layer * 0.16f, z =>
            p.At(new(2 + p.Random.Range(-0.12f, 0.12f), 0.26f + layer * 0.28f, z), () => Pipe(p, 0.16f, 0.025f, 4, 8), roll: 90)))
        .Solid(Metal, 4, 0.68f, 0.9f));

    /// <summary>The bars that stick out of an unfinished column, 1.3 m high.</summary>
    public static Prop Rebar { get; } = Define(p => p.Paint(Rust, 0.15f)
        .Corners((x, z) =>
            p.Rod(new(x * 0.16f, 0, z * 0.16f),
                new(x * p.Random.Range(0.13f, 0.24f), p.Random.Range(1, 1.4f), z * 0.18f), 0.02f, 3))
        .Row(2, 0.25f, 0.6f, y => p.Around(4, () => p.Rod(new(-0.18f, y, 0.18f), new(0.18f, y, 0.18f), 0.012f, 3))));

    /// <summary>
    /// The pale band is a separate shell just outside the cone, so its radii must follow the cone's
    /// taper. The cone narrows from 0.16 at y = 0.04 to 0.03 at y = 0.7, which gives about 0.103 at
    /// y = 0.33 and 0.071 at y = 0.49; the band has 0.108 and 0.076 there, some 5 mm more. A wider
    /// cone with the same band would swallow it.
    /// </summary>
    public static Prop Cone { get; } = Define(p => p
        .Paint(Iron).Box(0, 0, 0, 0.4f, 0.04f, 0.4f).Paint(0xf76a24).Lathe(8, (0.16f, 0.04f), (0.03f, 0.7f))
        .Paint(Chalk).Band(8, 0.33f, 0.16f, 0.108f, 0.076f));

    /// <summary>Concrete, 2.4 m long and 1 m high.</summary>
    public static Prop RoadBarrier { get; } = Define(p => p.At(default, () => p
        .Cover(Surfaces.Concrete).Profile(0, 2.4f, 0.03f, (-0.34f, 0), (-0.34f, 0.16f), (-0.14f, 0.42f), (-0.11f, 1), (0.11f, 1),
            (0.14f, 0.42f), (0.34f, 0.16f), (0.34f, 0))
        .Cover(Surfaces.Hazard).Box(0, 0.62f, 0, 2.2f, 0.24f, 0.275f)).Solid(Stone, 2.4f, 1, 0.5f));

    /// <summary>Striped boards on trestles, 2 m long.</summary>
    public static Prop Trestle { get; } = Define(p => p
        .Paint(Steel).Corners((x, z) => p.Beam(new(x * 0.85f, 0, z * 0.3f), new(x * 0.85f, 1.05f, 0), 0.05f))
        .Row(5, 0, 4, i => p.Paint(i % 2 == 0 ? Red : Chalk).Box(i * 0.4f - 0.8f, 0.76f, 0, 0.4f, 0.22f, 0.14f))
        .Glow(0xffb02e).Ball(new(0.85f, 1.13f, 0), 0.09f).Solid(null, 2, 1, 0.5f));

    /// <summary>Full of rubble: 3.4 × 1.8 m and 1.3 m high.</summary>
    public static Prop Skip { get; } = Define(p => p.At(default, () => p
        .Paint(0xe5a92c).Profile(0, 1.7f, 0, (-1.1f, 0), (-1.66f, 1.05f), (1.66f, 1.05f), (1.1f, 0))
        .Both(side => p.Box(side * 0.85f, 1.02f, 0, 0.14f, 0.2f, 3.42f).Box(0, 1.02f, side * 1.64f, 1.56f, 0.2f, 0.14f))
        .Corners((x, z) => p.Box(x * 0.87f, 0, z * 0.6f, 0.1f, 1.02f, 0.12f))
        .Paint(0x8e8a84, 0.15f).Row(4, -1.05f, 1.05f, z =>
            p.Lump(new(p.Random.Range(-0.15f, 0.15f), 1.08f, z), new(0.68f, 0.34f, 0.55f), 6, 0.25f))
        .Wood(Pine).Beam(new(-0.4f, 1.2f, 0), new(0.3f, 1.75f, 1.5f), 0.2f, 0.05f)
        .Beam(new(0.4f, 1.2f, 0.2f), new(-0.2f, 1.6f, -1.4f), 0.1f), 90)
        .Hull(Metal, [.. MapBuilder.Corners(new(-1.1f, -0.85f, 2.2f, 1.7f), 0),
            .. MapBuilder.Corners(new(-1.7f, -0.9f, 3.4f, 1.8f), 1.22f)])
        .Solid(null, 3.1f, 1.2f, 1.8f));

    /// <summary>A scatter of broken blocks, 1.6 m across, to walk through.</summary>
    public static Prop Rubble { get; } = Define(p => p
        .Paint(0xa19e97, 0.1f).Lump(new(0, -0.02f, 0), new(0.6f, 0.2f, 0.5f), 6, 0.25f)
        .Around(7, () => p.Paint(p.Random.Chance(0.5f) ? 0xb5623f : Cement, 0.1f)
            .At(new(0, 0.01f, p.Random.Range(0.3f, 0.85f)), () =>
                p.Box(0, 0, 0, 0.24f, 0.09f, 0.12f), p.Random.Range(0, 180), p.Random.Range(0, 25))));

    /// <summary>1.3 m across and 0.9 m high.</summary>
    public static Prop CableReel { get; } = Define(p => p
        .Cover(Surfaces.Planks).Row(2, 0, 0.82f, y => p.Cylinder(new(0, y, 0), new(0, y + 0.08f, 0), 0.65f, 12))
        .Paint(0x30343c, 0.15f).Row(5, 0.08f, 0.67f, y => p.Lathe(9, (0.43f, y), (0.49f, y + 0.075f), (0.43f, y + 0.15f)))
        .RoundSolid(Wood, 0.45f, 0.9f).At(new(0, 0.82f, 0), () => p.RoundSolid(Wood, 0.6f, 0.08f)).RoundSolid(null, 0.6f, 0.88f));

    /// <summary>1.7 × 0.9 m and 1.15 m high.</summary>
    public static Prop Generator { get; } = Define(p => p
        .Paint(Iron).Box(0, 0, 0, 1.7f, 0.16f, 0.9f).Cylinder(new(-0.55f, 1.1f, -0.15f), new(-0.55f, 1.5f, -0.15f), 0.05f, 6)
        .Paint(Yellow).Box(0, 0.16f, 0, 1.62f, 0.98f, 0.86f, 0.07f)
        .Around(2, () => p.Paint(Iron).Row(5, 0.38f, 0.88f, y => p.Plate(-0.35f, y, 0.436f, 0.66f, 0.06f))
            .Plate(0.4f, 0.6f, 0.436f, 0.46f, 0.36f)
            .Glow(0x7df09a).Plate(0.3f, 0.8f, 0.442f, 0.16f, 0.08f))
        .Solid(Metal, 1.7f, 1.15f, 0.9f));

    /// <summary>1.2 m square and 2.4 m high.</summary>
    public static Prop SiteToilet { get; } = Define(p => p
        .Paint(0x2f7fc4).Box(0, 0, 0, 1.15f, 2.15f, 1.15f, 0.06f).Paint(0x58a2de).Box(0, 0.12f, 0.57f, 0.8f, 1.9f, 0.05f)
        .Paint(Chalk).Profile(0, 1.24f, 0.03f, (-0.62f, 2.12f), (-0.55f, 2.3f), (0, 2.42f), (0.55f, 2.3f), (0.62f, 2.12f))
        .Plate(0, 1.5f, 0.6f, 0.3f, 0.3f)
        .Paint(Iron).Box(0.3f, 1, 0.6f, 0.05f, 0.2f, 0.05f).Solid(Metal, 1.2f, 2.3f, 1.2f));

    /// <summary>A tower crane 30 m high, whose jib reaches 28 m toward +z.</summary>
    public static Prop Crane { get; } = Define(p =>
    {
        // The mast is 26 m high, and its head is the origin of the block below, so that number
        // must change in both places. The solid covers the base and the mast's foot up to 3 m; the
        // parts above add none.
        p.Paint(Cement).Box(0, 0, 0, 4, 1, 4, 0.1f).Paint(Yellow).Truss(26, 1.8f, 1.8f, 13, 0.13f).Solid(Metal, 4, 3, 4);
        // Heights in this block count from the mast's head. Pitch 90 lays the 37 m truss along z,
        // from -9 to 28, so the jib reaches forward and its tail carries the counterweights. The
        // stays run from the peak's top at y = 6 to the jib at z = 19 and z = -8. The load hangs
        // at z = 17 under the trolley: the slings end at y = -11, the top of the girders, whose
        // underside is then 26 - 11.35 = 14.65 m above the ground.
        p.At(new(0, 26, 0), () => p
            // Peak and jib.
            .Truss(6, 1.6f, 0.2f, 3, 0.11f).At(new(0, 0.9f, -9), () => p.Truss(37, 1.3f, 0.9f, 20, 0.1f), pitch: 90)
            // Cab and counterweights.
            .Paint(Chalk).Box(1.4f, -1.6f, 0.8f, 1.4f, 1.9f, 1.9f, 0.2f)
            .Glow(Lamplight).Box(1.45f, -0.8f, 1.05f, 1.35f, 0.8f, 1.45f)
            .Paint(Cement, 0.1f).Row(3, -8.4f, -6.8f, z => p.Box(0, -1.4f, z, 1.7f, 2.6f, 0.7f))
            // Stays, trolley and a sling of girders.
            .Paint(Iron).Rod(new(0, 6, 0), new(0, 1.4f, 19), 0.06f).Rod(new(0, 6, 0), new(0, 1.4f, -8), 0.06f)
            .Box(0, 0, 17, 1.2f, 0.35f, 1.4f)
            .Rod(new(0, -9, 17), new(0, 0, 17), 0.05f).Both(side => p.Rod(new(0, -9, 17), new(side * 1.8f, -11, 17), 0.04f))
            .Paint(Red).Box(0, -9.3f, 17, 0.4f, 0.7f, 0.4f).Row(3, -0.4f, 0.4f, z => p.Box(0, -11.35f, 17 + z, 6, 0.35f, 0.28f))
            .Glow(0xff4636).Ball(new(0, 6.2f, 0), 0.28f).Ball(new(0, 1.6f, 28), 0.24f));
    });

    /// <summary>
    /// The glowing plate lies at z = 0.085, 5 mm before the box's front at 0.08, so the two faces
    /// don't compete for the same depth. No Lamp is added here: WorkLamp and LampPost each place
    /// one for their pair. The glow stays switched on, so a caller must pick a paint before its
    /// next shape.
    /// </summary>
    static void Floodlight(PropBuilder p, uint housing) =>
        p.Paint(housing).Box(0, 0, 0, 0.38f, 0.28f, 0.16f, 0.03f).Glow(0xfff4d6).Plate(0, 0.04f, 0.085f, 0.3f, 0.2f);

    /// <summary>
    /// The outline goes round the wall's cross-section, from the inner foot to the outer foot, up,
    /// across and back down the bore, and repeats its first point to close the loop. That gives the
    /// tube a real thickness, and capped: false keeps its ends open. A radius of 0.54 with a wall
    /// of 0.1 leaves a bore of radius 0.44, so the wall must be thinner than the radius. The pipe
    /// runs from y = 0 to its length; callers roll it on its side and shift it by half that length.
    /// </summary>
    static void Pipe(PropBuilder p, float radius, float wall, float length, int sides) => p.Shape(mesh => mesh.Lathe(
        default, [new(radius - wall, 0), new(radius, 0), new(radius, length), new(radius - wall, length), new(radius - wall, 0)],
            sides, capped: false));
}
