/*
 * Builds first-person weapons in front of a test camera and checks their clips, framing, muzzle
 * flashes and shop ratings, and also the scorch left by an explosion. Weapons are driven by
 * animator triggers and stepped frames. What is seen is then judged from skinned vertices
 * projected to the viewport, or from the quads that effects write into a QuadBatch, four corners
 * to each.
 */
namespace Fennox.Tests;

public class WeaponViewTests : WorldTest
{
    static readonly Type[] Listeners =
    [
        typeof(WeaponDischarge), typeof(WeaponAniSound), typeof(WeaponAniEvent), typeof(KZ_SniperGunSet), typeof(MinigunMotor),
    ];

    readonly Camera camera;

    public WeaponViewTests() => camera = new Entity("Eyes").Add(new Camera { FieldOfView = WeaponViews.FieldOfView });

    public static TheoryData<WeaponKind> Kinds => new(Enum.GetValues<WeaponKind>());

    [Fact]
    public void TheClipsCallEveryHandlerAndKeepTheTablesTimes()
    {
        var graphs = WeaponTable.All.Select(row => (Row: row, WeaponViews.Build(row, camera.Entity).Animator.Graph)).ToArray();
        // Only public methods declared on the listener itself count, without property accessors.
        // Names are not made distinct here, so two listeners sharing a method name would fail the
        // comparison. It works both ways: a handler no clip calls fails, and so does a cue no
        // listener handles.
        var handlers = Listeners.SelectMany(type => type.GetMethods().Where(method => method.DeclaringType == type))
            .Where(method => !method.IsSpecialName).Select(method => method.Name);
        Assert.Equal(handlers.Order(), graphs.SelectMany(weapon => weapon.Graph.EventMethods).Distinct().Order());

        foreach (var (row, graph) in graphs)
        {
            var reload = graph.Clip(WeaponViews.Reload);
            var rearm = Assert.Single(reload.Events, cue => cue.Method == nameof(WeaponAniEvent.SetAttackActiveAfterReload));
            // The gun may fire again only in the last twentieth of the table's time: a reload of 2
            // s must rearm between 1.9 and 2 s.
            Assert.InRange(rearm.Time, row.ReloadSeconds * 0.95f, row.ReloadSeconds);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AtRestTheAimIsClearAndNoClipShowsTheEndOfASleeve(WeaponKind kind)
    {
        (Screen.Width, Screen.Height, FrameRate) = (2100, 900, 30);
        var view = WeaponViews.Build(WeaponTable.All[(int)kind], camera.Entity);
        var skin = view.Root.Require<SkinnedRenderer>();
        var sleeveEnds = skin.Mesh.Vertices.Where(vertex => vertex.Position.Z < -0.6f).ToArray();
        Assert.NotEmpty(sleeveEnds);

        foreach (var clip in (string[])[WeaponViews.Draw, WeaponViews.Fire, WeaponViews.Reload])
        {
            view.Animator.SetTrigger(clip);
            // The step comes before the question, so that the trigger has taken effect when IsIn
            // is first asked.
            do
            {
                Step();
                Assert.False(sleeveEnds.Select(OnScreen).Any(Rect.Unit.Contains), $"A sleeve ends on the screen in {clip}.");
            }
            while (view.Animator.IsIn(clip));
        }

        Run(0.2f);
        Assert.DoesNotContain(skin.Mesh.Vertices.Select(OnScreen), new Rect(0.47f, 0.45f, 0.06f, 0.1f).Contains);
        Assert.True(new Rect(0.5f, 0.1f, 0.25f, 0.4f).Contains(camera.WorldToViewport(view.Muzzle.Position).AsVector2()));

        Vector2 OnScreen(Vertex vertex)
        {
            // Only the vertex's first bone is used. Points behind the camera can still project
            // into the picture, so they are sent to (-1, -1), outside every rectangle tested here.
            var seen = camera.WorldToViewport(skin.Bones[vertex.BoneA].ToWorld(vertex.Position));
            return seen.Z > 0 ? seen.AsVector2() : -Vector2.One;
        }
    }

    /// <summary>In heights of the screen: a little more than the widest crosshair reaches from the middle.</summary>
    const float CrosshairReach = 0.055f;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AFlashBurstsFromTheMuzzleForTwoOrThreeFramesAndKeepsOffTheCrosshair(WeaponKind kind)
    {
        (Screen.Width, Screen.Height, FrameRate) = (1280, 720, 60);
        var view = WeaponViews.Build(WeaponTable.All[(int)kind], camera.Entity);
        ParticleField[] flames = [view.Muzzle.Require<ParticleField>(), .. view.Root.Find("Blast")?.Components.OfType<ParticleField>() ?? []];
        Run(1);
        view.Animator.SetTrigger(WeaponViews.Fire);
        // Widths are multiplied by the aspect so that both axes count in screen heights. At 1280
        // by 720 the middle is (0.89, 0.5), and the crosshair's reach of 0.055 is about 40 pixels.
        var middle = new Vector2(camera.Aspect / 2, 0.5f);
        var quads = new List<Vector2[]>();
        List<int> lit = [];
        for (var frame = 0; frame < 6; frame++)
        {
            Step();
            // A new batch for each frame keeps earlier quads from marking this frame as lit.
            var batch = new QuadBatch();
            foreach (var flame in flames)
                flame.Draw(batch, camera);
            if (batch.Corners.Length > 0)
                lit.Add(frame);
            foreach (var quad in batch.Corners.ToArray().Chunk(4))
            {
                Assert.All(quad, corner => Assert.InRange(Vector3.Distance(corner.Position, view.Muzzle.Position), 0, 0.4f));
                quads.Add([.. quad.Select(corner => camera.WorldToViewport(corner.Position).AsVector2() * new Vector2(camera.Aspect, 1))]);
            }
        }
        // The grenade has no flash, so for it the test demands that nothing is drawn.
        if (kind == WeaponKind.Grenade)
        {
            Assert.Empty(quads);
            return;
        }
        Assert.NotEmpty(quads);
        Assert.All(quads, quad => Assert.InRange(DistanceTo(quad, middle), CrosshairReach, float.MaxValue));
        // Seen from the frame of the shot, for two or three frames at 60 a second.
        Assert.True(lit.SequenceEqual([0, 1]) || lit.SequenceEqual([0, 1, 2]), $"Seen in frames {string.Join(", ", lit)}.");
    }

    [Fact]
    public void OnlyTheRocketBlastsOutBehindTheShooter()
    {
        var launcher = WeaponViews.Build(WeaponTable.W06Bazooka, camera.Entity);
        var rifle = WeaponViews.Build(WeaponTable.W02M16A2, new Entity("Rifleman"));
        Run(1);
        launcher.Animator.SetTrigger(WeaponViews.Fire);
        rifle.Animator.SetTrigger(WeaponViews.Fire);
        Run(0.1f);
        Assert.InRange(BehindTheEye(launcher), 5, 100);
        Assert.Equal(0, BehindTheEye(rifle));

        int BehindTheEye(WeaponView view)
        {
            var batch = new QuadBatch();
            view.Root.Require<ParticleField>().Draw(batch, camera);
            // Corners 0 and 2 are opposite, so their mean is the quad's centre. It is taken into
            // the space of the entity holding the weapon, where negative Z lies behind the
            // shooter.
            return batch.Corners.ToArray().Chunk(4)
                .Count(quad => view.Root.Parent!.ToLocal((quad[0].Position + quad[2].Position) / 2).Z < -0.1f);
        }
    }

    /// <summary>From a point to a convex quad whose corners go round it; 0 inside.</summary>
    static float DistanceTo(Vector2[] quad, Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, 0);
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (quad[i], quad[(i + 1) % 4]);
            // The projection is clamped to stay on the edge, and the tiny divisor keeps an edge of
            // no length from giving NaN.
            var along = Maths.Clamp01(Vector2.Dot(point - a, b - a) / MathF.Max(Vector2.DistanceSquared(a, b), 1e-12f));
            nearest = MathF.Min(nearest, Vector2.Distance(point, Vector2.Lerp(a, b, along)));
            var side = (b - a).X * (point - a).Y - (b - a).Y * (point - a).X;
            inside += Math.Sign(side);
        }
        // The point is inside if it lies on the same side of all four edges, so the sum is 4 or
        // -4, whichever way the corners run. For the unit square and the point (2, 0.5) the sides
        // are +, -, +, +, which sum to 2, and the nearest edge is 1 away. A point on an edge
        // misses the 4, but its distance is 0 anyway.
        return Math.Abs(inside) == 4 ? 0 : nearest;
    }

    [Fact]
    public void TheShopsRatingsFitItsBars() => Assert.All(WeaponTable.Guns, row => Assert.All(
        [row.DamageRating / 100f, row.ClipRating / 100f, row.ReloadRating / 5, row.RateRating * 0.3f],
        bar => Assert.InRange(bar, 0.05f, 1)));

    [Fact]
    public void ABlastScorchesTheFloorButNeverTheAirBesideIt()
    {
        var ledge = new Entity("Ledge") { Layer = Layers.MapMod, IsStatic = true };
        ledge.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(20, 1, 20) });
        // The ledge ends at x = 10, so the blasts lie 10, 0.8 and 0.1 from its edge. The first
        // leaves a full mark, the second one cut down to about twice 0.8, and the third none,
        // which is why exactly two widths are expected.
        foreach (var x in (float[])[0, 9.2f, 9.9f])
            Effects.Explosion.Spawn(new(x, 0.05f, 0), Quaternion.Identity);
        Step();

        var batch = new QuadBatch();
        EffectField.OfScene<DecalField>().Draw(batch, camera);
        var widths = batch.Corners.ToArray().Chunk(4).Select(quad => Vector3.Distance(quad[0].Position, quad[1].Position));
        Assert.Collection(widths, open => Assert.True(open > 3), nearEdge => Assert.InRange(nearEdge, 1, 2.5f));
    }
}
