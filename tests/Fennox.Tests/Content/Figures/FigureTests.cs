/*
 * Plays the soldier, zombie and dancer figures through their animators, and measures bones, hit
 * shapes and ragdolls in the world. Most tests call Spawn first, which fills the shared fields,
 * then set animator parameters and step the world while they take samples. The shots and blows
 * that the clips announce are collected by a Listener beside the animator. Limits are given as
 * ranges, so that a motion that is missing fails as well as one that is too strong.
 */
namespace Fennox.Tests;

public sealed class FigureTests : WorldTest
{
    /// <summary>
    /// The keys are the templates' own names, which the tests pass as their kind, not the names of
    /// the members listed here.
    /// </summary>
    static readonly Dictionary<string, Template> Figures =
        new[] { BareFigures.BareSoldier, BareFigures.BareZombie, BareFigures.BareDancer }.ToDictionary(template => template.Name);

    /// <summary>
    /// Spawn sets these three together, and they stand for the latest figure only.
    /// </summary>
    Entity figure = null!;
    Animator animator = null!;
    List<string> heard = null!;

    /// <summary>
    /// The box is 2 high and centred at -1, so the ground is at height 0, from which the tests
    /// measure soles and fallen bodies.
    /// </summary>
    public FigureTests() => new Entity("Floor") { IsStatic = true, Layer = Layers.MapMod }
        .Add(new BoxCollider { Center = -Vector3.UnitY, Size = new(80, 2, 80) });

    [Theory]
    [InlineData("Soldier", "Forwards", 0.1f, SoldierFigure.WalkSpeed)]
    [InlineData("Soldier", "Forwards", 1, SoldierFigure.RunSpeed)]
    [InlineData("Zombie", "Forwards", 0.1f, ZombieFigure.WalkSpeed)]
    [InlineData("Zombie", "Forwards", 1, ZombieFigure.RunSpeed)]
    [InlineData("Home", "IsRun", 1, HomeFigure.RunSpeed)]
    public void FeetOnTheGroundNeitherSlideNorSink(string kind, string parameter, float value, float speed)
    {
        Spawn(kind);
        animator.SetFloat(parameter, value);
        // Half a second lets the gait blend in before any sole is tracked.
        Run(0.5f);
        // Four points are followed, the heel and toe of each foot, given in the foot's own space
        // at the depth of the sole below the ankle.
        var soles = (from foot in new[] { "LeftFoot", "RightFoot" }
                     from z in new[] { Skeleton.HeelZ, Skeleton.ToeZ }
                     select (figure.Find(foot)!, new Vector3(0, -Skeleton.AnkleY, z), Trail: new List<Vector3>())).ToArray();
        for (var frame = 0; frame < 180; frame++)
        {
            // The test moves the figure itself, so a planted sole stays put in the world only if
            // the clip carries it backwards at the same speed.
            figure.Position += Vector3.UnitZ * (speed / FrameRate);
            Step();
            foreach (var (foot, point, trail) in soles)
                trail.Add(foot.ToWorld(point));
        }

        // A pair of successive samples counts as planted when both are lower than 0.002. Pairs are
        // made within one trail, never between two soles.
        var planted = soles.SelectMany(sole => sole.Trail.Zip(sole.Trail.Skip(1)))
            .Where(step => step is { First.Y: < 0.002f, Second.Y: < 0.002f }).ToArray();
        // Without enough planted steps the average below would say little, or would throw on an
        // empty list.
        Assert.True(planted.Length > 100, $"Only {planted.Length} steps touch the ground.");
        // The mean slide per frame becomes a speed, which may be 3% of the figure's own: at most
        // 0.12 for a speed of 4.
        Assert.InRange(planted.Average(step => Vector3.Distance(step.First, step.Second)) * FrameRate, 0, 0.03f * speed);
        Assert.InRange(soles.SelectMany(sole => sole.Trail).Min(point => point.Y), -0.01f, 0.002f);
    }

    [Theory, InlineData(0.1f, 0.92f), InlineData(1, 0.68f)]
    public void AStridingSoldiersShouldersTurnAgainstHisHipsAndTheRifleRidesTheStepWhileHisHeadStaysSteady(
        float forwards, float cycle)
    {
        Spawn("Soldier");
        animator.SetFloat("Forwards", forwards);
        Run(1);
        // The gun is followed in the figure's space and the bones by their heading in the world,
        // as the figure is not moved here.
        var (hips, chest, head, gun) = (figure.Find("Hips")!, figure.Find("Chest")!, figure.Find("Head")!, figure.Find("Gun")!);
        var samples = new List<(float Hips, float Chest, float Head, Vector3 Gun)>();
        for (var frame = 0; frame < cycle * FrameRate; frame++)
        {
            Step();
            samples.Add((Yaw(hips), Yaw(chest), Yaw(head), figure.ToLocal(gun.Position)));
        }

        var (hipsMean, chestMean) = (samples.Average(sample => sample.Hips), samples.Average(sample => sample.Chest));
        // This is the covariance of the two headings. Hips 5 degrees to one side of their mean
        // while the chest is 10 to the other add -50, so a negative average means that they turn
        // against each other.
        var against = samples.Average(sample => (sample.Hips - hipsMean) * (sample.Chest - chestMean));
        Assert.True(against < 0, $"Shoulders turn with the hips: {against}");
        Assert.InRange(samples.Max(sample => sample.Chest) - samples.Min(sample => sample.Chest), 12, 40);
        Assert.InRange(samples.Max(sample => sample.Head) - samples.Min(sample => sample.Head), 0, 8);
        var gunMiddle = samples.Aggregate(Vector3.Zero, (sum, sample) => sum + sample.Gun) / samples.Count;
        Assert.InRange(samples.Max(sample => Vector3.Distance(sample.Gun, gunMiddle)), 0.025f, 0.15f);

        // Heading in degrees, 0 along +Z and 90 along +X. It jumps at 180, so the averages above
        // hold only for a figure that faces well away from -Z.
        static float Yaw(Entity bone) => float.RadiansToDegrees(MathF.Atan2(bone.Forward.X, bone.Forward.Z));
    }

    [Theory, InlineData(20, 1, "StandFire"), InlineData(60, 1, "StandFire"), InlineData(60, 0, "CrouchFire")]
    public void ABurstOrderedAtOnceFiresEveryShotAheadAndThenReloads(int frameRate, float standing, string shot)
    {
        FrameRate = frameRate;
        Spawn("Soldier");
        animator.SetFloat("RandomStandCrouch", standing);
        animator.SetBool("NextShoot", true);
        // All orders are given before the first step, so the animator has to count repeated
        // triggers; merging them would leave one shot.
        for (var i = 0; i < 5; i++)
            animator.SetTrigger("Shoot");
        animator.SetTrigger("Reload");

        Assert.True(RunUntil(() => heard.Count > 0, 0.25f));
        Assert.InRange(Maths.DegreesBetween(figure.Find("Muzzle")!.Forward, figure.Forward), 0, 6);
        // The reload was ordered before any shot was fired, yet it may begin only after the fifth.
        // The list is compared at that moment, so a late shot would be missed by it.
        Assert.True(RunUntil(() => animator.IsIn("Reload"), 0.8f));
        Assert.Equal(Enumerable.Repeat(shot, 5), heard);
    }

    [Fact]
    public void EachShotOfABurstKicksTheRifleBackAndUpAndItSettlesAfterwards()
    {
        Spawn("Soldier");
        animator.SetBool("NextShoot", true);
        // This first shot brings the rifle into the firing pose, so that the burst below is
        // measured without the raising of the gun. Its entry in the list is then cleared.
        animator.SetTrigger("Shoot");
        Run(1);
        heard.Clear();
        var muzzle = figure.Find("Muzzle")!;
        var (reach, climb) = (new List<float>(), new List<float>());
        for (var i = 0; i < 3; i++)
            animator.SetTrigger("Shoot");
        for (var frame = 0; frame < 90; frame++)
        {
            Step();
            // Reach is how far the muzzle is ahead of the figure, and climb is the barrel's angle
            // above the horizontal in degrees.
            reach.Add(Vector3.Dot(muzzle.Position - figure.Position, figure.Forward));
            climb.Add(float.RadiansToDegrees(MathF.Asin(muzzle.Forward.Y)));
        }

        Assert.Equal(3, heard.Count);
        // The last of the 90 frames serves as the settled pose, against which both kicks are
        // measured.
        var (settledReach, settledClimb) = (reach[^1], climb[^1]);
        Assert.InRange(settledReach - reach.Min(), 0.04f, 0.2f);
        Assert.InRange(climb.Max() - settledClimb, 6, 25);
        // A kick counts where the climb crosses 4 degrees above the settled pose from below. The
        // settled value put in front lets a kick in the very first frame count too. False, true,
        // true, false, true gives two kicks, so the barrel must sink under the mark between shots.
        var rising = climb.Prepend(settledClimb).Select(degrees => degrees >= settledClimb + 4).ToArray();
        Assert.Equal(3, rising.Zip(rising.Skip(1)).Count(pair => pair is (false, true)));
        Assert.InRange(climb.TakeLast(10).Max() - settledClimb, 0, 0.5f);
    }

    [Fact]
    public void ShotsOrderedDuringAReloadAreNotFiredOnTheRun()
    {
        Spawn("Soldier");
        animator.SetTrigger("Reload");
        Run(0.5f);
        // The shot is ordered half a second into the reload, and the return to idle right after
        // it. The shot must be dropped, not kept until the reload ends.
        animator.SetTrigger("Shoot");
        animator.SetTrigger("CombatIdle");
        Run(3);
        Assert.Empty(heard);
        Assert.True(animator.IsIn("Carry"));
    }

    [Theory]
    [InlineData(0, 1, null), InlineData(0, 0, "Shoot"), InlineData(0, 1, "Shoot")]
    [InlineData(0.1f, 1, null), InlineData(1, 1, "Damage")]
    public void TheLeftHandStaysOnTheRifle(float forwards, float standing, string? trigger)
    {
        Spawn("Soldier");
        var (gun, hand) = (figure.Find("Gun")!, figure.Find("LeftHand")!);
        // The grip is the hand's place in the gun's space as spawned, before any clip has moved
        // it, and every later frame is compared with it.
        var grip = gun.ToLocal(hand.Position);
        animator.SetFloat("Forwards", forwards);
        animator.SetFloat("RandomStandCrouch", standing);
        if (trigger != null)
            animator.SetTrigger(trigger);
        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            Assert.InRange(Vector3.Distance(grip, gun.ToLocal(hand.Position)), 0, 0.035f);
        }
    }

    [Theory, InlineData("Soldier"), InlineData("Zombie"), InlineData("Home")]
    public void NoJointFlipsWithinAClipOrWhereItLoops(string kind)
    {
        // The limit of 25 degrees at the end is per step, so it depends on this frame rate.
        FrameRate = 90;
        Spawn(kind);
        // The figure's own animator would otherwise pose the same bones as the one that is added
        // for each clip.
        animator.Enabled = false;
        var bones = Array.ConvertAll(Skeleton.Names, name => figure.Find(name)!);
        Assert.All(animator.Graph.Clips, clip =>
        {
            var player = animator.Entity.Add(new Animator(new(clip)));
            var fastest = (Degrees: 0f, Bone: "", Frame: 0);
            // Two steps beyond the clip's length take in the seam where it starts again: a clip of
            // 1 second gets 92 steps.
            for (var frame = 0; frame < clip.Length * FrameRate + 2; frame++)
            {
                var before = Array.ConvertAll(bones, bone => bone.LocalRotation);
                Step();
                foreach (var (bone, was) in bones.Zip(before))
                {
                    // A quaternion and its negative are the same rotation, hence the absolute
                    // value. Rounding can lift the cosine slightly above 1, for which Acos would
                    // return NaN, and a NaN never counts as the fastest.
                    var cosine = MathF.Min(1, MathF.Abs(Quaternion.Dot(was, bone.LocalRotation)));
                    if (float.RadiansToDegrees(2 * MathF.Acos(cosine)) is var degrees && degrees > fastest.Degrees)
                        fastest = (degrees, bone.Name, frame);
                }
            }
            // Each clip's animator has to go before the next one is added, or both would drive the
            // bones.
            player.Remove();
            Assert.True(fastest.Degrees < 25, $"{clip} jumps: {fastest}");
        });
    }

    [Theory, InlineData(0.1f, 1.2f), InlineData(1, 0.6f)]
    public void AZombieLurchesOnOneLegAndNotTheOther(float forwards, float cycle)
    {
        Spawn("Zombie");
        animator.SetFloat("Forwards", forwards);
        Run(1);
        var hips = figure.Find("Hips")!;
        var heights = new List<float>();
        for (var frame = 0; frame < cycle * FrameRate; frame++)
        {
            Step();
            heights.Add(hips.Position.Y);
        }

        // Each hip height is compared with the one half a cycle later, when the other leg carries
        // the weight: of 72 samples, 0 goes with 36. An even gait would give nearly 0, so the
        // lower limit demands the limp.
        var half = heights.Count / 2;
        var uneven = heights.Take(half).Zip(heights.Skip(half)).Max(pair => MathF.Abs(pair.First - pair.Second));
        Assert.InRange(uneven, 0.02f, 0.15f);
    }

    [Fact]
    public void AZombieStrikesOnceForEachOrderStandingOrRunning()
    {
        Spawn("Zombie");
        foreach (var forwards in new[] { 0, 0.3f, 1 })
        {
            animator.SetFloat("Forwards", forwards);
            animator.SetTrigger("Shoot");
            Run(0.2f);
            // The hit comes 0.2 seconds into the blow. It must neither cancel the blow nor cause a
            // second one, so three orders give exactly three entries.
            animator.SetTrigger("Damage");
            Run(0.9f);
        }
        Assert.Equal(["Attack", "Attack", "Attack"], heard);
    }

    [Fact]
    public void AZombieDrawsItsClawBackAndHoldsItThereForABeatBeforeTheBlowLands()
    {
        Spawn("Zombie");
        var hand = figure.Find("RightHand")!;
        Run(0.5f);
        var rest = hand.Position.Z;
        animator.SetTrigger("Shoot");
        List<float> reach = [];
        // The count limits the wait to one second, so a blow that never lands fails the checks
        // below instead of looping for ever.
        while (heard.Count == 0 && reach.Count < FrameRate)
        {
            Step();
            reach.Add(hand.Position.Z - rest);
        }
        var steps = reach.Zip(reach.Skip(1), (was, now) => MathF.Abs(now - was)).ToArray();
        // The claw counts as drawn while it is more than 0.45 behind its rest. If it never gets
        // there both indices are -1, and the first check on them fails because their difference is
        // 0.
        var (held, lastHeld) = (reach.FindIndex(z => z < -0.45f), reach.FindLastIndex(z => z < -0.45f));
        var shown = string.Join(' ', reach.Select(z => $"{z:0.00}"));

        Assert.InRange((float)reach.Count / FrameRate, 0.45f, 0.6f);
        Assert.True(lastHeld - held >= FrameRate / 5, $"Drawn back too briefly: {shown}");
        // Entry i of the steps is the movement from sample i to i + 1, so this range holds just
        // the movements within the hold. The fastest of them must stay under a quarter of the
        // fastest overall.
        Assert.True(steps[held..lastHeld].Max() < steps.Max() / 4, $"The drawn claw does not wait: {shown}");
        Assert.True(reach[^1] > 0.5f, $"The blow lands short of the strike: {shown}");
    }

    [Theory, InlineData("Soldier"), InlineData("Zombie")]
    public void HitShapesCoverWhatIsDrawnAndTheHeadIsHitAsTheHead(string kind)
    {
        Spawn(kind);
        Step();
        var skin = figure.AllInSubtree<SkinnedRenderer>().Single(renderer => renderer.IsLive);
        // Repeats the skinning on the CPU: the vertex is carried by both of its bones, and the two
        // results are mixed by a byte weight, where 0 is all bone A and 255 all bone B.
        var points = skin.Mesh.Vertices
            .Select(vertex => Vector3.Lerp(Carried(vertex, vertex.BoneA), Carried(vertex, vertex.BoneB), vertex.ShareOfB / 255f));
        // A vertex is covered if a hit shape on the figure's layer comes within 0.07 of it; one in
        // ten may stick out.
        var covered = points.Count(point => Physics.Overlaps(ConvexShape.Sphere(point, 0.07f), LayerMask.Of(figure.Layer)));
        Assert.InRange(covered, skin.Mesh.Vertices.Length * 0.9, skin.Mesh.Vertices.Length);

        var eye = figure.Find("Eye")!.Position;
        // The line runs from 5 units in front of the face back to the eye, so the first thing it
        // meets has to be the head's shape.
        Assert.True(Physics.Linecast(eye + Vector3.UnitZ * 5, eye, LayerMask.All, out var hit));
        Assert.Equal("Head", hit.Entity.Tag);

        // The bind pose takes the vertex into the bone's space, and the bone's matrix then takes
        // it into the world. The order matters, as row vectors are multiplied from the left.
        Vector3 Carried(Vertex vertex, int bone) =>
            Vector3.Transform(vertex.Position, skin.BindPoses[bone] * skin.Bones[bone].Matrix);
    }

    [Theory, InlineData("Soldier", 1), InlineData("Soldier", 0), InlineData("Zombie", 1)]
    public void AShotRagdollFallsTheWayItWasPushedAndComesToRestLyingDown(string kind, float standing)
    {
        for (var heading = 0; heading < 360; heading += 45)
        {
            Spawn(kind);
            animator.SetFloat("RandomStandCrouch", standing);
            Step();
            // The animator has to stop before the bodies are let go, or it would go on posing the
            // bones that physics should move.
            animator.Enabled = false;
            figure.Find("Gun")?.Hide();
            var bodies = figure.AllInSubtree<RigidBody>().Where(body => body.IsLive).ToArray();
            var (chest, push) = (figure.Find("Chest")!, Rotations.Heading(heading));
            var start = chest.Position;
            Array.ForEach(bodies, body => body.IsKinematic = false);
            chest.Require<RigidBody>().AddForce(push * 500, start);

            Assert.True(RunUntil(() => bodies.All(body => body.IsAsleep), 8), $"Pushed toward {heading}, it still moves.");
            // The dot product keeps only the movement along the push, so a fall sideways or
            // backwards does not count.
            Assert.InRange(Vector3.Dot(chest.Position - start, push), 0.2f, 2);
            Assert.All(bodies, body => Assert.InRange(body.Entity.Position.Y, 0, 0.55f));
            // The next figure appears in the same place and must not fall over this one.
            figure.Hide();
        }
    }

    [Fact]
    public void EachAppearanceDrawsOneOutfitOrASkinOfItsOwnAndTheHeadThatGoesWithIt()
    {
        var (soldier, zombie, bystander) = (Figures["Soldier"].Spawn(), Figures["Zombie"].Spawn(), Figures["Zombie"].Spawn());
        var kept = SkinOf(bystander);
        HashSet<(Texture Texture, Mesh Mesh)> outfits = [], zombies = [];
        for (var life = 0; life < 60; life++)
        {
            // Hiding and showing a figure starts a new life with a new draw. The bystander stays
            // shown and must keep its look, which would fail if a draw changed something that the
            // zombies share.
            soldier.IsShown = zombie.IsShown = false;
            soldier.IsShown = zombie.IsShown = true;
            outfits.Add(SkinOf(soldier));
            zombies.Add(SkinOf(zombie));
            Assert.Equal(kept, SkinOf(bystander));
        }
        // Sixty lives must bring up every look, so the totals are exact. Zombie textures all
        // differ, while two of them may share a mesh.
        Assert.Equal(3, outfits.Count);
        Assert.Equal(5, zombies.Count);
        Assert.Equal(5, zombies.DistinctBy(skin => skin.Texture).Count());
        Assert.InRange(zombies.DistinctBy(skin => skin.Mesh).Count(), 3, 5);

        static (Texture, Mesh) SkinOf(Entity entity)
        {
            var skin = entity.AllInSubtree<SkinnedRenderer>().Single(renderer => renderer.IsLive);
            return (skin.Material.Texture!, skin.Mesh);
        }
    }

    [Fact]
    public void AFightingFigureAllocatesNothing()
    {
        Spawn("Soldier");
        // The first fight takes the allocations that happen once, such as compiling methods and
        // growing the list. Clear keeps the list's capacity, so the second fight can run without
        // any.
        Fight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Fight()
        {
            heard.Clear();
            animator.SetTrigger("Shoot");
            animator.SetTrigger("Damage");
            animator.SetTrigger("Reload");
            for (var frame = 0; frame < 180; frame++)
            {
                animator.SetFloat("Forwards", frame / 180f);
                animator.SetFloat("RandomStandCrouch", frame / 180f);
                World.Step(1f / 60);
            }
        }
    }

    /// <summary>
    /// Has to run before a test uses the fields. The listener goes on the animator's own entity,
    /// and a second call starts a new, empty list.
    /// </summary>
    void Spawn(string kind)
    {
        figure = Figures[kind].Spawn();
        animator = figure.GetInSubtree<Animator>()!;
        heard = animator.Entity.Add<Listener>().Heard;
    }

    /// <summary>
    /// Notes the clips' events in the order they arrive. No test calls these methods directly:
    /// their names are what ties them to the events, and also what the tests compare.
    /// </summary>
    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void StandFire() => Heard.Add(nameof(StandFire));

        public void CrouchFire() => Heard.Add(nameof(CrouchFire));

        public void Attack() => Heard.Add(nameof(Attack));
    }
}
