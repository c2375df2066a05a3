namespace Fennox.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleAndNeitherClipsNorClicks() => Assert.All(Sounds.All, clip =>
    {
        var samples = Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FullScale);
        Assert.InRange(samples.Max(MathF.Abs), 0.02f, MathF.Pow(10, -0.7f / 20)); // Headroom for the device's own filters.
        Assert.InRange(samples.Average(), -0.003f, 0.003f);

        // Played once it starts and ends in silence; looped, its end runs into its start.
        Assert.InRange(samples[0] - samples[^clip.Channels], -0.03f, 0.03f);
        Assert.True(clip == Sounds.HomeTheme || samples[^1] == 0);
    });
}
