/*
 * Checks baking, path finding and walking agents on a small yard, and crowds on a larger,
 * cluttered one. The yard is baked once into a static mesh, which the constructor installs before
 * each test; the cluttered test then installs its own. Walker creates an agent and gives it a
 * goal, and the tests run the world and judge where the agent ends up. Only shapes placed through
 * Blocks or colliders exist for physics, so the yard itself is known to the mesh alone.
 */
namespace Fennox.Tests;

public class NavigationTests : WorldTest
{
    /// <summary>
    /// A yard split by a wall with a narrow door at x = 8, and behind it a ramp up to a deck with floor beneath.
    /// </summary>
    static readonly ConvexShape[] Yard =
    [
        ConvexShape.Box(new(0, -0.5f, 0), new(30, 1, 40)),
        ConvexShape.Box(new(-3.75f, 2, 3), new(22.5f, 4, 0.1f)),
        ConvexShape.Box(new(11.75f, 2, 3), new(6.5f, 4, 0.1f)),
        ConvexShape.Box(new(-5, 0.5f, -5), new(3, 1, 3)),
        ConvexShape.Box(new(0, 2.9f, 15), new(20, 0.2f, 6)),
        ConvexShape.Hull(new(-9, 0, 6), new(-7, 0, 6), new(-9, 0, 12), new(-7, 0, 12), new(-9, 3, 12), new(-7, 3, 12)),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Yard.
    /// </summary>
    static readonly NavMesh Mesh = NavMesh.Bake(Yard);

    public NavigationTests() => Navigation.Mesh = Mesh;

    /// <summary>
    /// In turn: the floor under the deck, the deck, halfway up the ramp, the top of a block 1 m
    /// high, the inside of that block, and a point past the floor's edge at x = 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 15, true)]
    [InlineData(0, 3, 15, true)]
    [InlineData(-8, 1.5f, 9, true)]
    [InlineData(-5, 1, -5, false)]
    [InlineData(-5, 0, -5, false)]
    [InlineData(16, 0, 0, false)]
    public void OnlyFloorThatCanBeWalkedToIsReachable(float x, float y, float z, bool reachable) =>
        Assert.Equal(reachable, Mesh.IsReachable(new(x, y, z)));

    [Fact]
    public void APathIsTaut()
    {
        List<Vector3> corners = [];

        Assert.True(Navigation.FindPath(Vector3.Zero, new(0, 0, 8), corners));

        Assert.InRange(corners.Count, 3, 5);
        // The start is put in front so that the first leg counts, and Zip pairs each point with
        // the next. Through the middle of the door at (8, 3) the way is about 8.5 + 9.4 = 18 m.
        Assert.InRange(corners.Prepend(Vector3.Zero).Zip(corners, Vector3.Distance).Sum(), 17.5f, 18.6f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void AnAgentTakesTheDoorAndTheRampToTheDeckAndStopsShort(int frameRate)
    {
        FrameRate = frameRate;
        var goal = new Vector3(5, 3, 15);
        var agent = Walker(new(0, 0.5f, 0), goal, speed: 4);
        agent.StoppingDistance = 2;
        // No step has run since the goal was set, so the distance is not known yet and reads as
        // infinite.
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);

        Run(1);
        agent.IsStopped = true;
        Run(0.5f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        agent.IsStopped = false;

        // Both conditions matter: the agent must have given up its way and also have come to a
        // standstill.
        Assert.True(RunUntil(() => !agent.IsUnderWay && agent.Velocity == Vector3.Zero, 12));
        Assert.Equal(2, Vector3.Distance(goal, agent.Entity.Position), 0.2f);
        Assert.Equal(3, agent.Entity.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TwoCrowdsPassEachOtherInTheDoorAndStandApart(float speed)
    {
        // Even agents go from z = 0 to 10 and odd ones from 6 to -4, so they meet at the door at z
        // = 3. The five of each group start on one spot and have to spread out.
        NavAgent[] crowd =
            [.. Enumerable.Range(0, 10).Select(i => Walker(new(8, 0, i % 2 * 6), new(8, 0, 10 - i % 2 * 14), speed))];
        Array.ForEach(crowd, agent => agent.StoppingDistance = 2);

        Run(4 + 20 / speed);

        Assert.All(crowd, agent => Assert.InRange(agent.RemainingDistance, 0, 2.2f));
        Assert.All(crowd, a =>
            Assert.DoesNotContain(crowd, b => a != b && Vector3.Distance(a.Entity.Position, b.Entity.Position) < 0.7f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AgentsCrossAClutteredYardWithoutTouchingAnythingOrAllocating(float speed)
    {
        // A fixed seed gives the same yard and the same walks in every run.
        var random = new RandomSource(5);
        // ToArray matters here: the query draws random numbers as it runs, so reading it twice
        // would give physics and the mesh different boxes.
        var clutter = Enumerable.Range(0, 260)
            .Select(_ => new Vector3(random.Range(-40, 40), 1, random.Range(-40, 40))).Where(at => at.Length() > 6)
            .Select(at => ConvexShape.Box(
                at, new(random.Range(0.1f, 2), 2, random.Range(1, 8)), Rotations.Euler(0, random.Range(0, 180), 0)))
            .ToArray();
        Array.ForEach(clutter, shape => Blocks.Fixed(shape));
        Navigation.Mesh = NavMesh.Bake([ConvexShape.Box(new(0, -0.5f, 0), new(80, 1, 80)), .. clutter]);
        Vector3[] spots = [.. Navigation.Mesh.Spots];
        NavAgent[] crowd = [.. Enumerable.Range(0, 60).Select(_ => Walker(random.Pick(spots), random.Pick(spots), speed))];
        Array.ForEach(crowd, agent => agent.StoppingDistance = 1);
        // Letting two seconds pass first keeps the cost of setting up the crowd out of the byte
        // count.
        Run(2);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The ball sits 1 m above the agent's feet, at mid-height of boxes that reach from 0 to 2,
        // and so stays clear of the ground.
        var (touches, chest) = (0, ConvexShape.Sphere(Vector3.UnitY, 0.15f));
        // Ticks last 0.1 s, which makes 160 s at speed 1 and 40 s at speed 4: time for 160 m
        // either way.
        for (var tick = 0; tick < 1600 / speed; tick++)
        {
            foreach (var agent in crowd)
                touches += Physics.Overlaps(chest.Placed(agent.Entity.Position, Quaternion.Identity), LayerMask.All) ? 1 : 0;
            // One agent per tick asks again for the goal it already has, so new requests also fall
            // under the allocation limit; with 60 agents each has its turn every 6 s.
            crowd[tick % crowd.Length].SetDestination(crowd[tick % crowd.Length].Destination);
            Run(0.1f);
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 20_000);
        Assert.Equal(0, touches);
        Assert.All(crowd, agent => Assert.InRange(Vector3.Distance(agent.Destination, agent.Entity.Position), 0, 2));
    }

    [Fact]
    public void ASlowAgentPushedOffItsPathOntoACornerGetsRoundIt()
    {
        FrameRate = 60;
        var pusher = new Entity("Player") { Layer = 30 };
        pusher.Add(new SphereCollider { Radius = 2 });
        // As push grows, the pusher appears nearer to the agent, from 2.4 m down to under half a
        // metre on its -Z side, so the shoves differ from try to try. Between shoves it is parked
        // 30 m up.
        for (var push = 0f; push < 2; push += 0.05f)
        {
            var agent = Walker(new(-11, 0, -9), new(4, 0, -5.5f), speed: 1);
            agent.Avoids = LayerMask.Of(30);
            pusher.Position = new(0, 30, 0);
            Run(2);
            pusher.Position = agent.Entity.Position + new Vector3(0, 1, push - 2.4f);
            Run(0.3f);
            pusher.Position = new(0, 30, 0);

            Assert.True(RunUntil(() => !agent.IsUnderWay, 20), $"Caught at {agent.Entity.Position}.");
            // The next try needs the yard to itself.
            agent.Entity.Destroy();
        }
    }

    [Fact]
    public void AnAgentWalksRoundAColliderThatItAvoids()
    {
        var player = new Entity("Player") { Layer = 30, Position = new(4, 1, -0.05f) };
        player.Add(new CapsuleCollider { Radius = 0.35f });
        var agent = Walker(Vector3.Zero, new(8, 0, 0), speed: 4);
        agent.Avoids = LayerMask.Of(30);

        // RunUntil must fail, which means the agent never came within 0.7 m on the ground plane.
        // The full 5 s therefore pass, ample for 8 m at speed 4.
        Assert.False(RunUntil(() => (agent.Entity.Position - player.Position).Flat().Length() < 0.7f, 5));
        Assert.Equal(8, agent.Entity.Position.X, 0.2f);
    }

    static NavAgent Walker(Vector3 start, Vector3 goal, float speed)
    {
        var agent = new Entity("Walker") { Position = start }.Add(new NavAgent { Speed = speed });
        agent.SetDestination(goal);
        return agent;
    }
}
