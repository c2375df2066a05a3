/*
 * Checks the sound players MySound and MySoundUtility, the delayed home music, and the level's
 * ambience with its overlapping bed and scattered events. The constructor sets up both players
 * together with the library pools. Sources lists the live audio sources, which a finished sound
 * leaves, so the tests read from it what is playing. The ambience test samples that list frame by
 * frame and judges the starts it collected.
 */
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
        // None of these three calls may yield a source: one has volume 0, one has no clip and one
        // comes while MySound is muted.
        MySound.Play2DSound(Clip, 0);
        MySound.Play2DSound(null);
        MySound.isMute = true;
        MySound.Play2DSound(Clip);
        Assert.Equal(
            [(Vector3.UnitX, 1, 5, 15), (Vector3.UnitY, 0.5f, 2f, 10f)],
            Sources.Select(source => (source.Entity.Position, source.Volume, source.MinDistance, source.MaxDistance)));

        // The source is remembered to show that it is reused: its clip lasts 0.5 s, after which it
        // leaves the list and comes back for the next sound, now with a spatial blend of 0.
        // MySoundUtility still plays, since only MySound is muted.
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
        // The source is already live while its sound waits. It outlasts the change of scene, and
        // the paused second doesn't use up its delay.
        Assert.False(Sources.Single().IsPlaying);
        Time.Scale = 1;
        Run(0.6f);
        Assert.True(Sources.Single().IsPlaying);
    }

    [Fact]
    public void HomeMusicStartsAfterAMoment()
    {
        var music = new Entity("Music").Add(new AudioSource { Clip = Clip });
        music.Entity.Add(new KZ_HomeMusicManager { BGMusicAudioSource = music });
        RunUntil(() => music.IsPlaying);
        Assert.Equal(1.5, Time.Now, 0.05);
    }

    /// <summary>The bed's pieces overlap and never come twice running; the events come at no fixed beat.</summary>
    [Fact]
    public void AmbienceBedNeverFallsSilentAndItsEventsKeepNoBeat()
    {
        AudioClip[] bed = [.. Enumerable.Range(0, 3).Select(i => new AudioClip($"Bed{i}", 6, _ => { }))];
        AudioClip[] events = [.. Enumerable.Range(0, 3).Select(i => new AudioClip($"Event{i}", 1, _ => { }))];
        var air = new Entity("Ambience");
        var player = air.Add(new KZ_LevelBGSound
        {
            BGMusicAudioSource = air.Add<AudioSource>(),
            LevelBGSounds = bed,
            LevelBGEvents = events,
        });
        // The dictionary holds what each source played in the frame before, so a start is noted
        // only when a source takes up a different clip.
        var (starts, was, gaps) = (new List<(double At, AudioClip Clip, float Volume)>(), new Dictionary<AudioSource, AudioClip?>(), 0);
        while (Time.Now < 62)
        {
            Step();
            foreach (var source in Sources)
            {
                if (source.Playing != null && source.Playing != was.GetValueOrDefault(source))
                    starts.Add((Time.Now, source.Playing, source.Volume));
                was[source] = source.Playing;
            }
            // Counts the frames without any bed piece. The bed is due at 2 s, so counting from 2.1
            // s leaves a little room for its start.
            gaps += Time.Now > 2.1 && !Sources.Any(source => bed.Contains(source.Playing)) ? 1 : 0;
        }

        var beds = starts.Where(start => bed.Contains(start.Clip)).ToArray();
        Assert.Equal(2, beds[0].At, 0.05);
        Assert.Equal(0, gaps);
        // Pieces of 6 s laid end to end would need 10 starts to fill the 60 s from the first one;
        // 12 or more mean that they overlap.
        Assert.True(beds.Length >= 12);
        Assert.All(beds, start => Assert.InRange(start.Volume, 0.8f, 1));
        Assert.All(beds.Zip(beds.Skip(1)), pair => Assert.NotEqual(pair.First.Clip, pair.Second.Clip));

        var heard = starts.Except(beds).Select(start => start.At).ToArray();
        // Pairs each event's start with the next one, which gives the time from start to start.
        var between = heard.Zip(heard.Skip(1), (a, b) => b - a).ToArray();
        Assert.True(heard.Length >= 8);
        Assert.All(between, gap => Assert.InRange(gap, player.EventsFrom - 0.05, player.EventsTo + 0.05));
        // Staying within the range isn't enough, as a steady beat would do that too, so the
        // longest and shortest gaps must differ by more than 2 s.
        Assert.True(between.Max() - between.Min() > 2, "The events keep a beat.");
    }
}
