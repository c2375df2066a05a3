/*
 * Models the props of a timber yard, from piles of logs and planks to a gantry, a water tower and
 * a cabin. Each property is set once, by handing Define a lambda that drives a PropBuilder in
 * metres, with the ground at y = 0. Paint, Cover and Wood set the look of the shapes after them,
 * so the order within a chain matters. Solid and Wrap take a surface kind, and the bare names Wood
 * and Metal there come from this import, unlike the builder's own Wood method. Logs and Bundle
 * hold the stacking shared by the piles.
 */
using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

public static partial class Props
{
    /// <summary>6 × 3.2 m and 2.3 m high.</summary>
    public static Prop LogPile { get; } = Define(p => Logs(p, 6, 5, 4, 0.32f));

    /// <summary>5 × 1.8 m and 1.1 m high.</summary>
    public static Prop LowLogPile { get; } = Define(p => Logs(p, 5, 3, 2, 0.3f));

    /// <summary>4.5 m long and 0.8 m thick.</summary>
    public static Prop FallenLog { get; } = Define(p => p
        .Wrap(Wood, () => p.Log(new(-2.25f, 0.38f, 0), new(2.25f, 0.38f, 0), 0.42f, 9))
        .Log(new(0.6f, 0.55f, 0), new(0.9f, 1.15f, 0.25f), 0.1f, 5).Solid(null, 4.5f, 0.78f, 0.76f));

    /// <summary>
    /// The four roots run from y = 0.16 down to -0.05, so their tips are buried and show no cut
    /// end. They reach 0.7 m from the centre, but the solid covers only the trunk, 0.33 m each way.
    /// </summary>
    public static Prop Stump { get; } = Define(p => p
        .Log(default, new(0.02f, 0.5f, 0), 0.38f)
        .Paint(0x74543a).Around(4, () => p.Cylinder(new(0, 0.16f, 0.22f), new(0.1f, -0.05f, 0.7f), 0.17f, 4, 0.05f))
        .Solid(Wood, 0.66f, 0.5f, 0.66f));

    /// <summary>
    /// Stump is declared above because static initialisers run in textual order. The red head
    /// starts at y = 0.47, just under the block's top at 0.5, so it looks driven in. The solid
    /// repeats Stump's numbers; resize the two together.
    /// </summary>
    public static Prop ChoppingBlock { get; } = Define(p => p
        .Add(Stump, 0, 0, 0).Paint(Pine).Rod(new(0, 0.62f, 0), new(0.6f, 1.05f, 0), 0.025f)
        .Paint(Red).At(new(0.06f, 0.47f, 0), () => p.Box(0, 0, 0, 0.14f, 0.25f, 0.04f), roll: 32)
        .Around(3, () => p.Log(new(-0.2f, 0.09f, 0.85f), new(0.2f, 0.09f, p.Random.Range(0.7f, 1.1f)), 0.1f, 5))
        .Solid(Wood, 0.66f, 0.5f, 0.66f));

    /// <summary>Sawn boards, 4 × 1.3 m and 1.1 m high.</summary>
    public static Prop PlankStack { get; } = Define(p => Bundle(p).Solid(Wood, 4, 1.1f, 1.3f));

    /// <summary>4 × 1.3 m and 2.3 m high, under a tarpaulin.</summary>
    public static Prop TallPlankStack { get; } = Define(p => Bundle(p)
        .At(new(0.05f, 1.08f, 0), () => Bundle(p).Paint(0x3a78b8).Box(-0.3f, 0.66f, 0, 3, 0.5f, 1.38f, 0.07f), 2)
        .Solid(Wood, 0, 0.12f, 0, 3.95f, 2.05f, 1.25f).Solid(null, 4.1f, 3.9f, 1.35f));

    /// <summary>A roofed rick, 2.4 × 0.8 m and 1.6 m high.</summary>
    public static Prop Firewood { get; } = Define(p => p
        .Row(4, 0, 3, row => p.Row(6 - (int)row % 2, row % 2 * 0.18f - 0.9f, 0.9f - row % 2 * 0.18f, x =>
            p.Log(new(x, 0.18f + row * 0.32f, p.Random.Range(-0.4f, -0.3f)),
                new(x, 0.18f + row * 0.32f, p.Random.Range(0.3f, 0.4f)), 0.2f, 6)))
        .Wood(Walnut).Both(side => p.Box(side * 1.14f, 0, 0, 0.08f, 1.5f, 0.7f))
        .Cover(Surfaces.RibbedSteel, 0x9a5a44).At(new(0, 1.48f, 0), () => p.Box(0, 0, 0, 2.6f, 0.05f, 1.05f), pitch: 8)
        .Solid(Wood, 2.4f, 1.5f, 0.8f));

    /// <summary>3 m of post and rail, 1.3 m high; it stops nothing itself.</summary>
    public static Prop Fence { get; } = Define(p => p.Wood(0x9c8468).Post(-1.5f, 0, 1.35f, 0.15f)
        .Row(3, 0.35f, 1.12f, y =>
            p.Beam(new(-1.6f, y + p.Random.Range(-0.04f, 0.04f), 0.09f),
                new(1.5f, y + p.Random.Range(-0.04f, 0.04f), 0.1f), 0.04f, 0.15f)));

    /// <summary>
    /// The outline starts at y = -0.02 to bury the rim and ends at radius 0 to close the top. The
    /// heap adds no solid of its own.
    /// </summary>
    public static Prop Sawdust { get; } = Define(p => p
        .Cover(Surfaces.Sand, 0xfff0d8).Lathe(9, (1.5f, -0.02f), (0.9f, 0.16f), (0.35f, 0.42f), (0, 0.48f)));

    /// <summary>A great circular saw with a log on its bed; 7 × 1.4 m and 1.6 m high.</summary>
    public static Prop SawBench { get; } = Define(p => p
        .Paint(0x3f7f62).Both(side => p.Box(0, 0.7f, side * 0.55f, 7, 0.22f, 0.14f)
            .Row(4, -3.2f, 3.2f, x => p.Box(x, 0, side * 0.55f, 0.16f, 0.7f, 0.16f)))
        .Box(0.9f, 0, 0, 1.5f, 0.8f, 1.36f, 0.06f)
        .Paint(Steel).Row(8, -3.3f, 3.3f, x => p.Rod(new(x, 0.84f, -0.5f), new(x, 0.84f, 0.5f), 0.08f, 5))
        // The blade: every other corner is a tooth.
        .Paint(0xdde3e8).Flake([.. Enumerable.Range(0, 40).Select(i =>
            new Vector3(0.9f, 1, 0) + Rotations.Euler(0, 0, i / 2 * 18 + i % 2 * 3).Rotate(new(0.78f + i % 2 * 0.14f, 0, 0)))])
        .Paint(Red).Cylinder(new(0.9f, 1, -0.06f), new(0.9f, 1, 0.06f), 0.18f, 8)
        .Log(new(-3.6f, 1.28f, 0), new(0.1f, 1.28f, 0), 0.38f)
        .Wood(0xecd09c).Both(side => p.Beam(new(1.9f, 0.97f, side * 0.22f), new(3.9f, 0.97f, side * 0.25f), 0.34f, 0.08f))
        .Solid(Metal, 7, 1, 1.3f).Solid(Wood, -1, 1, 0, 5.2f, 0.62f, 0.7f));

    /// <summary>6 m of narrow railway, to walk over.</summary>
    public static Prop Track { get; } = Define(p => p
        .Wood(0x7a634c).Row(7, -2.57f, 2.57f, x => p.Box(x, 0, 0, 0.24f, 0.06f, 1.7f))
        .Paint(0x6e6a6a, 0).Both(side => p.Box(0, 0.06f, side * 0.55f, 6, 0.07f, 0.07f)));

    /// <summary>Straddles 9 m along x at a height of 7.5 m, with a log in its sling.</summary>
    public static Prop Gantry { get; } = Define(p => p
        .Paint(Yellow).Corners((x, z) => p.Wrap(Metal, () => p.Beam(new(x * 4.5f, 0, z * 1.6f), new(x * 4.5f, 7, z * 0.2f), 0.3f))
            .KeepOff(0.45f, 0.8f, x * 4.5f, z * 1.42f))
        .Both(side => p.Box(side * 4.5f, 3.4f, 0, 0.2f, 0.2f, 1.8f).Beam(new(side * 4.5f, 5.6f, 0), new(side * 3, 7, 0), 0.2f))
        .Wrap(Metal, () => p.Box(0, 6.9f, 0, 10.6f, 0.7f, 0.6f, 0.05f))
        .Cover(Surfaces.Hazard).Both(side => p.Box(side * 4.85f, 6.95f, 0, 0.8f, 0.6f, 0.63f))
        .Paint(Cement).Corners((x, z) => p.Box(x * 4.5f, 0, z * 1.55f, 0.6f, 0.35f, 0.7f))
        // Trolley and sling.
        .Paint(Red).Box(1, 6.35f, 0, 1, 0.6f, 0.8f, 0.08f).Paint(Iron).Rod(new(1, 5.3f, 0), new(1, 6.4f, 0), 0.035f)
        .Both(side => p.Rod(new(1, 5.3f, 0), new(1, 4.4f, side * 1.3f), 0.03f))
        .Wrap(Wood, () => p.Log(new(0.9f, 4.2f, -2.8f), new(1.1f, 4.1f, 2.8f), 0.42f)));

    /// <summary>3.6 m square at the foot and 11 m high. People pass under it.</summary>
    public static Prop WaterTower { get; } = Define(p => p
        .Wood(Walnut).Around(4, () => p
            .Wrap(Wood, () => p.Beam(new(1.8f, 0, 1.8f), new(1.35f, 6, 1.35f), 0.28f))
            .Beam(new(-1.6f, 2.7f, 1.62f), new(1.6f, 2.7f, 1.62f), 0.08f, 0.2f)
            .Both(side => p.Beam(new(side * 1.6f, 2.7f, 1.63f + side * 0.03f),
                new(-side * 1.35f, 5.9f, 1.38f + side * 0.03f), 0.06f, 0.16f)))
        .Cover(Surfaces.Planks).Box(0, 6, 0, 4.2f, 0.2f, 4.2f)
        .Cover(Surfaces.PaintedPlanks, 0xc79a66).Shape(mesh =>
        {
            // Swaps the texture axes, so (0.2, 0.7) becomes (0.7, 0.2) and the boards run the
            // other way on the tank.
            mesh.Finish = vertex => vertex with { Uv = new(vertex.Uv.Y, vertex.Uv.X) };
            // The ends can stay open: the platform's top at 6.2 closes the foot, and the roof,
            // starting at 9.25, covers the top. The wall narrows by 0.1 over 3.1 m, the 0.032 per
            // metre used for the iron bands below, which keeps them about 0.02 outside it.
            mesh.Cylinder(new(0, 6.2f, 0), new(0, 9.3f, 0), 1.9f, 1.8f, capped: false);
        })
        .Paint(Iron).Row(3, 6.5f, 8.8f, y => p.Band(12, y, 0.1f, 1.92f - (y - 6.2f) * 0.032f))
        .Paint(0xb5432f).Lathe(12, (2.15f, 9.25f), (2.15f, 9.35f), (0, 10.8f))
        .At(new(0, 6, 0), () => p.RoundSolid(Wood, 1.8f, 3.4f)));

    /// <summary>Built of logs; 8 × 6 m and 5 m high, with its door toward +z.</summary>
    public static Prop Cabin { get; } = Define(p =>
    {
        // Footing, chimney and walls.
        p.Cover(Surfaces.Rock).Box(0, 0, 0, 8, 0.4f, 6).Box(2.4f, 3, -1, 0.9f, 2.9f, 0.9f, 0.05f);
        // Courses rise by 0.42 m, less than a log's 0.5 m thickness, so no gap shows. The cross
        // logs lie 0.2 lower, about half a course, which makes the corners interlock.
        p.Row(6, 0.6f, 2.7f, y => p.Both(side => p
            .Log(new(-4.3f, y, side * 2.8f), new(4.3f, y, side * 2.8f), 0.25f, 6)
            .Log(new(side * 3.8f, y - 0.2f, -3.2f), new(side * 3.8f, y - 0.2f, 3.2f), 0.25f, 6)));
        // Fills the walls behind the logs and closes both gables. The outline is in (z, y): it
        // climbs 1.85 over 2.8, about 33.5 degrees, which is the pitch of the roof panels, so
        // change them together.
        p.Wrap(Wood, () => p.Cover(Surfaces.Planks)
            .Profile(0, 7.7f, 0, (-2.8f, 0.4f), (-2.8f, 3), (0, 4.85f), (2.8f, 3), (2.8f, 0.4f)));

        // Roof.
        p.Around(2, () => p.At(new(0, 3.72f, 1.8f), () => p
            .Cover(Surfaces.RibbedSteel, 0x4f8f72, 0).Box(0, 0, 0, 9.2f, 0.12f, 4.4f).Solid(Metal, 9.2f, 0.12f, 4.4f)
            .Paint(Chalk).Both(side => p.Box(side * 4.6f, -0.1f, 0, 0.08f, 0.26f, 4.44f)), pitch: 33.5f));

        // Door, step and windows.
        p.Paint(Chalk).Box(0, 0.4f, 3.02f, 1.35f, 2.25f, 0.14f)
            .Cover(Surfaces.PaintedPlanks, Red).Box(0, 0.4f, 3.07f, 1.1f, 2.12f, 0.1f);
        // The step spans z = 3.0 to 3.8, beyond the walls' solid, which ends at 3.03, so it needs
        // a solid of its own.
        p.Cover(Surfaces.Planks).Box(0, 0, 3.4f, 1.8f, 0.25f, 0.8f)
            .Solid(Wood, 0, 0, 3.4f, 1.8f, 0.25f, 0.8f).Add(Lantern, 1.05f, 2.6f, 3.02f);
        // Makes six windows: two on each long side and, by the 90 degree turn, one in each gable.
        // The half turn carries the lit one at x = 2.3 to x = -2.3 at the back.
        p.Around(2, () => p.Both(side => Window(p, side * 2.3f, 1.35f, 3.04f, lit: side > 0))
            .At(default, () => Window(p, 0, 1.35f, 4.04f, lit: false), 90));
        // This box stops at 2.9 m, since the gables and roof panels above bring their own
        // surfaces. The log ends, out to 4.3 and 3.2, stick out of it.
        p.Solid(Wood, 8.06f, 2.9f, 6.06f).KeepOff(8.3f, 6.3f);
    });

    /// <summary>
    /// Stacks rows along x, each one log narrower than the row below, then adds a plain box and
    /// four posts. Random shifts and thicknesses keep the logs from looking alike.
    /// </summary>
    static void Logs(PropBuilder p, float length, int across, int rows, float radius)
    {
        // Keep rows below across: both callers do, which leaves two logs in the top row.
        for (var row = 0; row < rows; row++)
        {
            // Reach shrinks by one radius per row, so logs stay a diameter apart and lie over the
            // gaps below. For LogPile, row 0 has five logs at y = 0.304 out to z = ±1.28, and row
            // 3 has two at y = 1.917 out to ±0.32.
            var (y, reach) = (radius * (0.95f + 1.68f * row), radius * (across - row - 1));
            // The lambda reads row, a single variable shared by all passes of the loop, so it must
            // run before the next pass. Drawn radii exceed the nominal one by 2 to 14 percent, so
            // neighbours touch.
            p.Wrap(Wood, () => p.Row(across - row, -reach, reach, z => p.Log(
                new(p.Random.Range(-0.2f, 0.2f) - length / 2, y, z), new(p.Random.Range(-0.2f, 0.2f) + length / 2, y, z),
                    radius * p.Random.Range(1.02f, 1.14f))));
        }

        // Without this, the rows would be a stair to the top.
        p.Solid(null, length, radius * (0.17f + 1.68f * rows), 2 * radius * across);
        // The posts stand 0.04 m outside the bottom row's nominal edge: z = ±1.64 for LogPile,
        // 1.41 m high.
        p.Wood(Walnut).Corners((x, z) => p.Post(x * length * 0.33f, z * (radius * across + 0.04f), radius * rows * 1.1f, 0.13f));
    }

    /// <summary>
    /// Adds no solid, so callers give their own, and returns the builder for chaining. The boards
    /// reach just past the plain core, which makes it look like separate layers. The straps end at
    /// y = 1.09, so the second bundle of TallPlankStack, raised by 1.08, rests on them without a
    /// gap.
    /// </summary>
    static PropBuilder Bundle(PropBuilder p) => p
        .Wood(Walnut).Both(side => p.Box(side * 1.3f, 0, 0, 0.14f, 0.14f, 1.3f))
        .Cover(Surfaces.PaintedPlanks, 0xf5d49c).Box(0, 0.14f, 0, 3.8f, 0.86f, 1.24f)
        .Wood(0xefd29c).Row(4, 0.24f, 1.03f, y => p.Both(side =>
            p.Beam(new(p.Random.Range(-2.05f, -1.92f), y, side * 0.33f),
                new(p.Random.Range(1.92f, 2.05f), y, side * 0.33f), 0.6f, 0.1f)))
        .Paint(Iron).Both(side => p.Box(side * 1.3f, 0.13f, 0, 0.05f, 0.96f, 1.28f));
}
