/*
 * Checks particles, decals and trails by what their fields draw, since every test ends up reading
 * quad corners from a QuadBatch. An effect is played through components on an entity, or particles
 * are emitted straight into a field, and the field is then drawn for one camera. Drawn clears the
 * shared batch before it fills it, so the corners left there belong to the last field drawn. Two
 * tests also compare the thread's allocated bytes before and after the work, so nothing else may
 * allocate in between.
 */
namespace Fennox.Tests;

public class EffectTests : WorldTest
{
    static readonly ParticleStyle Spark =
        new() { Texture = Texture.White, Pictures = [Rect.Unit], Count = 5, Speed = 4, Gravity = 10, Drag = 2 };
    static readonly TrailStyle Tracer = new() { Texture = Texture.White, Picture = Rect.Unit, StartsInOverlay = true };

    readonly Camera camera;
    readonly QuadBatch batch = new();

    public EffectTests() => camera = new Entity("Camera").Add<Camera>();

    [Fact]
    public void APooledEffectPlaysAgainWhereItIsPutAndOutlivesItsReturn()
    {
        var effect = new Entity("Impact") { Position = new(0, 0, 5) };
        effect.Add(new ParticleEmitter { Styles = [Spark] });
        effect.Add(new Decal { Style = new() { Texture = Texture.White, Pictures = [Rect.Unit], Life = 10 } });
        // Two seconds outlast the sparks but not the decal, whose Life is 10, so its mark at x = 0
        // is still there further down.
        Run(2);
        Assert.Empty(Drawn<ParticleField>());

        effect.Hide();
        // Showing comes before moving, as with a pooled effect, so the burst must wait for the
        // step or it would appear at the old place.
        effect.Show();
        effect.Position = new(30, 0, 5);
        Step();
        effect.Hide();
        Step();
        Assert.Equal(5, Drawn<ParticleField>().Count(center => Vector3.Distance(center, effect.Position) < 0.2f));
        // The first mark stays at 0 while the second lies at 30, so replaying must neither move
        // nor remove an earlier decal.
        Assert.Equal([0, 30], Drawn<DecalField>().Select(center => MathF.Round(center.X)));
        Run(10);
        Assert.Empty(Drawn<DecalField>());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void AStreamIsEvenlySpacedAtAnyFrameRate(int frameRate)
    {
        FrameRate = frameRate;
        var rocket = new Entity("Rocket") { Position = new(0, 0, 5) };
        // With Count 0 only distance emits, one puff per half metre. No speed or gravity keeps
        // each puff where it was born, and Life 9 outlasts the one second of flight.
        rocket.Add(new ParticleEmitter { Styles = [Spark with { Count = 0, PerMetre = 2, Life = 9, Speed = 0, Gravity = 0 }] });
        Step();
        for (var i = 0; i < frameRate; i++)
        {
            // The flight covers 10.2 m, so the twentieth puff at 10.0 is passed with 0.2 m to
            // spare for rounding. At 20 frames a second a frame covers 0.51 m, at 60 only 0.17 m,
            // yet the spacing must match.
            rocket.Position += Vector3.UnitX * (10.2f / frameRate);
            Step();
        }
        var puffs = Drawn<ParticleField>().Select(center => MathF.Round(center.X, 2));
        Assert.Equal(Enumerable.Range(1, 20).Select(i => i / 2f), puffs);
    }

    [Fact]
    public void AShotThatEndsInItsFirstFrameStillShowsATracerFromTheDrawnMuzzle()
    {
        var overlay = new Entity("WeaponCamera").Add(new Camera { IsOverlay = true, FieldOfView = 40 });
        var muzzle = new Vector3(0.2f, -0.1f, 1);
        var shot = new Entity("Shot") { Position = muzzle };
        shot.Add(new Trail { Style = Tracer });
        shot.Position = new(0, 0, 3);
        // No step runs between adding the trail and hiding it, so the tracer must come from the
        // hiding itself.
        shot.Hide();

        Assert.Single(Drawn<TrailField>());
        // Corners 0 and 3 form the tail edge and 1 and 2 the head edge; the middle of each edge is
        // an end of the tracer.
        var (tail, head) = (Between(0, 3), Between(1, 2));
        // The two cameras may project differently, so the tail is compared on the screen: the main
        // camera must show it where the overlay shows the muzzle.
        Assert.True(Vector3.Distance(camera.WorldToViewport(tail), overlay.WorldToViewport(muzzle)) < 1e-3f);
        Assert.True(Vector3.Distance(head, shot.Position) < 1e-3f);
        Run(0.1f);
        Assert.Empty(Drawn<TrailField>());

        Vector3 Between(int a, int b) => (batch.Corners[a].Position + batch.Corners[b].Position) / 2;
    }

    [Theory]
    [InlineData(40, 50, 50)]
    [InlineData(3, 3, 8)]
    public void SmokeThatWouldCoverTheScreenManyTimesIsThinnedOut(float distance, int fewest, int most)
    {
        var smoke = Spark with { Size = 3, Speed = 0 };
        // At 40 m all 50 quads must remain; at 3 m, where each is as wide as it is far away, only
        // 3 to 8 may.
        EffectField.OfScene<ParticleField>().Emit(smoke, 50, new(0, 0, distance), Quaternion.Identity);
        Assert.InRange(Drawn<ParticleField>().Length, fewest, most);
    }

    [Fact]
    public void ParticlesAllocateNothingAndLeaveTheRulesDiceAlone()
    {
        var emitter =
            new Entity("Gun") { Position = new(0, 0, 5) }.Add(new ParticleEmitter { Styles = [Spark with { IsLit = true }] });
        var field = EffectField.OfScene<ParticleField>();
        // The first round of 200 frames gets one-time allocations out of the way, so that the
        // second measures only steady play.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A fresh source with the same seed gives the same first value only if the effects drew
        // nothing from Rng.
        Assert.Equal(new RandomSource(Host.Seed).Value, Rng.Value);

        void Play()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                emitter.Burst();
                World.Step(0.02f);
                batch.Clear();
                field.Draw(batch, camera);
            }
        }
    }

    [Fact]
    public void AFieldMakesRoomOnlyForItsOwnCapacityAndKeepsToIt()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var field = new Entity("Muzzle") { Position = new(0, 0, 5) }.Add(new ParticleField(8));
        // The usual room, for a thousand, takes about 200 kB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, 8 * 1024);

        before = GC.GetAllocatedBytesForCurrentThread();
        field.Emit(Spark, 5, field.Entity.Position, Quaternion.Identity);
        // Ten particles are asked for in a field of eight, so the surplus must go without the
        // field growing: 8 quads make 32 corners.
        field.Emit(Spark, 5, field.Entity.Position, Quaternion.Identity);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Step();
        field.Draw(batch, camera);
        Assert.Equal(8 * 4, batch.Corners.Length);
    }

    /// <summary>The centres of the quads that the scene's field draws now.</summary>
    Vector3[] Drawn<T>() where T : EffectField, new()
    {
        batch.Clear();
        EffectField.OfScene<T>().Draw(batch, camera);
        // Opposite corners 0 and 2 average to the centre of a quad, whichever way it is turned.
        return [.. batch.Corners.ToArray().Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];
    }
}
