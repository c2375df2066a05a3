/*
 * Paints built surfaces: stone, brick, plaster, concrete and tiles. Paving, cobbles, sandstone,
 * brick and breeze blocks share Masonry, to which each gives a bond that finds the block under a
 * point, three colours and the shape of the joint. Both plasters share Render, and the rest paint
 * their own points. Distances inside a cell count the picture as 1000 wide, so four tiles across
 * have a half-width of 125, and sizes set against Offset or Edge must change when the number of
 * cells does.
 */
namespace Fennox.Content;

public static partial class Surfaces
{
    public static MapSurface Paving { get; } = Define(SurfaceKind.Stone, 5, () =>
        Masonry((u, v) => PatternCell.Courses(u, v, 8, 6, 0.37f, 0.6f, 12), 0xc9b08a, 0xe0cca6, 0xb39668, joint: 2.5f, wear: 3)
            .Cracks(9, 44, Color.Hex(0x7a6244, 0.45f)));

    public static MapSurface Cobbles { get; } = Define(SurfaceKind.Stone, 3.5f, () =>
        Masonry((u, v) => PatternCell.Stones(u, v, 13, 13, 0.7f), 0xb39f84, 0xd6c3a1, 0xa88d63, joint: 2, wear: 1, bevel: 15));

    public static MapSurface Sandstone { get; } = Define(SurfaceKind.Stone, 4, () =>
        Masonry((u, v) => PatternCell.Courses(u, v, 10, 5, 0.5f, 0.5f, 10), 0xd0ac78, 0xe6cb9b, 0xa98a60, joint: 2, wear: 3)
            .Cracks(6, 30, Color.Hex(0x7a5c38, 0.4f)));

    public static MapSurface Brick { get; } = Define(SurfaceKind.Stone, 2.4f, () =>
        Masonry((u, v) => PatternCell.Courses(u, v, 24, 8, 0.5f, 0.08f, 5), 0x9f5039, 0xc67a54, 0xb3a594, joint: 3,
            wear: 1, bevel: 4));

    public static MapSurface BreezeBlock { get; } = Define(SurfaceKind.Stone, 3, () =>
        Masonry((u, v) => PatternCell.Courses(u, v, 12, 6, 0.5f, 0, 3), 0xa5a5a2, 0xbdbcb6, 0x8b8a86, joint: 2.5f,
            wear: 0.8f, bevel: 4)
            .Strokes(1500, 0.5f, 1.3f, 0, Color.Hex(0x55555a, 0.3f), Color.Hex(0xffffff, 0.25f)));

    /// <summary>Tintable.</summary>
    public static MapSurface Plaster { get; } = Define(SurfaceKind.Stone, 5, () =>
        Relief.Paint(512, Render).Cracks(5, 50, Color.Hex(0x6e6252, 0.3f)));

    /// <summary>Tintable. Fallen away here and there, to show the bricks.</summary>
    public static MapSurface WornPlaster { get; } = Define(SurfaceKind.Stone, 6, () => Relief.Paint(512, (u, v) =>
    {
        var patch = PatternCell.Stones(u, v, 3, 3, 0.5f);
        // Below 0.96 the brick is bare. A patch that draws 0.3 or more gets 9 added, far too much
        // for the noise to undo, so it stays whole. A draw of 0.2 leaves a hole of about 80 by 47
        // from its middle, and a smaller draw a larger one.
        var gap = (patch.Offset / new Vector2(105, 62))
            .Length() + 0.5f * Mottle(u, v, 14, 6) + (patch.Draw[0] < 0.3f ? patch.Draw[0] : 9);
        var plaster = Render(u, v);
        // Only a shortcut: from 1.3 on, the blend at the end would give this same plaster.
        if (gap > 1.3f)
            return plaster;
        var brick = PatternCell.Courses(u, v, 40, 16, 0.5f, 0.2f, 4);
        var face = Step(0.5f, 3, brick.Edge);
        // Between -4 and -2.8, which is below the plaster's lowest point of about -0.9, so the
        // bricks lie sunk in the hole.
        var bare = new Texel(Mix(Mix(0xc39f7e, 0xdfc2a0, brick.Draw[0]), 0xa8957e, 1 - face), face * 1.2f - 4);
        // The plaster is a little darker near the break, where gap is close to 1, and has its full
        // tone again at 1.3.
        return Texel.Lerp(bare, plaster with { Color = plaster.Color * (0.95f + 0.05f * Step(1, 1.3f, gap)) },
            Step(0.96f, 1.03f, gap));
    }).Cracks(8, 46, Color.Hex(0x6e6252, 0.32f)));

    /// <summary>Cast against shuttering, with its seams and tie holes.</summary>
    public static MapSurface Concrete { get; } = Define(SurfaceKind.Stone, 4.8f, () => Relief.Paint(512, (u, v) =>
    {
        var panel = PatternCell.Courses(u, v, 4, 2, 0);
        // Folding X twice puts holes at 0 and at 180 to either side, and folding Y puts them 70
        // above and below, so a panel has six.
        var tie = new Vector2(MathF.Abs(MathF.Abs(MathF.Abs(panel.Offset.X) - 90) - 90), MathF.Abs(panel.Offset.Y) - 70).Length();
        var sunk = Step(7, 4, tie) + 0.7f * Step(3.5f, 0.5f, panel.Edge);
        // Strongest at the panel's edge where Offset.Y is -125, and gone by 100.
        var streaks = Wave(u, v, 50, 3) * Step(100, -125, panel.Offset.Y);
        var color = Mix(0xa7a7a4, 0xc3c1bb, 0.3f + 0.35f * panel.Draw[0] + 0.13f * Dabs(u, v, 6) + 0.25f * streaks);
        return new(color * (1 - 0.22f * sunk), 0.25f * Wave(u, v, 110, 110) - 2 * sunk);
    }).Strokes(500, 0.5f, 1.4f, 0, Color.Hex(0x55555a, 0.3f), Color.Hex(0x77777a, 0.15f)));

    public static MapSurface ConcreteFloor { get; } = Define(SurfaceKind.Stone, 6, () => Relief.Paint(512, (u, v) =>
    {
        var slab = PatternCell.Courses(u, v, 2, 2, 0);
        var cut = Step(3, 0.5f, slab.Edge);
        var tone = 0.4f + 0.2f * slab.Draw[0] + 0.14f * Dabs(u, v, 5) + 0.2f * Mottle(u, v, 24, 3)
            - 0.2f * Step(30, 0, slab.Edge);
        return new(Mix(0x979794, 0xb7b5ae, tone) * (1 - 0.25f * cut), 0.22f * Wave(u, v, 140, 140) - 1.5f * cut);
    }).Cracks(7, 64, Color.Hex(0x4c4a48, 0.4f)).Pebbles(110, 1.9f, Color.Hex(0x8a8884), Color.Hex(0xc6c3bb)));

    /// <summary>Glazed tiles, each with an eight-pointed star.</summary>
    public static MapSurface Mosaic { get; } = Define(SurfaceKind.Stone, 1.6f, () => Relief.Paint(256, (u, v) =>
    {
        var tile = PatternCell.Courses(u, v, 4, 4, 0, 0, 8);
        // Runs from 0 at the tile's middle to 1 at its sides. The 125 is half of 1000 / 4.
        var p = Vector2.Abs(tile.Offset) / 125;
        // The smaller of a square's and a diamond's distance joins the two shapes, which makes the
        // eight points. At (0.8, 0) the square gives 0.8 but the diamond 0.566, so that point
        // still lies inside the 0.57 outline.
        var star = MathF.Min(MathF.Max(p.X, p.Y), (p.X + p.Y) * 0.707f);
        var inlay = Step(0.61f, 0.57f, star) + Step(1.58f, 1.64f, p.X + p.Y);
        var color = Mix(Mix(0x1f7f95, 0x35a3ab, tile.Draw[0]), 0xf0e6cf, inlay);
        // Each Mix covers the one before: the blue star goes over the pale one, then the gold
        // disc, and the grout last.
        color = Mix(Mix(color, 0x234f8c, Step(0.45f, 0.41f, star)), 0xe5ac45, Step(0.22f, 0.17f, p.Length()));
        return new(Mix(color, 0xcbbd9f, Step(6, 2, tile.Edge)), 4 * Step(2, 12, tile.Edge));
    }));

    public static MapSurface RoofTiles { get; } = Define(SurfaceKind.Stone, 2.4f, () => Relief.Paint(256, (u, v) =>
    {
        var barrel = MathF.Abs(MathF.Sin(u * 10 * MathF.PI));
        // Ten barrels match the ten tiles in a row. Shifting v by the barrel curves the ends of
        // the rows to follow it.
        var tile = PatternCell.Courses(u, v - 0.025f * barrel, 6, 10, 0);
        var down = tile.Offset.Y / tile.Half.Y;
        var color = Mix(0xb25c3c, 0xd78a58, tile.Draw[0] + 0.12f * Dabs(u, v, 9));
        // Each tile starts dark, as if shaded by the row before it, and rises by 8 along its
        // length, then drops to the next.
        return new(color * (0.72f + 0.28f * barrel) * (0.68f + 0.32f * Step(-1, -0.55f, down)), 18 * barrel + 4 * down);
    }));

    /// <summary>
    /// The dabs tint the paint and raise the surface together, so brush marks show in both.
    /// </summary>
    static Texel Render(float u, float v)
    {
        var dabs = Dabs(u, v, 6, 11);
        var color = Mix(0xe6e0d6, 0xf8f5ee, 0.6f + 0.17f * dabs + 0.16f * Wave(u, v, 34, 4));
        return new(color, 0.22f * dabs + 0.55f * Wave(u, v, 30, 44) + 0.13f * Wave(u, v, 150, 150));
    }

    /// <summary>
    /// Bevelled blocks in mortar, each with a tint and a tilt of its own, and edges chipped by <paramref name="wear"/>.
    /// </summary>
    static Texture Masonry(Func<float, float, PatternCell> bond, uint dark, uint light, uint mortar, float joint, float wear,
        float bevel = 8) =>
        Relief.Paint(512, (u, v) =>
        {
            var block = bond(u, v);
            var chips = Wave(u, v, 46, 46);
            // Squaring while keeping the sign leaves weak noise almost without effect and lets
            // peaks bite. With a wear of 3, chips of 0.5 take 1.5 off the edge and chips of 1 take
            // 6, while negative ones push the block out over its joint.
            var inside = block.Edge - joint - wear * chips * MathF.Abs(chips) * 2;
            // Shifting by the block's own draws stops brush marks from running on across a joint.
            var dabs = Dabs(u + block.Draw[1], v + block.Draw[2], 12);
            var tilt = block.Offset.Y / block.Half.Y * block.Draw.Range(3, -0.16f, 0.04f);
            var face = Mix(dark, light, 0.1f + 0.8f * block.Draw[0] + 0.1f * dabs + tilt) * (1 + 0.02f * Wave(u, v, 170, 170));
            // Paint turns to mortar around inside = 0, while the height goes on rising until
            // bevel, so a larger bevel is both wider and taller.
            return new(Mix(face, mortar, Step(1.2f, -1.2f, inside)), bevel * 0.42f * Step(-2, bevel, inside) + 0.22f * dabs);
        });
}
