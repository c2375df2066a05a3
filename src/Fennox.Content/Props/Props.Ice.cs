/*
 * Draws ice and snow props, from a sawn block to a stretch of glacier face. Each property passes
 * Define a lambda that chains calls on one PropBuilder, and the helpers at the end add recurring
 * pieces: SawnIce for blocks, IcePillar for pinnacles, SnowCap for slabs and Icicles for fringes.
 * The last two also serve the station's props. The builder carries its current cover from call to
 * call, so a step that follows a helper must choose its own. Random sizes depend on the order of
 * the draws from p.Random.
 */
using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

public static partial class Props
{
    /// <summary>1.5 × 1.1 m and 1.1 m high.</summary>
    public static Prop IceBlock { get; } = Define(p => SnowCap(SawnIce(p), 0.08f, 1.08f, 0, 1.2f, 0.9f, 0.1f)
        .Solid(Ice, 1.5f, 1.1f, 1.1f));

    /// <summary>3.1 × 1.2 m and 2.2 m high.</summary>
    public static Prop IceStack { get; } = Define(p => p
        .Both(side => p.At(new(side * 0.78f, 0, 0), () => SawnIce(p), side * 3)).Add(IceBlock, -0.25f, 1.1f, 0, 6)
        .Solid(Ice, 3.1f, 1.1f, 1.15f).Solid(Ice, -0.25f, 1.1f, 0, 1.5f, 1.1f, 1.15f).KeepOff(1.5f, 1.15f, -0.25f));

    /// <summary>Pinnacles 4.6 × 2.4 m at the foot and 4.6 m high.</summary>
    public static Prop Serac { get; } = Define(p =>
    {
        IcePillar(p, new(0, 0, 0), new(1.35f, 4.6f, 1.3f));
        IcePillar(p, new(-1.45f, 0, 0.1f), new(1, 3, 1.15f));
        IcePillar(p, new(1.5f, 0, -0.05f), new(0.95f, 2.2f, 1.1f));
        p.KeepOff(4.4f, 2.1f);
    });

    /// <summary>12 m of a glacier's face, which stands at z = 0 and is 6 to 9 m high.</summary>
    public static Prop IceCliff { get; } = Define(p => p
        .Row(4, -4.5f, 4.5f, x =>
            IcePillar(p, new(x, 0, p.Random.Range(-2.1f, -1.6f)), new(2.2f, p.Random.Range(3.4f, 6.6f), 2.1f)))
        .Row(3, -4, 4, x => IcePillar(p, new(x, 0, -5), new(3.2f, p.Random.Range(6.8f, 9.2f), 2.8f))));

    /// <summary>Spans 5 m along x with 3.4 m of headroom; 10 × 3.4 m at the foot.</summary>
    public static Prop IceArch { get; } = Define(p =>
    {
        // The jitter moves a corner by up to 0.14 of the thickness. The points are stored in an
        // array, so the mesh and the hulls built from a section share the same jittered corners.
        Vector3[] Section(float x, float y, float roll, float thickness, float depth) =>
        [
            .. MeshBuilder.Ring(new(x, y, 0), thickness, depth, 6, Rotations.Euler(0, 0, roll), squareness: 0.3f)
                .Select(point => point + p.Random.InsideUnitSphere() * thickness * 0.14f),
        ];

        // Roll goes from 0 at the right foot to 180 at the left, so the rings keep facing along
        // the curve. Both feet start at y = -0.3, which hides their ends in the ground.
        Vector3[][] span =
        [
            Section(3.7f, -0.3f, 0, 1.4f, 1.8f), Section(3.5f, 2.4f, 12, 1.2f, 1.6f), Section(2.4f, 4, 48, 1.05f, 1.4f),
            Section(0.3f, 4.55f, 86, 0.85f, 1.2f),
            Section(-2.1f, 4.1f, 126, 1, 1.35f), Section(-3.5f, 2.5f, 165, 1.2f, 1.6f), Section(-3.7f, -0.3f, 180, 1.4f, 1.8f),
        ];
        p.Cover(Surfaces.Glacier).Shape(mesh => mesh.Loft(span), smoothing: 0);
        // Seven sections make six hulls of twelve points each. One convex hull round the whole
        // span would close the opening.
        foreach (var (from, to) in span.Zip(span.Skip(1)))
            p.Hull(Ice, [.. from, .. to]);
        p.Cover(Surfaces.Snow).Shape(mesh => mesh.Loft(
        [
            Section(3.3f, 4.45f, 48, 0.12f, 0.9f), Section(2.5f, 4.85f, 65, 0.3f, 1.3f), Section(0.3f, 5.3f, 86, 0.34f, 1.2f),
            Section(-2.2f, 4.95f, 115, 0.3f, 1.25f), Section(-3.1f, 4.5f, 130, 0.12f, 0.9f),
        ]), smoothing: 80);
        IcePillar(p, new(-4.1f, 0, 0.3f), new(1.05f, 6, 1.3f));
        p.Both(side => p.At(new(0, 3.9f, side * 0.6f), () => Icicles(p, 3.2f, 1.2f)));
        p.Both(side => p.KeepOff(2.2f, 2.6f, side * 3.7f));
    });

    public static Prop Iceberg { get; } = Define(p =>
    {
        IcePillar(p, new(0, -1, 0), new(8, 14, 7));
        p.Around(4, () => IcePillar(p, new(0, -1, p.Random.Range(6, 10)), new(p.Random.Range(4, 8), p.Random.Range(4, 10), 6)));
    });

    /// <summary>
    /// The foot lies 0.3 below the origin, so 0.25 of the 0.55 shows above y = 0. So low a pillar
    /// gets less snow than the default 0.4.
    /// </summary>
    public static Prop Floe { get; } = Define(p => IcePillar(p, new(0, -0.3f, 0), new(2.6f, 0.55f, 1.9f), snow: 0.12f));

    /// <summary>Broken ice, a metre or so across, to walk through.</summary>
    public static Prop IceShards { get; } = Define(p => p.Cover(Surfaces.Ice, 0xf4fcff).Around(4, () =>
        p.Lump(new(0, 0.04f, p.Random.Range(0.15f, 0.6f)), new Vector3(1, 0.9f, 0.75f) * p.Random.Range(0.11f, 0.28f), 4, 0.3f)));

    /// <summary>4 × 2 m and 0.5 m high.</summary>
    public static Prop Drift { get; } = Define(p => p.Cover(Surfaces.Snow, variety: 0).Shape(mesh => mesh.Sheet(6, 4, (u, v) =>
    {
        // Both sines fall to zero at the rim, where the height is -0.04 and the edge sinks into
        // the ground; the middle stands at 0.56 - 0.04 = 0.52.
        var (across, along) = (MathF.Sin(u * MathF.PI), MathF.Sin(v * MathF.PI));
        return new(u * 4 - 2, 0.56f * MathF.Abs(across) * along * along * (0.8f + 0.4f * u) - 0.04f,
            (v * 2 - 1) * (0.6f + 0.5f * across));
    }), smoothing: 80));

    public static Prop Penguin { get; } = Define(p => p
        .Paint(0x262c3a).Lathe(6, (0.13f, 0), (0.2f, 0.22f), (0.16f, 0.52f), (0.09f, 0.66f), (0.1f, 0.75f), (0.03f, 0.83f))
        .Both(side => p.Flake(new(side * 0.15f, 0.56f, 0.04f), new(side * 0.15f, 0.54f, -0.08f), new(side * 0.31f, 0.2f, -0.04f)))
        .Paint(Chalk).At(new(0, 0, 0.065f), () => p.Lathe(6, (0.1f, 0.02f), (0.17f, 0.22f), (0.135f, 0.5f), (0.04f, 0.64f)))
        .Paint(Orange).Cylinder(new(0, 0.75f, 0.07f), new(0, 0.72f, 0.24f), 0.03f, 3, 0).Box(0, 0, 0.16f, 0.22f, 0.025f, 0.16f));

    static PropBuilder SawnIce(PropBuilder p) => p.Cover(Surfaces.Ice, variety: 0.06f).Box(0, 0, 0, 1.5f, 1.1f, 1.1f, 0.09f);

    /// <summary>
    /// The surface kind comes in through Wrap, and the props made of these pillars add no Solid of
    /// their own.
    /// </summary>
    static void IcePillar(PropBuilder p, Vector3 foot, Vector3 size, float snow = 0.4f) =>
        p.Wrap(Ice, () => p.Pillar(foot, size, Surfaces.Glacier, footTint: 0xb4dcf4, Surfaces.Snow, snow));

    /// <summary>A soft slab of snow that lies on (x, y, z).</summary>
    static PropBuilder SnowCap(PropBuilder p, float x, float y, float z, float width, float depth, float thickness = 0.2f)
    {
        Vector3[] Level(float up, float inset) =>
            MeshBuilder.Ring(new(x, y + up, z), width / 2 - inset, depth / 2 - inset, 12, squareness: 0.8f);
        // Each higher ring is smaller, which rounds the rim: at a thickness of 0.2 the insets are
        // 0, 0.04 and 0.2. The thickness must stay below half the shorter side, or the top ring
        // turns inside out.
        return p.Cover(Surfaces.Snow, variety: 0)
            .Shape(mesh => mesh.Loft([Level(0, 0), Level(thickness * 0.7f, thickness * 0.2f), Level(thickness, thickness)]),
                smoothing: 0);
    }

    /// <summary>A fringe that hangs from a line along x. Light shines through it, so it takes no shade.</summary>
    static PropBuilder Icicles(PropBuilder p, float width, float longest) => p
        .Glow(0xc4e0f6).Row((int)(width * 2.2f), -width / 2, width / 2, x =>
        {
            var (root, length) = (new Vector3(x + p.Random.Range(-0.18f, 0.18f), 0, 0), longest * p.Random.Range(0.2f, 1));
            // Longer icicles are thicker: one of 1.2 m gets a radius of 0.03 + 0.096 = 0.126.
            var (tip, girth) = (root with { Y = -length }, 0.03f + length * 0.08f);
            p.Shape(mesh => mesh.Cylinder(root, tip, girth, endRadius: 0, sides: 3, capped: false), smoothing: 125);
        });
}
