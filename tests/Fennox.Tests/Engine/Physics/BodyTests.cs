/*
 * Checks rigid bodies against thin walls, collision layers, the kinematic state and hinge limits.
 * Each test builds a small scene, runs the world for a time or until a condition holds, and
 * compares the resulting pose or velocity.
 */
namespace Fennox.Tests;

public class BodyTests : WorldTest
{
    /// <summary>
    /// At 60 frames a second and speed 100 the ball covers about 1.7 m per step, far more than the
    /// wall's 0.05 m, so testing positions only at the ends of a step would miss the wall.
    /// </summary>
    [Theory]
    [InlineData(20, 12)]
    [InlineData(60, 16)]
    [InlineData(60, 100)]
    [InlineData(144, 30)]
    public void AThrownBallBouncesOffAThinWallAndComesToRest(int frameRate, float speed)
    {
        FrameRate = frameRate;
        Blocks.Floor(400);
        Blocks.Box(new(0, 5, 4), new(20, 10, 0.05f));
        var ball = new Entity("Ball") { Position = new(0, 1.5f, 0) };
        ball.Add(new SphereCollider { Radius = 0.05f });
        var knocks = ball.Add<KnockCounter>();
        var body = ball.Add(new RigidBody { Bounciness = 0.4f, Drag = 0.3f, AngularDrag = 4 });

        body.AddVelocity(new(0, 0, speed));

        Assert.True(RunUntil(() => body.Velocity.Z < -speed / 5, 1), $"It goes on at {body.Velocity}.");
        Assert.True(RunUntil(() => body.IsAsleep));
        Assert.InRange(ball.Position.Z, -200, 3);
        Assert.Equal(0.05f, ball.Position.Y, 0.02f);
        // At least the wall and the floor must knock; the upper bound keeps rolling and resting
        // contact from counting in every step.
        Assert.InRange(knocks.Count, 2, 12);
    }

    [Fact]
    public void ABodyFallsThroughLayersThatItDoesNotCollideWithAndStandsWhileKinematic()
    {
        Blocks.Floor();
        Blocks.Box(new(0, 1, 0), new(4, 0.2f, 4), layer: 3);
        var crate = new Entity("Crate") { Position = new(0, 3, 0) };
        // The box is raised by half its height, so the entity's position is its underside and
        // reads 0 on the floor.
        crate.Add(new BoxCollider { Size = new(0.4f), Center = new(0, 0.2f, 0) });
        // The slab on layer 3 is left out of this mask, so the crate must fall through it.
        var body = crate.Add(new RigidBody { IsKinematic = true, CollidesWith = LayerMask.Of(8) });

        Run(1);
        Assert.Equal(3, crate.Position.Y);

        body.IsKinematic = false;
        Run(3);
        Assert.Equal(0, crate.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(1, -10)]
    [InlineData(-1, 60)]
    public void AHingeStopsAtLimitsThatCountFromThePoseItWasBuiltIn(float pushZ, float limit)
    {
        var thigh = new Entity("Thigh");
        thigh.Add(new BoxCollider { Size = new(2) });
        var upper = thigh.Add(new RigidBody { Mass = 1000 });
        var shin = thigh.AddChild("Shin", new(0, -1, 0));
        shin.Add(CapsuleCollider.Between(Vector3.Zero, new(0, -0.4f, 0), 0.06f));
        var lower = shin.Add<RigidBody>();
        shin.Add(new HingeJoint { Parent = upper, MinDegrees = -10, MaxDegrees = 60 });
        // Bent after the joint is added, the shin starts at 30 degrees, yet the limits still count
        // from the straight pose: -10 and 60, not 20 and 90.
        shin.LocalRotation = Rotations.About(Vector3.UnitX, 30);

        for (var i = 0; i < 60; i++)
        {
            // The push follows the shin's own forward direction at its lower end, so it keeps
            // turning the joint as the leg swings.
            lower.AddForce(shin.Forward * pushZ * 10, shin.ToWorld(new(0, -0.4f, 0)));
            Step();
        }

        Assert.Equal(limit, shin.LocalRotation.ToEuler().X, 3f);
    }

    sealed class KnockCounter : Component, IContactListener
    {
        public int Count { get; private set; }

        public void OnContact(float jolt) => Count++;
    }
}
