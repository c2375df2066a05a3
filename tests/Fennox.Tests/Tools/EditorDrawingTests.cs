/*
 * Checks that drawing the editor's view moves markers onto the ground below them. Each case places
 * a marker above a flat ground, draws once and compares its position. The pairs of heights lie on
 * either side of a reach: a PatrolNode drops from 4.5 but stays put at 5.5.
 */
namespace Fennox.Tests;

public sealed class EditorDrawingTests : WorldTest
{
    public static TheoryData<string, float, float> Drops => new()
    {
        // What is dropped, from how high, and where it comes to rest.
        { nameof(PatrolNode), 4.5f, 0 },
        { nameof(PatrolNode), 5.5f, 5.5f },
        { nameof(KZ_CoverNode), 2.5f, 0.5f },
        { nameof(KZ_CoverNode), 3.5f, 3.5f },
        { nameof(KZ_DrawNodeLine), 4.5f, 0.1f },
        { nameof(MyGizmo), 19, 2 },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void InspectingDropsMarkersOntoTheGroundWithinTheirReach(string kind, float height, float resting)
    {
        // The box is 1 thick and centred at -0.5, so the ground is at 0 and a resting height is
        // the gap above it.
        new Entity("Ground") { Position = new(0, -0.5f, 0) }.Add(new BoxCollider { Size = new(40, 1, 40) });
        var marker = new Entity("Marker") { Position = new(1, height, 2) };
        _ = kind switch
        {
            nameof(PatrolNode) => marker.Add(new PatrolNode { snapToGround = true, groundLayer = LayerMask.All }),
            nameof(KZ_CoverNode) => marker.Add(new KZ_CoverNode { snapToGround = true, groundLayer = LayerMask.All }),
            nameof(KZ_DrawNodeLine) => new Entity("Path").Add(new KZ_DrawNodeLine { patrolNodes = [marker], lay = LayerMask.All }),
            _ => (Component)marker.Add(new MyGizmo { setHeight = true, groundLayer = LayerMask.All }),
        };
        Step();

        var eye = new Entity("Eye") { Position = new(0, 30, -30) };
        eye.LookAt(Vector3.Zero);
        new EditorDrawings { Camera = eye.Add<Camera>() }.Draw(new QuadBatch());
        Assert.Equal(new Vector3(1, resting, 2), marker.Position);
        // A cover node also stores its place, which must follow the drop, with the weapon sight 1
        // above it.
        if (marker.Get<KZ_CoverNode>() is { } cover)
            Assert.Equal((marker.Position, marker.Position + Vector3.UnitY), (cover.myPosition, cover.myWeaponSightPosition));
    }
}
