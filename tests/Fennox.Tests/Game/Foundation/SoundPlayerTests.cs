namespace Fennox.Tests;

public sealed class SoundPlayerTests : WorldTest
{
    static readonly AudioClip Clip = new("Clip", 0.5f, _ => { });

    public SoundPlayerTests()
    {
        var root = new Entity("Library");
        root.Add<MyPool>();
        root.Add<MyPoolUtility>();
        root.Add<MySound>();
        root.Add<MySoundUtility>();
    }

    Roster<AudioSource> Sources => World.Live<AudioSource>();

    [Fact]
    public void EachPlayerHasItsOwnRangeVolumeAndMuteSwitch()
    {
        (GameData.SoundVolume, MySoundUtility.SoundVolume) = (0.1f, 0.5f);
        MySound.Play3DSound(Vector3.UnitX, Clip);
        MySoundUtility.Play3DSound(Vector3.UnitY, Clip);
        MySound.Play2DSound(Clip, 0);
        MySound.Play2DSound(null);
        MySound.isMute = true;
        MySound.Play2DSound(Clip);
        Assert.Equal(
            [(Vector3.UnitX, 1, 5, 15), (Vector3.UnitY, 0.5f, 2f, 10f)],
            Sources.Select(source => (source.Entity.Position, source.Volume, source.MinDistance, source.MaxDistance)));

        var used = Sources[1];
        Run(0.5f);
        Assert.Empty(Sources);
        MySoundUtility.Play2DSound(Clip);
        Assert.Equal((used, 0, true), (Sources.Single(), used.SpatialBlend, used.IsPlaying));
    }

    [Fact]
    public void ADelayedSoundWaitsForGameTimeAcrossAChangeOfScene()
    {
        Scenes.Register(new Scene("Next", () => { }));
        MySound.Play2DSound(Clip, 1, delay: 0.5f);
        Scenes.Load("Next");
        Time.Scale = 0;
        Run(1);
        Assert.False(Sources.Single().IsPlaying);
        Time.Scale = 1;
        Run(0.6f);
        Assert.True(Sources.Single().IsPlaying);
    }

    [Fact]
    public void HomeMusicStartsAfterAMomentAndAmbienceEveryFourSeconds()
    {
        var (music, ambience) =
            (new Entity("Music").Add(new AudioSource { Clip = Clip }), new Entity("Ambience").Add<AudioSource>());
        music.Entity.Add(new KZ_HomeMusicManager { BGMusicAudioSource = music });
        ambience.Entity.Add(new KZ_LevelBGSound { BGMusicAudioSource = ambience, LevelBGSounds = [Clip] });
        foreach (var (source, seconds) in ((AudioSource, double)[])[(music, 1.5), (ambience, 2), (ambience, 6), (ambience, 10)])
        {
            RunUntil(() => !source.IsPlaying);
            RunUntil(() => source.IsPlaying);
            Assert.Equal(seconds, Time.Now, 0.05);
            Assert.InRange(source.Volume, 0.8f, 1);
        }
    }
}
