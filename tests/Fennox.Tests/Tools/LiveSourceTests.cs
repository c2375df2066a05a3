namespace Fennox.Tests;

public sealed class LiveSourceTests : WorldTest
{
    static readonly AudioClip Long = new("Long", 3, _ => { });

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
        MySound.Play2DSound(Long);
        Scenes.Load("Level");
        Step();
        Assert.Equal(0, LiveSources.Count()); // Still playing, and due back when they end.
        Run(3.1f);
        Assert.Equal(0, LiveSources.Count()); // Parked, as the pool's spares.

        var kept = new Entity("Kept");
        kept.Add<AudioSource>();
        kept.KeepAcrossScenes();
        MyPool.Spawn(new("Lost", entity => entity.Add<AudioSource>()));
        Scenes.Load("Level");
        Step();
        Assert.Equal(2, LiveSources.Count());
    }
}
