/*
 * Builds each named solid and checks that its surface is closed, faces outward and encloses the
 * expected volume.
 */
namespace Fennox.Tests;

public sealed class MeshBuilderTests
{
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Expected volumes follow from geometry: the L has area 3 and depth 2, giving 6, and each cone
    /// holds pi * 1 * 3 / 3, so the mirrored pair holds tau.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.Box(Vector3.Zero, new(2), 0.1f), 7.885f),
        ["mirrored cone"] = (b => b.Mirrored(() => b.Cylinder(new(5, 3, 0), new(5, 0, 0), 1, 0, 64)), MathF.Tau),
        ["hollow outline"] = (b => b.Extrude(Ell, 2), 6),
        ["hollow outline, wound back"] = (b => b.Extrude([.. Ell.Reverse()], 2, 0.01f), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Build(builder);
        var mesh = builder.Build();
        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Each triangle adds the signed volume of a tetrahedron to the origin. Shifting by 7
            // changes nothing for a closed surface, but a hole or a flipped face would alter the
            // sum.
            volume += Vector3.Dot(corners[0].Position + new Vector3(7), area) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, area) > -1e-6f));
        }
        Assert.Equal(Solids[name].Volume, volume, 0.04f);
    }
}
