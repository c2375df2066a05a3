/*
 * Puts three entity pools, KZ_PoolManager, MyPool and MyPoolUtility, through the same checks by
 * way of a table of spawn and despawn delegates. The constructor adds one of each to the world
 * before anything is spawned, since the static spawn calls rely on a running pool. Further tests
 * cover the gameplay pool alone: scene changes, switching it off, a second instance and
 * preloading. The last one measures what a shot and its sound allocate once the pools are warm.
 */
namespace Fennox.Tests;

public sealed class PoolTests : WorldTest
{
    static readonly Template Shot = new("Shot", entity => entity.Add<Witness>());

    static readonly Dictionary<string, (Func<Vector3, Entity> Spawn, Action<Entity, float> Despawn)> Pools = new()
    {
        ["gameplay"] = (at => KZ_Utility.Instantiate(Shot, at, Quaternion.Identity), KZ_Utility.Destroy),
        ["older"] = (at => MyPool.Spawn(Shot, at), Despawner<MyPool>),
        ["newer"] = (at => MyPoolUtility.Spawn(Shot, at), Despawner<MyPoolUtility>),
    };

    public PoolTests()
    {
        new Entity("Gameplay").Add<KZ_PoolManager>();
        new Entity("Older").Add<MyPool>();
        new Entity("Newer").Add<MyPoolUtility>();
        Scenes.Register(new Scene("Next", () => { }));
    }

    public static TheoryData<string> Names => [.. Pools.Keys];

    [Theory, MemberData(nameof(Names))]
    public void CopiesComeBackOldestFirstAndNeverToTwoUsers(string pool)
    {
        var (spawn, despawn) = Pools[pool];
        var (first, second, lost) = (spawn(default), spawn(default), spawn(default));
        // The repeated returns of first must count once and keep its place ahead of second.
        // Otherwise one copy could be handed to two users.
        foreach (var copy in (Entity[])[lost, first, first, second, first])
            despawn(copy, 0);
        // A waiting copy is inactive and hangs under a parent; once spawned again it has none.
        Assert.False(first.IsActive || first.Parent == null);
        lost.Destroy();
        Step();

        Assert.Equal([first, second], [spawn(Vector3.One), spawn(default)]);
        // The destroyed copy was passed over and the other two are in use, so this spawn has to
        // make a new one.
        Assert.DoesNotContain(spawn(default), (Entity[])[first, second, lost]);
        Assert.Equal((true, Vector3.One, null), (first.IsActive, first.Position, first.Parent));

        var stranger = new Entity("Stranger");
        // An entity that no pool made is destroyed instead of being kept for reuse.
        despawn(stranger, 0);
        Step();
        Assert.True(stranger.IsDestroyed);
    }

    [Theory, MemberData(nameof(Names))]
    public void ADelayedReturnWaitsOnGameTimeAndDoesNotReachTheNextUser(string pool)
    {
        var (spawn, despawn) = Pools[pool];
        var copy = spawn(default);
        // Of several delays the shortest wins, whatever the order: with 5, 1 and 3 the copy leaves
        // after 1 s. The 2 s spent at time scale 0 don't count.
        despawn(copy, 5);
        despawn(copy, 1);
        despawn(copy, 3);
        Time.Scale = 0;
        Run(2);
        Assert.True(copy.IsActive);
        Time.Scale = 1;
        Run(1);
        Assert.False(copy.IsActive);

        // Asking again for a copy that is already back must leave nothing pending. The 6 s below
        // outlast each delay requested so far, and the new user still keeps the copy.
        despawn(copy, 1);
        Assert.Same(copy, spawn(default));
        Run(6);
        Assert.True(copy.IsActive);
    }

    [Fact]
    public void AGameplayCopyIsEnabledAtItsNewPlaceAndDoesNotOutliveItsLevel()
    {
        var wall = new Entity("Wall");
        // One copy is free and one hangs under another entity. Loading a scene must bring both
        // back to the pool, inactive but not destroyed.
        var (loose, stuck) = (KZ_Utility.Instantiate(Shot), KZ_Utility.Instantiate(Shot, default, Quaternion.Identity, wall));
        Scenes.Load("Next");
        Step();
        Assert.All([loose, stuck], copy => Assert.True(copy is { IsActive: false, IsDestroyed: false }));

        var again = KZ_Utility.Instantiate(Shot, new(1, 2, 3), Quaternion.Identity);
        // Witness notes its position in OnEnable, so this fails if the copy is enabled before it
        // is moved.
        Assert.Equal((loose, new Vector3(1, 2, 3)), (again, again.Require<Witness>().EnabledAt));
    }

    [Fact]
    public void WithoutARunningPoolThingsAreMadeAndDestroyedPlainly()
    {
        KZ_PoolManager.Instance!.Enabled = false;
        var copy = KZ_Utility.Instantiate(Shot);
        KZ_Utility.Destroy(copy);
        Step();
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void ASecondPoolRemovesItselfAndTheFirstPreloads()
    {
        var first = KZ_PoolManager.Instance!;
        // The entry without a template must be skipped without stopping the entries after it.
        first.PreloadPrefabs = [new(Shot), new(null), new(Shot, 2)];
        var second = new Entity("Second").Add<KZ_PoolManager>();
        Step();
        Assert.Equal(
            (first, true, 7), (KZ_PoolManager.Instance, second.IsDestroyed, first.Entity.Children.Count(copy => !copy.IsShown)));
    }

    [Fact]
    public void WarmPoolsAllocateNothingForAShotAndItsSound()
    {
        new Entity("Sound").Add<MySound>();
        var bang = new AudioClip("Bang", 0.2f, _ => { });
        // The first round fills the pools and gets the code compiled, so its allocations are
        // ignored and only the second round has to come to zero.
        Fire(120);
        Assert.Equal(0, Fire(120));

        long Fire(int shots)
        {
            var allocated = 0L;
            for (var i = 0; i < shots; i++)
            {
                // Subtracting the counter before each shot and adding it afterwards sums up the
                // difference, for this thread only.
                allocated -= GC.GetAllocatedBytesForCurrentThread();
                // The delay alternates between 0 and 0.1 s, so both the immediate and the delayed
                // return are measured.
                KZ_Utility.Destroy(KZ_Utility.Instantiate(Shot), i % 2 * 0.1f);
                MySound.Play3DSound(Vector3.One, bang);
                World.Step(1f / 60);
                allocated += GC.GetAllocatedBytesForCurrentThread();
            }
            return allocated;
        }
    }

    /// <summary>
    /// A zero delay goes through the overload without one, so both overloads get tested.
    /// </summary>
    static void Despawner<T>(Entity copy, float delay) where T : LibraryPool<T>
    {
        if (delay > 0)
            LibraryPool<T>.Despawn(copy, delay);
        else
            LibraryPool<T>.Despawn(copy);
    }

    sealed class Witness : Component
    {
        public Vector3 EnabledAt;

        protected override void OnEnable() => EnabledAt = Entity.Position;
    }
}
