/*
 * Builds the plants, pottery, market stalls and street furniture of a desert town. A property
 * hands Define a recipe that chains calls on a PropBuilder, where a paint, wood or cover call sets
 * the look of the shapes after it. Shared shapes come from the helpers at the end: palms and the
 * potted plant grow their leaves with Frond, stalls and awnings hang a Canopy, and both rugs go
 * through Carpet. Static initialisers run in textual order, so Pot, Amphora and HangingRug are
 * declared above the props that add them.
 */
using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

public static partial class Props
{
    const uint Clay = 0xc9764a, Limestone = 0xe2cda4;

    /// <summary>7.5 m high, leaning toward +x.</summary>
    public static Prop Palm { get; } = Define(p => PalmOf(p, 7, 1.1f));

    /// <summary>
    /// The trunk gets six collars instead of ten, but the fronds keep the tall palm's 2.3 to 3.2 m,
    /// since PalmOf does not scale them with height.
    /// </summary>
    public static Prop ShortPalm { get; } = Define(p => PalmOf(p, 4.4f, 0.5f));

    /// <summary>
    /// Eleven leaves, each turned 1375 / 10 = 137.5 degrees from the last so that they don't line
    /// up, and tilted from 8 degrees off upright to 60 as age goes from 0 to 1. A leaf is 0.15 m
    /// wide at its foot, 0.225 m halfway up and a point at its tip. Its two columns put vertices at
    /// u = 0.5, which the crease down the middle needs.
    /// </summary>
    public static Prop Agave { get; } = Define(p => p.Paint(0x6f9f72, 0.12f).Row(11, 0, 1, age =>
        p.At(default, () => p.Cloth(2, 2, (u, v) =>
            new((u - 0.5f) * 0.3f * (1 - v * v) * (0.5f + v), v * 0.85f, 0.14f * v * v - MathF.Abs(u - 0.5f) * 0.1f * (1 - v))),
            yaw: age * 1375, pitch: 8 + age * 52)));

    /// <summary>
    /// The profile's points are radius and height: they climb the outside, cross the rim at 0.67 m
    /// and turn down inside, which leaves the mouth open. The band has the pot's nine sides and
    /// stands 6 mm off its wall, so that the two surfaces don't fight. There is no solid here; Pots
    /// and PotteryStall bring their own.
    /// </summary>
    public static Prop Pot { get; } = Define(p => p
        .Paint(Clay).Lathe(9, (0.17f, 0), (0.33f, 0.25f), (0.33f, 0.42f), (0.2f, 0.6f), (0.24f, 0.67f),
            (0.18f, 0.67f), (0.14f, 0.45f))
        .Paint(0x5b3526).Band(9, 0.32f, 0.06f, 0.336f));

    /// <summary>
    /// The painted band widens with the belly: the wall's radius is about 0.299 at y = 0.52 and
    /// 0.308 at 0.64, so radii of 0.306 and 0.315 keep it 7 mm clear. Change the profile and the
    /// band has to follow.
    /// </summary>
    public static Prop Amphora { get; } = Define(p => p
        .Paint(0xdca56e).Lathe(9, (0.13f, 0), (0.29f, 0.4f), (0.31f, 0.66f), (0.12f, 0.9f), (0.16f, 1.08f),
            (0.11f, 1.08f), (0.08f, 0.9f))
        .Both(side => p.Tube(0.025f, 3, new(side * 0.12f, 1, 0), new(side * 0.27f, 0.96f, 0), new(side * 0.26f, 0.71f, 0)))
        .Paint(Teal).Band(9, 0.52f, 0.12f, 0.306f, 0.315f));

    /// <summary>A huddle 1.2 m across.</summary>
    public static Prop Pots { get; } = Define(p => p
        .Add(Amphora, -0.25f, 0, -0.18f, 30).Add(Pot, 0.36f, 0, -0.05f).Add(Pot, -0.05f, 0, 0.36f, 20, 0.65f)
        .Solid(Stone, 1.1f, 0.7f, 0.9f));

    /// <summary>
    /// The solid ends at the rim, 0.53 m up, so bodies and shots meet the pot but not the leaves.
    /// The fronds start inside it at 0.45 m and lean from 80 degrees above level to 44, about 137
    /// degrees apart.
    /// </summary>
    public static Prop PottedPlant { get; } = Define(p => p
        .Paint(Clay).Lathe(8, (0.22f, 0), (0.33f, 0.42f), (0.37f, 0.44f), (0.37f, 0.53f), (0.3f, 0.53f), (0.3f, 0.46f))
        .Paint(0x54964a, 0.14f).Row(8, 0, 1, age =>
            p.At(new(0, 0.45f, 0), () => Frond(p, 1.05f, 0.3f, 4), age * 962, -80 + age * 36))
        .Solid(Stone, 0.55f, 0.53f, 0.55f));

    /// <summary>Flowers that spill over a sill or a wall's top, from y = 0 down; 1.4 m wide.</summary>
    public static Prop Creeper { get; } = Define(p => p
        .Foliage(0x5a9646, new(0.15f, -0.05f, 0.06f), new(0.56f, 0.3f, 0.22f), 14, 0.22f)
        .Foliage(0x54904a, new(-0.35f, -0.42f, 0.04f), new(0.28f, 0.56f, 0.17f), 12, 0.2f)
        .Paint(0xe8589a, 0.1f).Leaves(new(0.1f, -0.05f, 0.1f), new(0.56f, 0.32f, 0.24f), 15, 0.19f)
        .Leaves(new(-0.35f, -0.45f, 0.08f), new(0.28f, 0.56f, 0.18f), 9, 0.17f));

    /// <summary>Open sacks of spices, 1.4 × 1 m.</summary>
    public static Prop Sacks { get; } = Define(p =>
    {
        (float, float, float, uint)[] sacks =
        [
            (-0.4f, -0.1f, 1.05f, 0xc4402a), (0.3f, -0.2f, 1.15f, 0xe9ae2e), (0.05f, 0.3f, 0.8f, 0x7c8f3a),
        ];
        foreach (var (x, z, size, spice) in sacks)
        {
            // A sack is drawn at one size and scaled whole, and its x doubles as its turn: -0.4
            // gives -36 degrees. The spice is a band that closes from radius 0.24 to 0, which
            // makes a cone on the open neck.
            p.At(new(x, 0, z), () => p
                .Paint(0xc9ae7c, 0.08f).Lathe(8, (0.25f, 0), (0.31f, 0.14f), (0.26f, 0.44f), (0.31f, 0.47f), (0.28f, 0.56f))
                .Paint(spice).Band(8, 0.56f, 0.15f, 0.24f, 0), x * 90, scale: size);
        }
        // One box for the whole group, added outside the scaled blocks so that its size is in
        // plain metres.
        p.Solid(Cloth, 1.25f, 0.6f, 0.9f);
    });

    /// <summary>1.4 m wide, from y = 0 up to its pole at 1.9 m.</summary>
    public static Prop HangingRug { get; } = Define(p =>
        Carpet(p, (u, v) => new(0.7f - u * 1.4f, v * 1.9f, 0.07f + 0.03f * MathF.Sin(u * 9) * (1 - v)))
            .Wood(Walnut).Beam(new(-0.82f, 1.9f, 0.06f), new(0.82f, 1.9f, 0.06f), 0.06f));

    /// <summary>
    /// Lies 2.5 cm up, clear of the floor's own surface, and has no solid to trip over.
    /// </summary>
    public static Prop FloorRug { get; } = Define(p => Carpet(p, (u, v) => new(u * 2.6f - 1.3f, 0.025f, v * 1.8f - 0.9f)));

    /// <summary>Each stall is 2.8 × 2 m and 2.9 m high, and serves toward +z.</summary>
    public static Prop FruitStall { get; } = Define(p =>
    {
        // Made inside the recipe, so that a run starts with a full queue. The row below takes one
        // colour per crate; a fifth crate would make Dequeue throw.
        var fruit = new Queue<uint>([0xf08a24, 0x8dbb3e, 0xd33a30, 0xf2cf3e]);
        // Crates are tipped 14 degrees so that their fruit, two columns of three, shows toward +z.
        Stall(p, Red).Row(4, -0.93f, 0.93f, x => p.At(new(x, 1, 0.5f), () => p
            .Wood(Pine).Box(0, -0.08f, 0, 0.56f, 0.16f, 0.66f)
            .Paint(fruit.Dequeue(), 0.1f)
            .Both(column => p.Row(3, -0.2f, 0.2f, z => p.Ball(new(column * 0.12f, 0.13f, z), 0.115f, 5))), pitch: 14));
    });

    /// <inheritdoc cref="FruitStall"/>
    public static Prop PotteryStall { get; } = Define(p => Stall(p, Teal)
        .Add(Pot, -0.85f, 0.92f, 0.5f, 0, 0.7f).Add(Amphora, -0.3f, 0.92f, 0.4f, 20, 0.6f).Add(Pot, 0.25f, 0.92f, 0.6f, 0, 0.5f)
        .Add(Amphora, 0.85f, 0.92f, 0.5f, 70, 0.75f));

    /// <inheritdoc cref="FruitStall"/>
    public static Prop ClothStall { get; } = Define(p =>
    {
        // One dye for each of the seven rolls; the row's count and its end value of 6 must change
        // with this list.
        uint[] dyes = [Red, Blue, Yellow, Teal, 0x8a4a9c, Chalk, Orange];
        // Row passes floats, so the index is rounded: a cast alone would turn 2.9999 into 2 and
        // repeat a dye. The rolls lie 0.3 m apart, from x = -0.9 to 0.9.
        Stall(p, Yellow).Row(7, 0, 6, i => p.Paint(dyes[(int)MathF.Round(i)])
            .Cylinder(new(i * 0.3f - 0.9f, 1.04f, 0.12f), new(i * 0.3f - 0.9f, 1.04f, p.Random.Range(0.8f, 1)), 0.13f, 7));
        // HangingRug has no solid of its own, so one is added where its cloth hangs, 0.07 m in
        // front of its origin.
        p.Add(HangingRug, 0, 0.55f, -0.84f).Solid(Cloth, 0, 0.55f, -0.77f, 1.4f, 1.9f, 0.06f);
    });

    /// <summary>Each awning is 3 m wide and reaches 1.6 m from the wall; its top edge is at y = 0.</summary>
    public static Prop RedAwning { get; } = Define(p => Awning(p, Red));

    /// <inheritdoc cref="RedAwning"/>
    public static Prop TealAwning { get; } = Define(p => Awning(p, Teal));

    /// <inheritdoc cref="RedAwning"/>
    public static Prop YellowAwning { get; } = Define(p => Awning(p, Yellow));

    /// <summary>A sheet to stretch over a lane: 6 m along x, 3 m wide, sagging from y = 0.</summary>
    public static Prop ShadeSail { get; } = Define(p => p.Cover(Surfaces.StripedCloth, 0xf2c27e)
        .Cloth(6, 3, (u, v) =>
            new(u * 6 - 3, -MathF.Sin(u * MathF.PI) * (0.45f + 0.2f * MathF.Sin(v * MathF.PI)),
                (v - 0.5f) * (3 - 0.8f * MathF.Sin(u * MathF.PI)))));

    /// <summary>A string of pennants 8 m along x, sagging from y = 0.</summary>
    public static Prop Bunting { get; } = Define(p =>
    {
        uint[] dyes = [Red, Yellow, Teal, Chalk, Blue];
        // The sag here and in the rope call below must stay equal, or the pennants leave the rope.
        Vector3 On(float along) => PropBuilder.Sagging(new(-4, 0, 0), new(4, 0, 0), 0.6f, along);
        p.Paint(Walnut).Rope(On(0), On(1), 0.6f);
        // Fourteen pennants at fifteenths of the rope, none at its ends. Each spans 0.7 of a gap,
        // about 0.37 m of 0.53.
        for (var i = 1; i < 15; i++)
            p.Paint(dyes[i % dyes.Length]).Flake(On((i - 0.35f) / 15), On((i + 0.35f) / 15),
                On(i / 15f) + new Vector3(0, -0.45f, p.Random.Range(-0.12f, 0.12f)));
    });

    /// <summary>A loaded handcart, 1.6 m wide and 3 m long, with its shafts toward +z.</summary>
    public static Prop Cart { get; } = Define(p => p
        // The bed, tipped onto its shafts.
        .At(new(0, 0.62f, -0.2f), () => p
            .Cover(Surfaces.Planks).Box(0, 0, 0, 1.2f, 0.07f, 1.9f)
            .Wood(0x4f8f96).Both(side =>
                p.Row(2, 0.18f, 0.4f, y => p.Beam(new(side * 0.6f, y, -0.95f), new(side * 0.6f, y, 0.95f), 0.04f, 0.16f)))
            .Both(end => p.Beam(new(-0.6f, 0.25f, end * 0.92f), new(0.6f, 0.25f, end * 0.92f), 0.04f, 0.36f))
            .Wood(Walnut).Corners((x, z) => p.Post(x * 0.63f, z * 0.85f, 0.56f, 0.07f))
            .Both(side => p.Beam(new(side * 0.45f, -0.04f, -0.95f), new(side * 0.38f, -0.04f, 2.1f), 0.07f))
            .Paint(Canvas, 0.1f).Corners((x, z) => p.Pillow(x * 0.27f, 0.07f, z * 0.42f, 0.54f, 0.34f, 0.82f))
            .Pillow(0, 0.38f, 0, 0.85f, 0.3f, 0.55f, 20).Solid(Wood, 1.24f, 0.48f, 1.9f), pitch: 14)
        // Spoked wheels.
        .Both(side => p.At(new(side * 0.74f, 0.56f, -0.25f), () => p
            .Paint(Oak).Shape(mesh =>
                mesh.Lathe(default, [new(0.46f, -0.04f), new(0.56f, -0.04f), new(0.56f, 0.04f), new(0.46f, 0.04f),
                    new(0.46f, -0.04f)], capped: false))
            .Row(4, 0, 135, yaw => p.At(default, () => p.Rod(new(0, 0, -0.47f), new(0, 0, 0.47f), 0.03f), yaw))
            .Paint(Iron).Cylinder(new(0, -0.08f, 0), new(0, 0.08f, 0), 0.1f, 6), roll: 90))
        .Both(side => p.Solid(Wood, side * 0.74f, 0, -0.25f, 0.08f, 1, 0.8f)).Solid(null, 0, 0, -0.15f, 1.5f, 1.1f, 1.9f));

    /// <summary>2.3 m across, under a tiled roof 3.1 m high.</summary>
    public static Prop Well { get; } = Define(p => p
        .Cover(Surfaces.Sandstone).Lathe(8, (1.1f, 0), (1.1f, 0.85f), (0.8f, 0.85f), (0.8f, 0.5f))
        .Paint(Limestone, 0.06f).Around(8, () => p.Box(0, 0.85f, 0.88f, 0.84f, 0.16f + p.Random.Range(0, 0.02f), 0.42f, 0.035f))
        .Paint(0x2f7f95).Band(8, 0.6f, 0.001f, 0.82f, 0)
        // Posts, windlass and roof.
        .Wood(Walnut).Both(side => p.Post(side * 0.9f, 0, 1.8f, 0.15f, 1)).Cylinder(new(-1.1f, 2, 0), new(1.1f, 2, 0), 0.08f, 6)
        .Beam(new(-1.35f, 3.02f, 0), new(1.35f, 3.02f, 0), 0.14f)
        .Both(side => p.Profile(side * 0.9f, 0.1f, 0, (-0.8f, 2.5f), (0, 2.95f), (0.8f, 2.5f)))
        .Cover(Surfaces.RoofTiles).Around(2, () => p.At(new(0, 2.7f, 0.5f), () =>
            p.Box(0, 0, 0, 2.5f, 0.06f, 1.2f).Solid(Stone, 2.5f, 0.06f, 1.2f), pitch: 30))
        // Rope and bucket.
        .Paint(Canvas).Rod(new(0, 1.5f, 0.08f), new(0, 2, 0.08f), 0.015f).Cylinder(new(-0.2f, 2, 0), new(0.2f, 2, 0), 0.11f, 6)
        .Add(Barrel, 0, 1.2f, 0.08f, scale: 0.34f).RoundSolid(Stone, 1.06f, 1).KeepOff(1.5f, 1.5f)
        .Both(side => p.Solid(Wood, side * 0.9f, 1, 0, 0.15f, 1.8f, 0.15f)));

    /// <summary>Hangs from a bracket at y = 0, and shines.</summary>
    public static Prop Lantern { get; } = Define(p => p
        .Paint(Iron).Box(0, -0.25f, 0.015f, 0.08f, 0.34f, 0.03f).Rod(default, new(0, 0, 0.46f), 0.02f)
        .Rod(new(0, -0.22f, 0), new(0, 0, 0.28f), 0.015f)
        .At(new(0, -0.55f, 0.4f), () => p
            .Lathe(6, (0.17f, 0.33f), (0.06f, 0.45f), (0.01f, 0.55f)).Lathe(6, (0.03f, -0.04f), (0.11f, 0.04f))
            .Glow(0xffcf7a).Band(6, 0.04f, 0.29f, 0.09f, 0.13f).Lamp(new(0, -0.15f, 0.1f), 0xffb868, 1, 6)));

    /// <summary>
    /// Grows a trunk along a curve, crowns it with fronds and adds two hulls to collide with. The
    /// lean goes with the square of t, so the trunk leaves the ground upright and bends more toward
    /// its top.
    /// </summary>
    static void PalmOf(PropBuilder p, float height, float lean)
    {
        Vector3 Spine(float t) => new(lean * t * t, height * t, 0);
        var collars = (int)(height * 1.5f);
        p.Cover(Surfaces.Timber, 0xb8956c, 0.09f);
        for (var i = 0f; i < collars; i++)
        {
            // A collar runs 6% past the start of the next, which hides the joint. The square root
            // thins the trunk quickly near the foot and slowly above. The counter is a float, so
            // these divisions keep their fractions.
            var (foot, top, radius) =
                (Spine(i / collars), Spine((i + 1.06f) / collars), float.Lerp(0.27f, 0.15f, MathF.Sqrt(i / collars)));
            // Narrower at its foot than at its top, so the collars stack like old leaf bases.
            p.Shape(mesh => mesh.Cylinder(foot, top, radius * 0.85f, radius * 1.15f, 7, capped: false), smoothing: 60);
        }
        // The ball also covers the open end of the last collar, which is about 0.18 m in radius.
        p.Paint(0x7d6a3a).Ball(Spine(1), 0.3f)
            .Paint(0xd98a2e).At(Spine(0.95f), () => p.Around(3, () => p.Ball(new(0, 0, 0.28f), 0.16f, 5)));
        // Young fronds stand up and old ones hang: pitch goes from -68 to 8 degrees while length
        // grows from 2.3 to 3.2 m. Age times 13 is the frond's index, so neighbours are 137.5
        // degrees apart. The first six are light green, the next six dark and the last two
        // yellowing.
        p.Row(14, 0, 1, age => p.Paint(age > 0.9f ? 0x9aa044u : age > 0.45f ? 0x4b8f3cu : 0x6aac46u, 0.1f)
            .At(Spine(1), () => Frond(p, 2.3f + age * 0.9f, 0.95f, 7), yaw: age * 13 * 137.5f, pitch: -68 + age * 76));
        // Two hulls, split halfway up, follow the bend; a single one would also fill the hollow
        // side of the curve.
        foreach (var t in (float[])[0, 0.5f])
            p.Hull(Wood, [.. MeshBuilder.Ring(Spine(t), 0.26f - 0.14f * t, 0.26f - 0.14f * t, 6),
                .. MeshBuilder.Ring(Spine(t + 0.5f), 0.18f, 0.18f, 6)]);
    }

    /// <summary>A feather of leaflets that arches away along +z.</summary>
    static void Frond(PropBuilder p, float length, float width, int leaflets)
    {
        // At t = 1 the rib has gone 0.88 of the length outward and 0.48 down.
        Vector3 Rib(float t) => new Vector3(0, -0.48f * t * t, t - 0.12f * t * t) * length;
        p.Shape(mesh =>
        {
            for (var i = 0f; i < leaflets; i++)
            {
                // Reaches a quarter step into the next leaflet to leave no gaps, and stops at the
                // rib's end: the last of seven would otherwise end at 7.25 / 7.
                var (from, to) = (i / leaflets, MathF.Min(1, (i + 1.25f) / leaflets));
                // Short at the base, longest in the middle, shortest at the tip: with seven
                // leaflets and a width of 0.95, about 0.33, 0.57 and 0.27 m.
                var reach = width * (0.2f + 0.4f * MathF.Sin((i + 0.9f) / (leaflets + 0.4f) * MathF.PI));
                mesh.Mirrored(() =>
                {
                    Vector3[] leaflet = [Rib(from), Rib(to), Rib(to + 0.04f) + new Vector3(reach, -reach * 0.45f, 0)];
                    // Triangles are one-sided, so the same points in reverse order make the
                    // underside.
                    mesh.Polygon(leaflet).Polygon([.. leaflet.Reverse()]);
                });
            }
        });
    }

    /// <summary>
    /// The posts end just under the canopy's slope: the cloth is at about 2.44 m above the front
    /// pair and 2.86 m above the back pair. Goods stand on the counter's top at 0.92 m, a height
    /// the callers repeat. Only the counter is solid here.
    /// </summary>
    static PropBuilder Stall(PropBuilder p, uint dye) => p
        .Wood(Walnut).Both(side => p.Post(side * 1.3f, 0.9f, 2.42f, 0.09f).Post(side * 1.3f, -0.9f, 2.85f, 0.09f))
        .Beam(new(-1.35f, 2.78f, -0.9f), new(1.35f, 2.78f, -0.9f), 0.07f)
        .Cover(Surfaces.Planks).Box(0, 0, 0.5f, 2.5f, 0.86f, 0.8f)
        .Wood(Pine).Beam(new(-1.36f, 0.89f, 0.5f), new(1.36f, 0.89f, 0.5f), 0.96f, 0.06f)
        .At(new(0, 2.9f, -1), () => Canopy(p, dye, 2.8f, 2.15f, 0.48f))
        .Solid(Wood, 0, 0, 0.5f, 2.7f, 0.95f, 0.92f).KeepOff(2.7f, 0.92f, z: 0.5f);

    /// <summary>
    /// The front bar's top is at y = -0.565, some 2 cm below the cloth at that point. A change of
    /// drop or reach must move the bar and struts too.
    /// </summary>
    static void Awning(PropBuilder p, uint dye) => Canopy(p, dye, 3, 1.6f, 0.55f).Wood(Walnut)
        .Both(side => p.Beam(new(side * 1.45f, -1.05f, 0), new(side * 1.45f, -0.6f, 1.56f), 0.05f))
        .Beam(new(-1.55f, -0.59f, 1.56f), new(1.55f, -0.59f, 1.56f), 0.05f)
        .Beam(new(-1.55f, 0, 0.03f), new(1.55f, 0, 0.03f), 0.08f);

    /// <summary>Stripes that slope down toward +z and end in scallops.</summary>
    static PropBuilder Canopy(PropBuilder p, uint dye, float width, float reach, float drop)
    {
        // An odd count puts the dye on both outer stripes.
        const int stripes = 7;
        for (var i = 0; i < stripes; i++)
        {
            // The cast keeps the division from being a whole-number one, which would put all the
            // stripes at the left edge. At a width of 2.8 a stripe is 0.4 m and the first starts
            // at -1.4.
            var (left, step) = (width * ((float)i / stripes - 0.5f), width / stripes);
            Vector3 Hem(float across, float down) => new(left + across * step, -drop - down, reach);
            // The sag is zero at both ends of the slope, so the cloth's front edge meets the top
            // of the scallop. Neighbouring scallops meet 0.14 m down and dip to 0.25 m between.
            p.Paint(i % 2 == 0 ? dye : 0xf5ecd7, 0.02f)
                .Cloth(1, 3, (u, v) => new(left + u * step, -drop * v - 0.1f * MathF.Sin(v * MathF.PI), reach * v))
                .Flake(Hem(0, 0), Hem(1, 0), Hem(1, 0.14f), Hem(0.5f, 0.25f), Hem(0, 0.14f));
        }
        return p;
    }

    /// <summary>
    /// Makes a two-sided rug from a function that maps u and v, both 0 to 1, to points. The corners
    /// (0, 0), (1, 0) and (0, 1) must be distinct, since the edges between them divide the texture
    /// coordinates.
    /// </summary>
    static PropBuilder Carpet(PropBuilder p, Func<float, float, Vector3> pointAt) => p.Cover(Surfaces.Rug).Shape(mesh =>
    {
        var (corner, across, along) = (pointAt(0, 0), pointAt(1, 0) - pointAt(0, 0), pointAt(0, 1) - pointAt(0, 0));
        // How far along an edge a vertex lies: on FloorRug, x = 0 gives 1.3 * 2.6 / 6.76 = 0.5.
        float Share(Vertex vertex, Vector3 edge) => Vector3.Dot(vertex.Position - corner, edge) / edge.LengthSquared();
        // Coordinates come from position, so the texture spans the rug once and both faces agree
        // on where the pattern lies.
        mesh.Finish = vertex => vertex with { Uv = new(Share(vertex, across), Share(vertex, along)) };
        // Running u backwards flips the winding, which makes the second sheet the back.
        mesh.Sheet(4, 2, pointAt).Sheet(4, 2, (u, v) => pointAt(1 - u, v));
    });
}
