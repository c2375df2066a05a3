/*
 * Checks which triangles a sieve keeps, seen by a camera that looks along positive z. A sieve
 * remembers the solid surfaces sifted since Begin and hides what lies behind them, so the order of
 * calls matters: the wall goes in first. The Sift helpers put each mesh through both sieves,
 * demand equal counts, and answer how many triangles were kept whole and how many cut. The last
 * test does the same through SieveThread.
 */
using Fennox.Desktop;

namespace Fennox.Tests;

public sealed class TriangleSieveTests : WorldTest
{
    // One throws out runs of triangles before it looks at each; the other looks at each. They must agree.
    readonly TriangleSieve sieve = new(), plain = new();
    readonly DrawList view = new();

    /// <summary>
    /// Runs anew for each test case, so no wall is left over from the one before.
    /// </summary>
    public TriangleSieveTests()
    {
        view.Collect(new Entity("Eye").Add<Camera>());
        sieve.Begin(new Viewport(Screen.Size, IsUpsideDown: false));
        plain.Begin(new Viewport(Screen.Size, IsUpsideDown: false));
    }

    /// <summary>
    /// A square is two triangles, so 2 means that all of it was kept.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 2, 0)]
    [InlineData(0, 10, -1, 0, 0)] // Faces away.
    [InlineData(0, -10, 1, 0, 0)] // Behind the eye.
    [InlineData(30, 10, 1, 0, 0)] // Out of view.
    [InlineData(10, 10, 1, 0, 2)] // On the edge of the view.
    [InlineData(0, 100, 0.01f, 0, 0)] // Between four pixel centres.
    public void OnlyTrianglesThatColourAPixelAreKept(float x, float z, float halfWidth, int whole, int cut) =>
        Assert.Equal((whole, cut), Sift(Square(x, z, halfWidth)));

    [Theory]
    [InlineData(Blend.Opaque, 0, 0)]
    [InlineData(Blend.Opaque, 4, 2)] // Peeps round the wall.
    [InlineData(Blend.Alpha, 0, 2)]
    public void ASolidWallHidesWhatLiesWhollyBehindIt(Blend wall, float x, int kept)
    {
        // Seen from the eye, a wall 1 to each side at distance 5 covers 4 to each side at distance
        // 20. The square at x = 0 spans -1 to 1 and is hidden; the one at x = 4 spans 3 to 5 and
        // shows. A see-through wall hides nothing.
        Sift(Square(0, 5, 1), wall);
        Assert.Equal(kept, Sift(Square(x, 20, 1)).Whole);
        // Nearer than the wall, so it must be kept whatever the wall is.
        Assert.Equal(2, Sift(Square(0, 4, 0.2f)).Whole);
    }

    [Fact]
    public void AFloorThatReachesBehindTheEyeHidesOnlyWhatIsUnderIt()
    {
        Assert.Equal((0, 2), Sift([new(-50, -2, -50), new(-50, -2, 50), new(50, -2, 50), new(50, -2, -50)]));
        // Lowered by 6, the square spans -7 to -5, beneath the floor at -2. At its usual height it
        // stands above the floor and must show.
        Assert.Equal(0, Sift([.. Square(0, 20, 1).Select(corner => corner - Vector3.UnitY * 6)]).Whole);
        Assert.Equal(2, Sift(Square(0, 20, 1)).Whole);
    }

    /// <summary>
    /// Six squares make 12 triangles, and the wall covers x from -4 to 4 at this distance. From -3
    /// the strip ends at 3 and is hidden; from 2 it ends at 8, so some must show, but not all 12,
    /// as those up to 4 are still hidden one by one.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 0)] // Wholly behind the wall.
    [InlineData(2, 1, 11)] // Peeps round the wall.
    [InlineData(40, 0, 0)] // Out of view.
    public void ARunOfTrianglesIsThrownOutOnlyWhenNoneOfItCanShow(float left, int fewest, int most)
    {
        Sift(Square(0, 5, 1));
        var (whole, cut) = Sift(Strip(left, 20, columns: 6));
        Assert.InRange(whole + cut, fewest, most);
    }

    [Fact]
    public void RunsCoverEveryTriangleOnceAndHoldTheirCorners()
    {
        // 400 triangles in the strip and 12 in the box, where a run holds 64 at most.
        var mesh = new MeshBuilder().Add(Strip(-100, 10, columns: 200)).Box(new(50, 0, 0), Vector3.One).Build();
        var clusters = TriangleCluster.Split(mesh.Vertices, mesh.Indices);

        var next = 0;
        foreach (var cluster in clusters)
        {
            // Each run starts where the last one ended, and the sum at the end equals the mesh's
            // length, so no triangle is missed or repeated.
            Assert.Equal(next, cluster.FirstIndex);
            Assert.InRange(cluster.IndexCount, 3, 3 * 64);
            next += cluster.IndexCount;
            foreach (var index in mesh.Indices.AsSpan(cluster.FirstIndex, cluster.IndexCount))
            {
                Assert.InRange(index, cluster.FirstVertex, cluster.LastVertex);
                Assert.True(cluster.Box.Contains(mesh.Vertices[index].Position));
            }
            // 64 triangles of the strip would stretch for 32 metres, so a limit on their number
            // alone would not pass.
            Assert.True(cluster.Box.Size.Length() < 10, "A run reaches far.");
        }
        Assert.Equal(mesh.Indices.Length, next);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)] // As on another camera's picture.
    public void ListsAreSiftedInTurnOnAThreadOfTheirOwn(bool afresh, int kept)
    {
        var thread = new SieveThread();
        var viewport = new Viewport(Screen.Size, IsUpsideDown: false);
        thread.Clear();
        thread.Plan([new(0, Showing(Square(0, 5, 1)))], view.ViewProjection, viewport, afresh: true);
        // Unless it starts afresh, this plan still has the wall of the one before, which hides the
        // first square. The second is out of view either way.
        thread.Plan([new(0, Showing(Square(0, 20, 1))), new(1, Showing(Square(30, 10, 1)))], view.ViewProjection, viewport, afresh);

        // Each Take answers the next list in the order planned: the wall, then the two squares.
        Assert.Equal(2, thread.Take().Whole / 3);
        Assert.Equal(kept, thread.Take().Whole / 3);
        Assert.True(thread.Take().IsEmpty);
        thread.Clear();
    }

    static MeshRenderer Showing(Vector3[] corners) =>
        new Entity("Wall").Add(new MeshRenderer { Mesh = new MeshBuilder().Polygon(corners).Build(), Material = new() });

    /// <summary>Faces the eye, unless its width is negative.</summary>
    static Vector3[] Square(float x, float z, float half)
    {
        // The height ignores the sign, so a negative width swaps only left and right, which turns
        // the corners' order round and the face away.
        var top = MathF.Abs(half);
        return [new(x - half, -top, z), new(x - half, top, z), new(x + half, top, z), new(x + half, -top, z)];
    }

    /// <summary>A row of squares a metre across that face the eye, from its left edge rightwards.</summary>
    static Mesh Strip(float left, float z, int columns) =>
        new MeshBuilder().Sheet(columns, 1, (u, v) => new Vector3(left + u * columns, v - 0.5f, z)).Build();

    (int Whole, int Cut) Sift(Vector3[] corners, Blend blend = Blend.Opaque) =>
        Sift(new MeshBuilder().Polygon(corners).Build(), blend);

    (int Whole, int Cut) Sift(Mesh mesh, Blend blend = Blend.Opaque)
    {
        var material = new Material { Blend = blend };
        var clusters = TriangleCluster.Split(mesh.Vertices, mesh.Indices);
        // Given no runs, this sieve has to look at each triangle.
        plain.Sift(mesh.Vertices, mesh.Indices, [], view.ViewProjection, material, out var whole, out var cut);
        // Counted before the second sieve writes to the same variables.
        var expected = (whole.Length / 3, cut.Length / 3);
        sieve.Sift(mesh.Vertices, mesh.Indices, clusters, view.ViewProjection, material, out whole, out cut);
        Assert.Equal(expected, (whole.Length / 3, cut.Length / 3));
        return expected;
    }
}
