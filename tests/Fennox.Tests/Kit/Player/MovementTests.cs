/*
 * Walks a player built from the real motor, input and camera over simple blocks, and checks where
 * the feet end up. The constructor lays the floor, wires the parts together and runs one frame;
 * each test then adds its obstacles, holds keys down through Input and lets time pass. The player
 * starts at the origin facing along Z, so Feet.Z is the way covered and Feet.Y the height.
 */
namespace Fennox.Tests;

public class MovementTests : WorldTest
{
    /// <summary>
    /// Shared with the motor, so that a test can start and stop crouching without a key.
    /// </summary>
    readonly Activity crouch = new();
    readonly EventHub hub;
    readonly PlayerMotor motor;
    readonly FirstPersonCamera eyes;

    public MovementTests()
    {
        Blocks.Floor();
        var player = new Entity("Player") { Layer = Layers.LocalPlayer };
        hub = player.Add(new EventHub());
        motor = new PlayerMotor { Body = player.Add(new CapsuleCollider()), Crouch = crouch, Zoom = new() };
        var head = player.AddChild("Eyes");
        eyes = new FirstPersonCamera { Motor = motor, Lens = head.Add(new Camera()) };
        player.Add(new PlayerInput { Camera = eyes });
        player.Add(motor);
        head.Add(eyes);
        Input.WantsMouseCaptured = true;
        Step();
    }

    Vector3 Feet => motor.Entity.Position;

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    public void RunsJumpsAndStopsAlikeAtAnyFrameRate(int frameRate)
    {
        FrameRate = frameRate;
        Input.Set(Key.W, true);
        Input.Set(Key.Shift, true);
        Run(1);
        Assert.Equal(6.55f, Feet.Z, 0.01f);

        Assert.True(hub.Jump.TryStart());
        Run(0.3f);
        // After 0.3 s the player is at the top of the jump, where a second one is refused.
        Assert.Equal(PlayerMotor.JumpHeight, Feet.Y, 0.01f);
        Assert.False(hub.Jump.TryStart());

        Run(0.7f);
        Input.Set(Key.W, false);
        Run(0.2f);
        Assert.Equal(Vector3.Zero, motor.Velocity);
        Assert.Equal(0, Feet.Y, 0.001f);
        // The key was down for two seconds in all, 1 + 0.3 + 0.7; the 14 m include the way covered
        // while stopping.
        Assert.Equal(14, Feet.Z, 0.01f);
    }

    [Theory]
    [InlineData(0.4f, false, true)]
    [InlineData(0.55f, false, false)]
    [InlineData(1, true, true)]
    [InlineData(1.3f, true, false)]
    public void GetsOntoALedgeOnlyIfItIsLowEnough(float height, bool jumps, bool getsUp)
    {
        // The box's top is at the given height and its near face at 12 - 10 = 2, so feet beyond 2
        // are on it.
        Blocks.Box(new(0, height / 2, 12), new(4, height, 20));
        Input.Set(Key.W, true);
        Run(1);
        if (jumps)
            hub.Jump.TryStart();
        Run(1.5f);
        Assert.Equal(getsUp ? height : 0, Feet.Y, 0.01f);
        Assert.Equal(getsUp, Feet.Z > 2);
    }

    [Theory]
    [InlineData(44, true)]
    [InlineData(55, false)]
    public void WalksUpSlopesThatAreNotTooSteep(float degrees, bool climbs)
    {
        // The box's upper face passes through the point it turns about, so at a distance z the
        // ground is (z - 2) × tan(degrees) high: at 44 degrees and z = 8, about 5.8 m.
        Blocks.Fixed(ConvexShape.Box(new(0, -0.5f, 10), new(6, 1, 20)).Placed(new(0, 0, 2), Rotations.Euler(-degrees, 0, 0)));
        Input.Set(Key.W, true);
        Run(2);
        Assert.Equal(climbs ? (Feet.Z - 2) * MathF.Tan(float.DegreesToRadians(degrees)) : 0, Feet.Y, 0.02f);
        Assert.Equal(climbs, Feet.Z > 8);
    }

    [Fact]
    public void StairsAreTakenAtFullSpeedWithoutAJolt()
    {
        // Step i is i × 0.2 high and begins at 2 + i × 0.3, so the tenth has its top at 2.
        for (var i = 1; i <= 10; i++)
            Blocks.Box(new(0, i * 0.1f, 12 + i * 0.3f), new(3, i * 0.2f, 20));
        Input.Set(Key.W, true);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = eyes.Entity.Position.Y;
            Step();
            // A step rises 0.2 but the eyes may rise only 0.07 in a frame, so the view has to be
            // smoothed.
            Assert.InRange(eyes.Entity.Position.Y - before, -0.02f, 0.07f);
            Assert.True(motor.IsGrounded);
        }
        Assert.Equal(2, Feet.Y, 0.001f);
        Assert.Equal(9, Feet.Z, 0.1f);
    }

    [Fact]
    public void SlidesAlongAThinWallAndStaysOutOfItAfterStalls()
    {
        Blocks.Box(new(0, 2, 2), new(70, 4, 0.05f));
        eyes.Look = new(0, 45);
        Input.Set(Key.W, true);
        Run(2);
        Assert.InRange(Feet.X, 5.5f, 6.6f);

        Input.Set(Key.Shift, true);
        // Each call is one frame of five seconds, long enough to leap a wall 0.05 thick. The wall
        // ends 35 m to either side, so making up all 150 seconds would lead round it.
        for (var i = 0; i < 30; i++)
            World.Step(5);
        Assert.InRange(Feet.Z, 1.55f, 1.63f);
    }

    [Fact]
    public void StaysCrouchedUntilThereIsRoomToStand()
    {
        // The underside is at 1.3 and covers Z from 2 to 4: too low to stand under, high enough to
        // crouch.
        Blocks.Box(new(0, 1.8f, 3), new(4, 1, 2));
        Input.Set(Key.W, true);
        Run(1);
        Assert.True(Feet.Z < 2);

        crouch.TryStart();
        Assert.True(RunUntil(() => Feet.Z > 3, 2));
        crouch.Stop();
        Step();
        Assert.Equal(PlayerMotor.CrouchingHeight, motor.Height);
        Assert.True(RunUntil(() => motor.Height == PlayerMotor.StandingHeight, 2));
        Assert.True(Feet.Z > 4);
    }

    [Fact]
    public void TheViewFollowsACapturedMouseInTheSameFrameAndEquallyBothWays()
    {
        Input.MouseDelta = new(100, 100);
        Step();
        // One unit of mouse movement turns the view by 0.12 degrees on either axis.
        Assert.True(Vector3.Distance(new(-12, 12, 0), eyes.Entity.Rotation.ToEuler()) < 0.01f);

        Input.WantsMouseCaptured = false;
        Input.MouseDelta = new(100, 100);
        Step();
        // Without capture the movement is ignored; otherwise this would be 24.
        Assert.Equal(12, eyes.Look.Y, 0.01f);
    }
}
