/*
 * Models crates, barrels, drums and smaller scenery as static Prop values built from parametric
 * shapes. Define hands Prop a function that makes a PropBuilder, runs the model on it and returns
 * the result. Shapes that occur in several sizes or colours come from CrateOf, Drum and Tuft, and
 * larger props such as CrateStack and Drums are put together from the smaller ones with Add. The
 * look and the Solid boxes are given separately, so a change of size has to be made in both.
 */
using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

/// <summary>Every prop. Long ones run along x; those that hang on a wall have it at z = 0 behind them.</summary>
public static partial class Props
{
    /// <summary>
    /// Tints are packed as 0xRRGGBB without an alpha byte: Red is 207 red, 68 green and 52 blue.
    /// </summary>
    const uint Pine = 0xd9b47c, Oak = 0xa97c4e, Walnut = 0x765238, Iron = 0x3d4148, Steel = 0x8f99a3, Canvas = 0xd9c79f;
    const uint Red = 0xcf4434, Orange = 0xee7d2b, Yellow = 0xf2bb30, Teal = 0x2f9c9c, Blue = 0x356fb4, Chalk = 0xf1efe8;
    const uint Glass = 0x35536e, Lamplight = 0xffe2a0;

    /// <summary>1.1 m each way: cover for someone crouching.</summary>
    public static Prop Crate { get; } = Define(p => CrateOf(p, 1.1f, 0xc99c62).Solid(Wood, 1.1f, 1.1f, 1.1f));

    public static Prop SmallCrate { get; } = Define(p => CrateOf(p, 0.65f, Pine).Solid(Wood, 0.65f, 0.65f, 0.65f));

    /// <summary>2.3 × 1.2 m and 2.2 m high: cover for someone standing.</summary>
    public static Prop CrateStack { get; } = Define(p => p
        .Add(Crate, -0.58f, 0, 0, 3).Add(Crate, 0.58f, 0, 0.03f, 86).Add(Crate, -0.4f, 1.1f, 0, 188)
        .Add(SmallCrate, 0.65f, 1.1f, 0.05f, 24)
        .Solid(Wood, 2.3f, 1.1f, 1.15f).Solid(Wood, -0.4f, 1.1f, 0, 1.15f, 1.1f, 1.15f)
        .Solid(Wood, 0.6f, 1.1f, 0.05f, 0.8f, 0.65f, 0.7f)
        // Nobody climbs it, and yet it fits under a ceiling.
        .Solid(null, 2.3f, 3.3f, 1.15f));

    public static Prop Barrel { get; } = Define(p =>
    {
        p.Paint(Oak).Shape(mesh =>
        {
            // Gives each stave one shade. The factor 1.91 is 12 / 2π, so a normal's heading
            // becomes the number of one of twelve 30° sectors: 90° gives 1.571 × 1.91, which
            // rounds to 3. The normal's Y is left out, so the lower and upper parts of a stave
            // match.
            mesh.Finish = vertex => vertex with
            {
                Color = (Color.White * (0.8f + 0.2f
                    * Noise.Hash((int)MathF.Round(MathF.Atan2(vertex.Normal.X, vertex.Normal.Z) * 1.91f)))).Packed,
            };
            mesh.Lathe(default,
                [new(0.31f, 0), new(0.39f, 0.33f), new(0.39f, 0.67f), new(0.31f, 1), new(0.28f, 1), new(0.28f, 0.95f)]);
        }, smoothing: 20);
        // Hoops stand some 9 mm out from the staves. At height 0.1 the staves' radius is 0.31 +
        // 0.08 × 0.1 / 0.33 = 0.334, and at 0.16 it is 0.349, hence 0.343 and 0.358. If the
        // profile above changes, these must follow or the hoops sink into the wood.
        p.Paint(Iron).Band(12, 0.1f, 0.06f, 0.343f, 0.358f).Band(12, 0.84f, 0.06f, 0.358f, 0.343f).Band(12, 0.36f, 0.04f, 0.398f)
            .Band(12, 0.6f, 0.04f, 0.398f);
        p.Solid(Wood, 0.68f, 1, 0.68f);
    });

    public static Prop RedDrum { get; } = Define(p => Drum(p, Red));
    public static Prop BlueDrum { get; } = Define(p => Drum(p, Blue));

    /// <summary>1.2 m square, low enough to walk over.</summary>
    public static Prop Pallet { get; } = Define(p => p.Wood(Pine)
        .Row(3, -0.54f, 0.54f, x => p.Beam(new(x, 0.055f, -0.6f), new(x, 0.055f, 0.6f), 0.1f, 0.11f))
        .Row(5, -0.52f, 0.52f, z => p.Beam(new(-0.6f, 0.125f, z), new(0.6f, 0.125f, z), 0.16f, 0.03f))
        .Solid(Wood, 1.2f, 0.14f, 1.2f));

    /// <summary>Four drums on a pallet, 1.4 m square.</summary>
    public static Prop Drums { get; } = Define(p => p
        .Add(Pallet, 0, 0, 0, scale: 1.15f)
        .Corners((x, z) => p.Add(x + z > 0 ? BlueDrum : RedDrum, x * 0.32f, 0.16f, z * 0.32f, 70 * x + 40 * z))
        .Solid(Metal, 1.3f, 1.08f, 1.3f));

    /// <summary>A wall 2.6 m long and 1 m high.</summary>
    public static Prop Sandbags { get; } = Define(p =>
    {
        p.Paint(0xbfa877, 0.09f);
        for (var course = 0; course < 4; course++)
        {
            // Odd courses have three bags at -0.65, 0 and 0.65, over the joints of the four bags
            // at ±0.98 and ±0.33 in the even ones.
            var reach = 0.98f - course % 2 * 0.33f;
            p.Row(4 - course % 2, -reach, reach, x =>
                p.Pillow(x, course * 0.25f, 0, 0.72f, 0.28f, 0.62f - course * 0.04f, p.Random.Range(-7, 7)));
            // Course 1 would end at 0.65 + 0.36 = 1.01 between neighbours that reach 1.34, so half
            // bags carry it out to 1.3. Course 3 has nothing on top and stays short.
            if (course == 1)
                p.Both(side => p.Pillow(side * 1.12f, 0.25f, 0, 0.36f, 0.28f, 0.6f));
        }
        p.Solid(Sand, 2.6f, 1, 0.55f);
    });

    /// <summary>3.2 m long, leaning on a wall.</summary>
    public static Prop Ladder { get; } = Define(p => p.At(new(0, 0, 0.45f), () => p.Wood(Oak)
        .Both(side => p.Post(side * 0.24f, 0, 3.2f, 0.06f))
        .Row(9, 0.3f, 2.95f, y => p.Rod(new(-0.24f, y, 0), new(0.24f, y, 0), 0.025f)), pitch: -7.5f));

    /// <summary>1.8 m long.</summary>
    public static Prop Bench { get; } = Define(p => p.Wood(Oak)
        .Both(side => p.Beam(new(-0.9f, 0.43f, side * 0.11f), new(0.9f, 0.43f, side * 0.11f), 0.2f, 0.06f))
        .Wood(Walnut).Both(side =>
            p.Profile(side * 0.68f, 0.08f, 0, (-0.22f, 0), (-0.15f, 0.4f), (0.15f, 0.4f), (0.22f, 0), (0, 0.14f)))
        .Solid(Wood, 1.8f, 0.46f, 0.42f));

    /// <summary>A few loose stones, a metre across in all.</summary>
    public static Prop Stones { get; } = Define(p => p.Paint(0xb3a692, 0.12f).Around(4, () =>
        p.Lump(new(0, 0.02f, p.Random.Range(0.12f, 0.55f)), new Vector3(1, 0.7f, 0.85f) * p.Random.Range(0.07f, 0.19f), 5)));

    /// <summary>About 2.4 m across and 1.3 m high; grey, so it takes a tint.</summary>
    public static Prop Boulder { get; } = Define(p => p.Paint(0xaaa8a4)
        .Wrap(Stone, () => p.Lump(new(0, 0.45f, 0), new(1.15f, 0.92f, 0.95f), 8))
        .Lump(new(0.95f, 0.1f, 0.55f), new(0.5f, 0.42f, 0.45f), 6).RoundSolid(null, 0.95f, 1.2f));

    public static Prop Bush { get; } = Define(p => p
        .Foliage(0x68a048, new(0, 0.4f, 0), new(0.55f, 0.5f, 0.52f), 22, 0.3f)
        .Foliage(0x7cae4c, new(0.5f, 0.2f, 0.25f), new(0.34f), 10, 0.24f));

    public static Prop GrassTuft { get; } = Define(p => Tuft(p, 0x8db552));
    public static Prop DryTuft { get; } = Define(p => Tuft(p, 0xc7b067));

    /// <summary>
    /// The builder is made inside the function, so each run starts from an empty one, and props
    /// that a model names are looked up when it runs.
    /// </summary>
    static Prop Define(Action<PropBuilder> model) => new(() =>
    {
        var builder = new PropBuilder();
        model(builder);
        return builder.Build();
    });

    static PropBuilder CrateOf(PropBuilder p, float size, uint tint)
    {
        var (batten, half) = (size * 0.11f, size / 2);
        var inset = half - batten / 2;
        // Takes 28, 28 and 22 off red, green and blue in one subtraction: 0xc99c62 becomes
        // 0xad804c. No channel of the tint may be smaller than its share, or it borrows from the
        // next.
        p.Cover(Surfaces.PaintedPlanks, tint - 0x1c1c16)
            .Box(0, 0, 0, size - batten * 0.7f, size - batten * 0.3f, size - batten * 0.7f);
        // One side is drawn at z = inset and repeated around. Posts are flush with the crate's
        // size, while rails, brace and planks each lie a little deeper, which keeps their faces
        // out of one plane.
        return p.Wood(tint).Around(4, () => p
            .Post(inset, inset, size, batten)
            .Row(2, batten / 2, size - batten / 2, y =>
                p.Beam(new(batten - half, y, inset), new(half - batten, y, inset), batten * 0.9f, batten * 0.98f))
            .Beam(new(-inset, batten / 2, inset), new(inset, size - batten / 2, inset), batten * 0.7f, batten * 0.9f));
    }

    /// <summary>
    /// The top is sunk to 0.89, 3 cm below the rim, and the steel cap stands at that same height.
    /// The chalk band has a radius of 0.305 against 0.3, so that it shows on the side.
    /// </summary>
    static void Drum(PropBuilder p, uint color) => p
        .Paint(color).Lathe(10, (0.3f, 0), (0.3f, 0.92f), (0.27f, 0.92f), (0.27f, 0.89f))
        .Band(10, 0.27f, 0.03f, 0.322f, 0.3f).Band(10, 0.62f, 0.03f, 0.322f, 0.3f)
        .Paint(Chalk).Band(10, 0.38f, 0.15f, 0.305f).Paint(Steel).Box(0.14f, 0.89f, 0, 0.07f, 0.025f, 0.07f)
        .Solid(Metal, 0.56f, 0.92f, 0.56f);

    static void Tuft(PropBuilder p, uint color) => p.Paint(color, 0.16f).Around(7, () =>
    {
        var (root, lean) = (p.Random.Range(0.02f, 0.14f), p.Random.Range(0.08f, 0.26f));
        p.Shape(mesh =>
        {
            // Lit as the ground is, or half the blades would be dark.
            mesh.Finish = vertex => vertex with { Normal = Vector3.UnitY };
            // The tip lies further out than the root by the lean: a root at 0.1 with a lean of 0.2
            // puts it at z = 0.3.
            Vector3[] blade = [new(-0.04f, 0, root), new(0.04f, 0, root + 0.03f),
                new(0.03f, p.Random.Range(0.24f, 0.48f), root + lean)];
            // The reversed corners face the other way, so the blade can be seen from behind too.
            mesh.Polygon(blade).Polygon([.. blade.Reverse()]);
        });
    });
}
