/*
 * Bakes the light and sight of one small yard, with a shut shed and a canopy, and probes the
 * result at chosen points. Lay builds the yard, with optional extras or a shifted canopy for
 * comparison, and GroundLight reads the baked picture at a place on the ground. The bake is made
 * once and shared, so tests must not change it. The wall test builds a layout of its own and needs
 * no bake.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Tests;

public class MapBakeTests
{
    static readonly Coating Chalk = new(null, 0xdddddd);
    static readonly MapSky Sky = Skies.DesertNoon;
    static readonly BakeQuality Quality = new([8], 8, 2, FindsHiddenMeshes: true);
    static readonly Vector3 InShed = new(-7.5f, 0, 0), InSun = new(3, 0, -5);

    /// <summary>
    /// Static fields are set in the order they are written, so these two must stay below the
    /// coating, sky, quality and points that they use.
    /// </summary>
    static readonly MapLayout Yard = Lay();
    static readonly MapBake Baked = MapBake.Trace(Yard, Sky, Quality);

    [Fact]
    public void TheSunCastsShadowsAndNoLightLeaksUnderAWall()
    {
        var sunlit = GroundLight(InSun);
        Assert.InRange(sunlit, 1, 1.6f);
        // Follows the sun's line from the canopy's middle, 3 up, down to the ground. With a
        // direction of (0.6, 0.8, 0) the shadow's middle would be (1.75, 0, 4).
        Assert.InRange(GroundLight(new Vector3(4, 0, 4) - Sky.SunDirection * (3 / Sky.SunDirection.Y) + Vector3.UnitY * 3),
            0.4f, sunlit * 0.7f);

        // Just inside the shed's sunny wall, where the ground's texels run on under it.
        Assert.InRange(GroundLight(InShed + new Vector3(3.84f, 0, -2)), 0.05f, sunlit * 0.45f);
        Assert.Equal(1, Baked.Light.ProbeAt(InSun + Vector3.UnitY).Sun, 0.05f);
        Assert.Equal(0, Baked.Light.ProbeAt(InShed + Vector3.UnitY).Sun, 0.05f);
    }

    [Fact]
    public void ALampLightsItsOwnRoomOnly()
    {
        var lit = MapBake.Trace(Lay(map => map.Lamp(InShed + new Vector3(2.5f, 1.5f, 0), Color.White, 8)), Sky, Quality);
        // The outer point is only about 2.9 from the lamp, so it is the wall that must keep the
        // light from it.
        var (inside, outside) = (InShed + new Vector3(2.5f, 0, 0), InShed + new Vector3(5, 0, 0));
        Assert.True(GroundLight(inside, lit) > GroundLight(inside) + 0.4f);
        Assert.Equal(GroundLight(outside), GroundLight(outside, lit), 0.03f);
    }

    [Fact]
    public void AMeshIsSkippedOnlyFromWhereItIsHidden()
    {
        var bricks = Array.FindIndex(Yard.Batches, batch => Yard.Patches[batch[0]].Surface == Surfaces.Brick);
        Assert.True(Baked.Sight.Shows(bricks, InShed + Vector3.UnitY * 1.6f));
        Assert.False(Baked.Sight.Shows(bricks, InSun + Vector3.UnitY * 1.6f));
        // The shed's roof covers the bricks from up here too, yet the answer is to show them: this
        // height is not among the places they are known to be hidden from.
        Assert.True(Baked.Sight.Shows(bricks, new(0, 50, 0)));
    }

    [Fact]
    public void AFileFitsItsLayoutDespiteRoundingButNoOtherLayoutOrSky()
    {
        var file = Baked.Write(Yard, Sky);
        // A shift of two millionths must still match the file, while 0.3, a further lamp, another
        // sky or an empty file gives null.
        var read = MapBake.Read(file, Lay(nudge: 2e-6f), Sky);
        Assert.Equal(Baked.Light.Picture.Pixels, read!.Light.Picture.Pixels);
        Assert.Equal(Baked.Sight.HiddenBits, read.Sight.HiddenBits);

        Assert.Null(MapBake.Read(file, Lay(nudge: 0.3f), Sky));
        Assert.Null(MapBake.Read(file, Lay(map => map.Lamp(InShed, Color.White, 5)), Sky));
        Assert.Null(MapBake.Read(file, Yard, Skies.CityDusk));
        Assert.Null(MapBake.Read([], Yard, Sky));
    }

    /// <summary>
    /// The points lie in and around a door at 2, a window at 5 and an arch at 8. At height 2.9 the
    /// arch is open in its middle but solid at 7.05, where its curve has come down.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false), InlineData(2, 2.8f, true), InlineData(3.4f, 1, true)]
    [InlineData(5, 1.5f, false), InlineData(5, 0.5f, true), InlineData(8, 2.9f, false), InlineData(7.05f, 2.9f, true)]
    public void AWallStopsShotsExactlyWhereItIsDrawn(float x, float y, bool isSolid)
    {
        var layout = MapBuilder.Lay(Plot(-12, -12, 12, 12), map =>
            map.Wall(default, new(10, 0, 0), 4, 0.4f, Chalk, Opening.Door(2), Opening.Window(5), Opening.Arch(8, 2, 3)));
        var tracer = new RayTracer(layout.Patches.SelectMany(patch => patch.Triangles)
            .Select(t => (t.A.Position, t.B.Position, t.C.Position)));

        Assert.Equal(isSolid, layout.Solids.Any(solid => solid.Contains(new(x, y, 0))));
        // Each side is tried with a ray of length 2 through the wall, and only a front face counts
        // as drawn.
        Assert.All((float[])[-1, 1], side =>
            Assert.Equal(isSolid,
                tracer.Cast(new(x, y, side), -side * Vector3.UnitZ, 2, anyHit: false, out var hit) && !hit.IsBack));
    }

    /// <summary>A shut shed with a brick block in it, and a canopy in the open.</summary>
    static MapLayout Lay(Action<MapBuilder>? more = null, float nudge = 0) => MapBuilder.Lay(Plot(-12, -9, 9, 9), map =>
    {
        map.Ground(Plot(-12, -9, 9, 9), Chalk);
        using (map.At(InShed))
        {
            var corners = Corners(Plot(-4.1f, -4.1f, 4.1f, 4.1f), 0);
            // The remainder closes the ring: side 3 runs from corner 3 back to corner 0.
            for (var side = 0; side < 4; side++)
                map.Wall(corners[side], corners[(side + 1) % 4], 3, 0.3f, Chalk);
            map.Block(Plot(-4.3f, -4.3f, 4.3f, 4.3f), 3, 3.2f, Chalk);
            map.Block(Plot(-3, 2, -2, 3), 0, 1, Surfaces.Brick);
        }
        map.Block(Plot(2.5f + nudge, 2.5f, 5.5f + nudge, 5.5f), 3, 3.1f, Chalk);
        // Runs after the shed's offset has ended, so extras are placed in the yard's own
        // coordinates.
        more?.Invoke(map);
    });

    static float GroundLight(Vector3 point, MapBake? bake = null)
    {
        // Relies on the atlas's last patch being the ground. The point becomes a share of the
        // yard's area, then a texel. The stored green is doubled, so 0.5 in the picture reads as a
        // light of 1.
        var light = (bake ?? Baked).Light;
        var share = (new Vector2(point.X, point.Z) - Yard.Area.Min) / Yard.Area.Size;
        var texel = light.Atlas.UvOf(light.Atlas.Patches[^1].Chart, share) * new Vector2(LightAtlas.Width, light.Atlas.Height);
        return 2 * Color.Unpack(light.Picture.Pixels[(int)texel.Y * light.Picture.Width + (int)texel.X]).G;
    }
}
