/*
 * Checks that a clip plays from its recording when that fits and falls back on its recipe when it
 * does not, and that a Recording reads back what Make wrote. Made is the tone most tests record,
 * and Clip gives a clip of the same length whose recipe makes a different, constant sound and
 * counts its runs in synthesized. So both the samples heard and the count tell which source was
 * used. Files live in memory streams, so nothing touches the disk.
 */
namespace Fennox.Tests;

public sealed class RecordingTests : WorldTest
{
    const float Length = 0.3f;

    /// <summary>
    /// Mono, and exactly as many frames as a clip of Length seconds needs; a recording of it fits
    /// Clip only because the two agree.
    /// </summary>
    static readonly short[] Made = [.. Enumerable.Range(0, (int)(Length * AudioClip.SampleRate))
        .Select(i => (short)(12000 * MathF.Sin(i * 0.05f)))];

    int synthesized;

    [Fact]
    public void ARecordedClipPlaysWithoutItsRecipe()
    {
        var clip = Clip();
        clip.Record(() => new Recording(new MemoryStream(Recording.Make(Made, 1))));
        var source = new Entity("sound").Add(new AudioSource { Clip = clip, PlaysWhenEnabled = true });

        var mixer = new Mixer();
        var heard = new Vector2[Made.Length];
        mixer.Follow(World);
        mixer.Mix(heard);

        // Past the first few milliseconds, in which the gain comes up.
        Assert.All(Enumerable.Range(1000, Made.Length - 1000), i =>
            Assert.InRange(heard[i].X - 0.7f * Made[i] / AudioClip.FullScale, -0.02f, 0.02f));
        Assert.Equal(0, synthesized);
        Assert.True(source.IsPlaying && clip.IsRecorded);
    }

    [Fact]
    public void ARecordingThatDoesNotFitIsLeftAndTheRecipeMakesTheSound()
    {
        // The first is one frame short. The second has the right number of frames but two
        // channels, since twice the samples are shared between them.
        byte[][] misfits = [Recording.Make(Made[..^1], 1), Recording.Make([.. Made, .. Made], 2)];
        foreach (var misfit in misfits)
        {
            var clip = Clip();
            clip.Record(() => new Recording(new MemoryStream(misfit)));
            Assert.False(clip.IsReady);
            clip.Prepare();
            Assert.True(clip.IsReady && !clip.IsRecorded);
        }
        // One run for each misfit: Prepare falls back on the recipe once and does not repeat it.
        Assert.Equal(2, synthesized);
    }

    [Fact]
    public void ARecordingKnowsWhatItWasMadeFromAndRefusesToBeCutShort()
    {
        var file = Recording.Make(Made, 1);
        var recording = new Recording(new MemoryStream(file));
        Assert.Equal((1, Made.Length), (recording.Channels, recording.Frames));
        Assert.Equal(Recording.FingerprintOf(Made), recording.Fingerprint);

        var changed = (short[])Made.Clone();
        // A change of one step in one sample must already change the fingerprint.
        changed[^100]++;
        Assert.NotEqual(Recording.FingerprintOf(Made), Recording.FingerprintOf(changed));
        // A file cut short is refused on construction, before any block is read, even when only
        // its last byte is missing.
        Assert.Throws<InvalidDataException>(() => new Recording(new MemoryStream(file[..^1])));
        Assert.Throws<InvalidDataException>(() => new Recording(new MemoryStream(file[..12])));
    }

    [Fact]
    public void ASoundThatTheCodecWouldRoughenIsKeptAsItIs()
    {
        var random = new Random(3);
        short[] crackle = [.. Enumerable.Range(0, Qoa.BlockFrames + 99).Select(_ => (short)random.Next(-20000, 20000))];
        var plain = new Recording(new MemoryStream(Recording.Make(crackle, 1)));
        Assert.False(plain.IsCompressed);
        Assert.True(new Recording(new MemoryStream(Recording.Make(Made, 1))).IsCompressed);

        var block = new short[Qoa.BlockFrames];
        // The sound is one block and 99 frames long, so block 1 holds 99. They must match exactly,
        // as an uncompressed recording loses nothing.
        Assert.Equal(99, plain.Read(1, block));
        Assert.Equal(crackle.AsSpan(Qoa.BlockFrames), block.AsSpan(0, 99));
    }

    [Fact]
    public void ACrackKeepsItsEdgeAndStartsWhereItsRecipeDoes()
    {
        // Silence, a near-square crack of a millisecond and a half that the codec's largest step cannot follow, then a
        // ring that it follows well.
        short[] shot = [.. Enumerable.Range(0, Qoa.BlockFrames * 3 + 700).Select(i => (short)(i < 4 ? 0
            : i < 64 ? (i / 6 % 2 == 0 ? 26000 : -24000)
            : 20000 * MathF.Sin(i * 0.05f)))];
        var roughened = Qoa.Decode(Qoa.Encode(shot, 1), 1);
        // Shows first that the codec alone spoils this sound: its silent first sample comes back
        // as something else, and the first block stays under 10 dB. Otherwise the checks below
        // would prove nothing about the kept head.
        Assert.True(roughened[0] != 0 && Onset.Decibels(shot, roughened, 1) < 10);

        var recording = new Recording(new MemoryStream(Recording.Make(shot, 1)));
        var heard = Onset.FirstBlock(recording);
        Assert.True(recording.IsCompressed && recording.HeadFrames < 1024);
        Assert.Equal(0, heard[0]);
        Assert.InRange(Onset.Decibels(shot, heard, 1), 20, double.PositiveInfinity);
        Assert.Equal(700, recording.Read(3, new short[Qoa.BlockFrames]));
    }

    [Fact]
    public void ARecordingMadeBeforeOnsetsWereKeptStillPlays()
    {
        var stream = Qoa.Encode(Made, 1);
        // Eight bytes for the fingerprint, then the codec's stream with no head stored; such a
        // file must read as having zero HeadFrames.
        var file = new byte[8 + stream.Length];
        BitConverter.TryWriteBytes(file, Recording.FingerprintOf(Made));
        stream.CopyTo(file, 8);

        var recording = new Recording(new MemoryStream(file));
        Assert.Equal((1, Made.Length, 0, Recording.FingerprintOf(Made)),
            (recording.Channels, recording.Frames, recording.HeadFrames, recording.Fingerprint));
        Assert.Equal(Qoa.Decode(stream, 1)[..Qoa.BlockFrames], Onset.FirstBlock(recording));
    }

    AudioClip Clip() => new("tone", Length, samples =>
    {
        synthesized++;
        Array.Fill(samples, 0.1f);
    });
}
