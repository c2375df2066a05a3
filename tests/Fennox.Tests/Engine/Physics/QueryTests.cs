/*
 * Checks rays, sweeps, overlaps, push-out and triggers against shapes with known positions.
 * Expected distances and normals follow from plain geometry, so moving a shape means working out
 * the numbers again. Queries run straight after the scene is built or changed, with no step
 * between; only the trigger test steps the world.
 */
namespace Fennox.Tests;

public class QueryTests : WorldTest
{
    static readonly Vector3 Ahead = Vector3.UnitZ;

    [Fact]
    public void RaysFindTheNearestColliderOfTheirLayersAndFollowMovingOnes()
    {
        var wall = Blocks.Box(new(0, 0, 10), new(4, 4, 2));
        var figure = new Entity("Figure") { Layer = 9, Position = new(0, 0, 5), LocalScale = new(2) };
        var head = figure.AddChild("Head").Add(new SphereCollider { Radius = 0.25f });

        Assert.True(Physics.Raycast(Vector3.Zero, Ahead, 50, LayerMask.All, out var hit));
        Assert.Equal(head, hit.Collider);
        // The figure's scale of 2 doubles the head's radius to 0.5, so the ray meets it at 5 -
        // 0.5.
        Assert.Equal(4.5f, hit.Distance, 1e-3f);

        // Ignoring the figure must cover its child as well, for the head is the collider in the
        // way. The wall's near face lies at 10 - 1 = 9.
        Assert.True(Physics.Raycast(Vector3.Zero, Ahead, 50, LayerMask.All, out hit, ignore: figure));
        Assert.Equal(new RayHit(wall, new(0, 0, 9), -Ahead, 9), hit);
        Assert.False(Physics.Raycast(Vector3.Zero, Ahead, 8.9f, LayerMask.Of(8), out _));

        // The figure steps aside and the wall is hidden without a step, and the next ray must
        // already know both.
        figure.Position = new(3, 0, 5);
        wall.Entity.Hide();
        Assert.False(Physics.Raycast(Vector3.Zero, Ahead, 50, LayerMask.All, out _));
    }

    [Fact]
    public void ARayIsNotBlindedByWhatItStartsInOrOn()
    {
        Blocks.Floor();
        new Entity("Body").Add(new CapsuleCollider());
        var target = Blocks.Box(new(0, 1, 10), new(1, 2, 1));

        // The line starts on the floor's surface and inside the capsule at the origin, and neither
        // may count as the hit.
        Assert.True(Physics.Linecast(Vector3.Zero, new(0, 1, 10), LayerMask.All, out var hit));
        Assert.Equal(target, hit.Collider);
    }

    [Fact]
    public void ACapsuleMeetsARampWithItsTrueNormalAndSlidesAlongTheFloorThatItTouches()
    {
        Blocks.Floor();
        Blocks.Fixed(ConvexShape.Hull(new(28, 0, 5), new(32, 0, 5), new(28, 0, 9), new(32, 0, 9), new(28, 3, 9), new(32, 3, 9)));
        var random = new RandomSource(3);

        for (var i = 0; i < 200; i++)
        {
            var low = new Vector3(random.Range(29, 31), 0.35f, random.Range(-30, 4));
            Assert.True(Physics.CapsuleCast(low, low + Vector3.UnitY, 0.35f, Ahead, 50, LayerMask.All, out var hit));
            // The ramp rises 3 over 4 m, a slope with sides 3, 4 and 5, which gives the normal (0,
            // 0.8, -0.6).
            Assert.InRange(Vector3.Distance(new(0, 0.8f, -0.6f), hit.Normal), 0, 2e-3f);
            // Resting on the floor, the lower ball touches the slope a third of its radius before
            // the ramp's foot: 0.8 * 0.35 - 0.6 * d = 0.35 gives d = -0.35 / 3.
            Assert.Equal(5 - 0.35f / 3, low.Z + hit.Distance, 2e-3f);
        }
    }

    [Theory]
    [InlineData(1.8f)]
    [InlineData(2.3f)]
    public void ACapsuleIsPushedOutOfACorner(float x)
    {
        Blocks.Floor();
        Blocks.Box(new(4, 2, 0), new(4, 8, 10));

        var push = Physics.PushOut(ConvexShape.Capsule(new(x, 0.3f, 0), new(x, 1.3f, 0), 0.4f), LayerMask.All);

        // The wall's face is at x = 2 and the radius 0.4, so the axis must return to 1.6 and the
        // lower end rise from 0.3 to 0.4. At x = 2.3 the axis is already inside the wall and must
        // still come out the same side.
        Assert.InRange(Vector3.Distance(new(1.6f - x, 0.1f, 0), push), 0, 5e-3f);
    }

    [Fact]
    public void OverlapsAndSweepsListAllThatTheyTouchInOrder()
    {
        Collider[] row = Array.ConvertAll<Vector3, Collider>([new(0, 0, 6), new(0.8f, 0, 3), new(3, 0, 9)], Crate);
        List<RayHit> hits = [];
        List<Collider> found = [];

        Physics.SphereCastAll(Vector3.Zero, 0.5f, Ahead, 20, LayerMask.All, hits);
        Physics.OverlapSphere(new(0, 0, 4), 3, LayerMask.All, found);

        // Sweep hits are sorted by distance, so the box at z = 3 comes first. The third box, from
        // x = 2.5 on, lies outside the sweep's half metre.
        Assert.Equal([row[1], row[0]], hits.Select(hit => hit.Collider));
        // Overlaps come in order of creation here, not of distance: the second box is nearer to
        // the centre.
        Assert.Equal([row[0], row[1]], found);

        static Collider Crate(Vector3 center) => Blocks.Box(center, Vector3.One);
    }

    [Fact]
    public void BothSidesHearOfEachEntryIntoATriggerOnce()
    {
        var gate = new Entity("Gate") { Position = new(0, 0, 5) };
        gate.Add(new BoxCollider { IsTrigger = true });
        var runner = new Entity("Runner");
        runner.Add<SphereCollider>();
        var (atGate, atRunner) = (gate.Add<Greeter>(), runner.Add<Greeter>());

        // The runner enters at 4.5, is still inside at 5, leaves at 9 and enters again at 5: five
        // steps, but two greetings on each side.
        foreach (var z in (float[])[0, 4.5f, 5, 9, 5])
        {
            runner.Position = new(0, 0, z);
            Step();
        }

        Assert.Equal(["Runner", "Runner"], atGate.Met);
        Assert.Equal(["Gate", "Gate"], atRunner.Met);
    }

    sealed class Greeter : Component, ITriggerListener
    {
        public List<string> Met { get; } = [];

        public void OnTriggerEnter(Collider other) => Met.Add(other.Entity.Name);
    }
}
