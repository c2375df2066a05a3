/*
 * Checks which sound sources LiveSources counts after a scene change. The constructor sets up the
 * pool and the sound library that the static calls rely on, and a scene to load.
 */
namespace Fennox.Tests;

public sealed class LiveSourceTests : WorldTest
{
    static readonly AudioClip Long = new("Long", 3, _ => { });

    static readonly Template Grenade = new("Grenade", entity => entity.AddChild("Explosion").Add<AudioSource>());

    public LiveSourceTests()
    {
        var library = new Entity("Library");
        library.Add<MyPool>();
        library.Add<MySound>();
        Scenes.Register(new Scene("Level", () => { }));
    }

    [Fact]
    public void OnlyWhatOutlivesItsSceneCounts()
    {
        MySound.Play2DSound(Long);
        MySound.Play2DSound(Long, 1, delay: 1);
        MyPool.Despawn(MyPool.Spawn(Grenade));
        Scenes.Load("Level");
        Step();
        Assert.Equal(0, LiveSources.Count()); // Playing or about to, and due back when done; a spare grenade's sound.
        // Outlasts the delayed clip: 1 second of delay and 3 of sound end at 4.
        Run(4.1f);
        Assert.Equal(0, LiveSources.Count()); // Parked, as the pool's spares.

        var kept = new Entity("Kept");
        kept.Add<AudioSource>();
        kept.KeepAcrossScenes();
        MyPool.Spawn(new("Lost", entity => entity.Add<AudioSource>()));
        Scenes.Load("Level");
        Step();
        // One is on Kept, which was carried across; the other is on Lost, spawned and never
        // despawned.
        Assert.Equal(2, LiveSources.Count());
    }
}
