/*
 * Keeps the embedded recordings in step with the recipes that make the sounds. The first test
 * compares fingerprints both ways, so it finds clips without a current recording and recordings
 * without a clip. The second compares the opening of each recording with freshly made samples.
 */
namespace Fennox.Tests;

public sealed class RecordedSoundTests
{
    [Fact]
    public void EverySoundPlaysFromARecordingOfWhatItsRecipeMakesNow()
    {
        var clips = Sounds.All.ToArray();
        Assert.Equal(clips.Length, clips.DistinctBy(clip => clip.Name).Count());

        // IsRecorded is asked first, so Recorded is called only for clips that have a recording.
        var stale = clips.AsParallel()
            .Where(clip => !clip.IsRecorded || Sounds.Recorded(clip)!.Fingerprint != Recording.FingerprintOf(clip.Samples))
            .Select(clip => clip.Name);
        var files = typeof(Sounds).Assembly.GetManifestResourceNames()
            .Where(file => file.StartsWith(Sounds.RecordingFolder, StringComparison.Ordinal));
        var left = files.Except(clips.Select(Sounds.RecordingOf));
        Assert.True(!stale.Any() && !left.Any(),
            $"Run ./tool.sh bake-sounds. Not as recorded: {string.Join(", ", stale)}. Of no sound: {string.Join(", ", left)}.");
    }

    [Fact]
    public void EveryBakedSoundStartsAsItsRecipeDoesAndKeepsItsOnset()
    {
        var worst = Sounds.All.AsParallel().Where(clip => clip.IsRecorded).Select(clip =>
        {
            var heard = Onset.FirstBlock(Sounds.Recorded(clip)!);
            var made = clip.Samples;
            // The first sample of every channel must match exactly; the rest of the onset need
            // only reach 20 dB.
            var start = made.AsSpan(0, clip.Channels).SequenceEqual(heard.AsSpan(0, clip.Channels));
            return (clip.Name, Start: start, Decibels: Onset.Decibels(made, heard, clip.Channels));
        }).Where(clip => !clip.Start || clip.Decibels < 20).Select(clip => $"{clip.Name} {clip.Decibels:0.0} dB").ToArray();
        Assert.True(worst is [], $"Not faithful over the first 2 or 10 ms, or not starting where made: {string.Join(", ", worst)}.");
    }
}
