namespace Fennox.Tests;

public sealed class RecordedSoundTests
{
    [Fact]
    public void EverySoundPlaysFromARecordingOfWhatItsRecipeMakesNow()
    {
        var clips = Sounds.All.ToArray();
        Assert.Equal(clips.Length, clips.DistinctBy(clip => clip.Name).Count());

        var stale = clips.AsParallel()
            .Where(clip => !clip.IsRecorded || Sounds.Recorded(clip)!.Fingerprint != Recording.FingerprintOf(clip.Samples))
            .Select(clip => clip.Name);
        var files = typeof(Sounds).Assembly.GetManifestResourceNames()
            .Where(file => file.StartsWith(Sounds.RecordingFolder, StringComparison.Ordinal));
        var left = files.Except(clips.Select(Sounds.RecordingOf));
        Assert.True(!stale.Any() && !left.Any(),
            $"Run ./tool.sh bake-sounds. Not as recorded: {string.Join(", ", stale)}. Of no sound: {string.Join(", ", left)}.");
    }
}
