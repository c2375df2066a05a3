/*
 * Mixes a steady clip of 0.5 into a buffer and checks the level, mostly by the last sample, where
 * the gain has had time to settle.
 */
namespace Fennox.Tests;

public sealed class MixerTests : WorldTest
{
    readonly Mixer mixer = new();
    readonly AudioClip steady = new("steady", 1, samples => Array.Fill(samples, 0.5f));

    public MixerTests() => steady.Prepare();

    [Fact]
    public void APlacedSoundIsHeardOnItsSideAndFadesWithDistance()
    {
        new Entity("ears").Add<AudioListener>();
        var source = Play(spatialBlend: 1);
        source.Entity.Position = new(5, 0, 0);
        var near = Listen()[^1];
        // Four times the distance must give a quarter of the level.
        source.Entity.Position = new(20, 0, 0);
        Assert.True(near.Y > 2 * near.X);
        Assert.Equal(near.Y / 4, Listen()[^1].Y, 0.001f);
    }

    [Fact]
    public void ManySoundsAtOnceNeverClip()
    {
        // Thirty sounds of 0.5 add up to far more than full scale, so the sum has to be held down
        // to 1.
        for (var i = 0; i < 30; i++)
            Play();
        Assert.InRange(Listen().Max(sample => sample.X), 0.9f, 1);
    }

    [Fact]
    public void ASuspendedGameIsSilentAndItsSoundsGoOnAfterwards()
    {
        var source = Play();
        // At double pitch the one-second clip lasts half a second: it still sounds after 0.45 s
        // and has ended after 0.55 s, so the three seconds without focus used up none of it.
        source.Pitch = 2;
        World.SetFocus(false);
        Run(3);
        Assert.Equal(0, Listen()[^1].X, 0.001f);

        World.SetFocus(true);
        Run(0.45f);
        Assert.True(Listen()[^1].X > 0.3f);
        Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    AudioSource Play(float spatialBlend = 0) =>
        new Entity("sound").Add(new AudioSource { Clip = steady, SpatialBlend = spatialBlend, PlaysWhenEnabled = true });

    Vector2[] Listen()
    {
        var output = new Vector2[4096];
        mixer.Follow(World);
        mixer.Mix(output);
        return output;
    }
}
