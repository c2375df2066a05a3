/*
 * Builds each shipped map in a test world and checks its layout, collision, surfaces and baked
 * light. A test first calls Open, which builds the map and runs a step; Starts, Nodes and
 * Navigation.Mesh read the current scene, so they mean nothing before that. The geometry tests
 * then compare what physics stops with what can be walked, seen or drawn. The light tests compare
 * the embedded bake with the pixels held by the lightmap.
 */
using System.Runtime.InteropServices;

namespace Fennox.Tests;

public class ShippedMapTests : WorldTest
{
    const float EyeHeight = 1.65f;

    /// <summary>
    /// A map's name must also be a member of MyMap, or Enum.Parse throws before any case runs.
    /// </summary>
    public static TheoryData<KZ_Data.MyMap> EveryMap => [.. Maps.All.Select(map => Enum.Parse<KZ_Data.MyMap>(map.Name))];

    static Vector3[] Starts => [.. Entity.WithTag("PlayerBornPosRoot")!.Children.Select(start => start.Position)];
    static Vector3[] Nodes =>
        [.. Entity.WithTag(PatrolNodeCtrl.Tag)!.Require<PatrolNodeCtrl>().patrolNodes.Select(node => node.Entity.Position)];

    [Theory, MemberData(nameof(EveryMap))]
    public void EveryNodeCanBeWalkedToFromEveryStartAndFromTheOrigin(KZ_Data.MyMap name)
    {
        Open(name);
        Assert.True(Starts.Length >= 3);
        Assert.All(Starts.Concat(Nodes).Append(Vector3.Zero), spot =>
            Assert.True(Navigation.Mesh!.Sample(spot, 0.15f, out _), $"Nobody can stand at {spot}."));

        // The list is reused for every pair and read straight after FindPath. Its last point is
        // measured as well, so a path that stops short of the node fails even when FindPath
        // returns true.
        List<Vector3> way = [];
        Assert.All(Starts.Append(Vector3.Zero), from => Assert.All(Nodes, node =>
            Assert.True(Navigation.FindPath(from, node, way) && Vector3.Distance(way[^1], node) < 0.3f,
                $"No way from {from} to {node}.")));
    }

    [Theory, MemberData(nameof(EveryMap))]
    public void EnemiesAppearOutOfSightAndThenFindAnIdlePlayer(KZ_Data.MyMap name)
    {
        Open(name);
        var mostEnemies = name == KZ_Data.MyMap.Dust ? 10 : 7;
        Assert.All(Starts, start =>
        {
            Assert.All((float[])[0.05f, 1, 1.8f], y =>
                Assert.False(Sees(start, new(0, y, 0)), $"The origin shows from {start}."));
            Assert.Contains(Nodes, node => Sees(start, node));

            // Awp's enemies may appear in plain view. Elsewhere the last one must not fail all of its thirty draws.
            var free = Nodes.Count(node => name == KZ_Data.MyMap.Awp || !Sees(start, node)) - (mostEnemies - 1);
            // A draw misses with chance 1 - free / nodes, and thirty misses in a row must be rarer
            // than 1 in 100,000, so nearly a third of the nodes must be free. Of 40 nodes, 13 free
            // give 0.675^30, about 0.000008, which passes; 12 give 0.7^30, about 0.00002, which
            // fails. On Dust nine are already taken, so 13 free means 22 hidden.
            Assert.True(Math.Pow(1 - (double)free / Nodes.Length, 30) < 1e-5, $"Only {free} nodes are left from {start}.");
        });
    }

    [Theory, MemberData(nameof(EveryMap))]
    public void ThereIsNoWayOutAndNoHoleInTheFloor(KZ_Data.MyMap name)
    {
        var area = Open(name).Area;
        // Probes lie 1 apart, starting 0.1 inside the border. The area is flat: its Y is the
        // world's Z.
        for (var x = area.Min.X + 0.1f; x < area.Max.X; x++)
        {
            for (var z = area.Min.Y + 0.1f; z < area.Max.Y; z++)
                Assert.True(Physics.Linecast(new(x, 60, z), new(x, -0.5f, z), Layers.Solid, out _), $"No floor at {x}, {z}.");
        }
        var rays =
            from start in Starts
            from step in Enumerable.Range(0, 72)
            from height in (float[])[0.5f, 8, 20]
            select new Ray(start + Vector3.UnitY * height, Rotations.Heading(step * 5));
        foreach (var ray in rays)
        {
            Assert.True(Physics.Raycast(ray, 200, Layers.Solid, out var hit));
            // A wall may stand exactly on the border, so a square of 0.02 round the hit is tested
            // instead of the bare point.
            Assert.True(area.Overlaps(new(hit.Point.X - 0.01f, hit.Point.Z - 0.01f, 0.02f, 0.02f)), $"A way out at {hit.Point}.");
        }
    }

    [Theory, MemberData(nameof(EveryMap))]
    public void ShotsAreSeldomStoppedByAir(KZ_Data.MyMap name)
    {
        Open(name);
        // Vertices go in as the mesh holds them, with no transform, so scenery meshes must already
        // be in world space to match the physics hits.
        var drawn = new RayTracer(World.Current.Live<SceneryRenderer>().SelectMany(scenery => scenery.Mesh.Indices.Chunk(3)
            .Select(corners => Array.ConvertAll(corners, corner => scenery.Mesh.Vertices[corner].Position))
            .Select(corners => (corners[0], corners[1], corners[2]))));
        var (random, spots) = (new RandomSource(1), Navigation.Mesh!.Spots.ToArray());
        var stoppedShort = Enumerable.Range(0, 5000).Count(_ =>
        {
            var way = (random.InsideUnitSphere() * new Vector3(1, 0.3f, 1)).Normalized();
            var ray = new Ray(random.Pick(spots) + Vector3.UnitY * EyeHeight, way);
            // Hits on ground level are left out. The drawn surface may lie 0.14 behind the solid
            // one, measured along the normal; dividing by the cosine turns that into length along
            // the ray: 0.14 head on, 0.28 at 60 degrees.
            return Physics.Raycast(ray, 100, LayerMask.Of(Layers.MapMod), out var hit) && hit.Point.Y > 0.02f
                && !drawn.Cast(ray.Origin, way, hit.Distance + 0.14f / -Vector3.Dot(way, hit.Normal), anyHit: true, out var _);
        });
        Assert.InRange(stoppedShort, 0, 150);
    }

    [Theory]
    [InlineData(KZ_Data.MyMap.Dust, -3, -3, SurfaceKind.Stone), InlineData(KZ_Data.MyMap.Dust, -17, 27, SurfaceKind.Sand)]
    [InlineData(KZ_Data.MyMap.Ice, 10, 16, SurfaceKind.Ice), InlineData(KZ_Data.MyMap.Building, -2, -1, SurfaceKind.Stone)]
    public void TheGroundIsOfTheKindThatShows(KZ_Data.MyMap name, float x, float z, SurfaceKind kind)
    {
        Open(name);
        Assert.True(Physics.Linecast(new(x, 1, z), new(x, -0.5f, z), Layers.Solid, out var hit));
        Assert.Equal(kind, Surface.Of(hit.Entity, hit.Point));
    }

    // With a stale bake, the game traces a draft at every start and skips no hidden scenery.
    [Fact]
    public void TheShippedBakesFitTheirLayouts() =>
        Assert.All(Maps.All.Append(HomeSet.Yard), map => Assert.True(map.HasCurrentLight, $"Run ./tool.sh bake {map.Name}."));

    // The light is drawn from the very file that was baked, which the game reads where it lies in its own image.
    [Theory, MemberData(nameof(EveryMap))]
    public void TheShippedLightIsSentExactlyAsBakedFromTheGamesOwnImage(KZ_Data.MyMap name)
    {
        var map = Open(name);
        var file = EmbeddedFiles.Map(map.LightFile);
        Assert.Equal(EmbeddedFiles.Read(map.LightFile), file.ToArray());
        // Memory backed by a managed array would mean that the file had been copied out of the
        // image.
        Assert.False(MemoryMarshal.TryGetArray(file, out _));

        var lightmap = Atmosphere.Current.Lightmaps[0];
        uint[] sent = [];
        lightmap.Lend(pixels => sent = pixels.ToArray());
        Assert.Equal(Texture.Decode(PictureAtTheEnd(file.Span))!.Pixels, sent);
    }

    /// <summary>The WebP that closes a bake's file, found by its own header: "RIFF", its length, "WEBP".</summary>
    static ReadOnlySpan<byte> PictureAtTheEnd(ReadOnlySpan<byte> file)
    {
        // The search runs backwards from the last place where a 12-byte header fits. The stored
        // length leaves out the first 8 bytes, so a picture of 200 bytes ending a file of 1000
        // starts at 800 and says 192: 800 + 8 + 192 = 1000. This sum rejects chance matches of the
        // letters.
        for (var at = file.Length - 12; at >= 0; at--)
        {
            if (file[at..].StartsWith("RIFF"u8) && file[(at + 8)..].StartsWith("WEBP"u8)
                && at + 8 + BitConverter.ToInt32(file[(at + 4)..]) == file.Length)
                return file[at..];
        }
        throw new InvalidDataException("The bake ends in no WebP.");
    }

    /// <summary>
    /// Only the MapMod layer blocks the view, which runs from the point to the eyes of someone
    /// standing at the start.
    /// </summary>
    static bool Sees(Vector3 start, Vector3 point) =>
        !Physics.Linecast(point, start + Vector3.UnitY * EyeHeight, LayerMask.Of(Layers.MapMod), out _);

    MapDefinition Open(KZ_Data.MyMap name)
    {
        var map = Maps.Of(name);
        map.Build();
        Step();
        return map;
    }
}
