using Fennox.Desktop;

namespace Fennox.Tests;

public sealed class TriangleSieveTests : WorldTest
{
    readonly TriangleSieve sieve = new();
    readonly DrawList view = new();

    public TriangleSieveTests()
    {
        view.Collect(new Entity("Eye").Add<Camera>());
        sieve.Begin(new Viewport(Screen.Size, IsUpsideDown: false));
    }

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
        Sift(Square(0, 5, 1), wall);
        Assert.Equal(kept, Sift(Square(x, 20, 1)).Whole);
        Assert.Equal(2, Sift(Square(0, 4, 0.2f)).Whole);
    }

    [Fact]
    public void AFloorThatReachesBehindTheEyeHidesOnlyWhatIsUnderIt()
    {
        Assert.Equal((0, 2), Sift([new(-50, -2, -50), new(-50, -2, 50), new(50, -2, 50), new(50, -2, -50)]));
        Assert.Equal(0, Sift([.. Square(0, 20, 1).Select(corner => corner - Vector3.UnitY * 6)]).Whole);
        Assert.Equal(2, Sift(Square(0, 20, 1)).Whole);
    }

    /// <summary>Faces the eye, unless its width is negative.</summary>
    static Vector3[] Square(float x, float z, float half)
    {
        var top = MathF.Abs(half);
        return [new(x - half, -top, z), new(x - half, top, z), new(x + half, top, z), new(x + half, -top, z)];
    }

    (int Whole, int Cut) Sift(Vector3[] corners, Blend blend = Blend.Opaque)
    {
        var mesh = new MeshBuilder().Polygon(corners).Build();
        sieve.Sift(mesh.Vertices, mesh.Indices, view.ViewProjection, new Material { Blend = blend }, out var whole, out var cut);
        return (whole.Length / 3, cut.Length / 3);
    }
}
