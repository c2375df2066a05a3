/*
 * Compares gunshots by measured loudness, envelope and band energies, so that guns, takes and
 * places stay distinct to the ear. Shots come from ShotSheet by place, or straight from the arrays
 * in Sounds, which are indexed by place and then by take. The place index is the Acoustics value
 * cast to int, so those arrays must keep the enum's order.
 */
namespace Fennox.Tests;

public sealed class ShotSoundTests
{
    public static TheoryData<Acoustics> Places => new(Enum.GetValues<Acoustics>());

    [Theory]
    [MemberData(nameof(Places))]
    public void NoTwoShotsShareTheBalanceOfTheirBands(Acoustics place)
    {
        var shots = ShotSheet.Shots(place);
        // Skipping i + 1 pairs each shot only with later ones, so no pair comes twice and none is
        // a shot with itself: four shots give six pairs.
        var alike = shots.SelectMany((a, i) => shots.Skip(i + 1).Select(b => (a, b, SoundDistance.Between(a, b).Bands)))
            .Where(pair => pair.Bands < 4).Select(pair => $"{pair.a}-{pair.b}: {pair.Bands:0.0} dB");
        Assert.Empty(alike);
    }

    /// <summary>A gun that fires many times a second has takes that differ a little, never a copy at another pitch.</summary>
    [Fact]
    public void EveryQuickGunHasThreeTakesInEveryPlace()
    {
        AudioClip[][][] quick = [Sounds.PistolShots, Sounds.RifleShots, Sounds.CarbineShots, Sounds.MinigunShots];
        foreach (var takes in quick.SelectMany(places => places))
        {
            Assert.Equal(3, takes.Length);
            // Differing in one respect is enough: takes may share their envelope if their bands
            // are 0.5 apart, or the other way round.
            Assert.All(takes.SelectMany((a, i) => takes.Skip(i + 1).Select(b => SoundDistance.Between(a, b))),
                apart => Assert.True(apart.Envelope >= 0.5f || apart.Bands >= 0.5f, $"{takes[0]}: two takes sound alike"));
        }
    }

    [Fact]
    public void EachPlaceAnswersAShotInItsOwnWay()
    {
        AudioClip[] places = [.. Sounds.RifleShots.Select(takes => takes[0])];
        Assert.All(places.SelectMany((a, i) => places.Skip(i + 1).Select(b => (a, b))), pair =>
            Assert.True(SoundDistance.Between(pair.a, pair.b).Envelope >= 3, $"{pair.a} and {pair.b} end alike"));

        // The valley is still answering long after the room and the snow have fallen silent.
        float Late(AudioClip clip) => Loudness.Of(Trimmed(clip, from: 0.8f));
        // Both clips are measured from 0.8 s on, so the shot itself does not count, only what is
        // left of its tail.
        Assert.True(Late(places[(int)Acoustics.Valley]) > Late(places[(int)Acoustics.Room]) + 15);
    }

    /// <summary>A laptop's speakers play little below 150 Hz, so a heavy gun's weight must not lie only down there.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void HeavyGunsKeepTheirBodyOnSmallSpeakers(Acoustics place)
    {
        var shots = ShotSheet.Shots(place);
        // The first shot on the sheet must be the pistol, as it sets the least energy above 150 Hz
        // that the heavy guns have to reach.
        var pistol = SoundDistance.Body(shots[0]).Above150;
        Assert.All(shots, shot => Assert.True(SoundDistance.Body(shot).ShareBelow90 < 0.5f, $"{shot} is mostly thump"));
        Assert.All([Sounds.ShotgunShots, Sounds.RocketLaunches, Sounds.SniperShots], places =>
        {
            var shot = places[(int)place][0];
            Assert.True(SoundDistance.Body(shot).Above150 >= pistol, $"{shot} sounds thinner than the pistol");
        });
    }

    [Fact]
    public void TheBlastIsLouderAndDeeperThanAnyShot()
    {
        var (blast, blastBands) = (Loudness.Of(Sounds.Explosion), SoundDistance.Energies(Sounds.Explosion));
        Assert.All(Enum.GetValues<Acoustics>().SelectMany(ShotSheet.Shots), shot =>
        {
            Assert.True(blast >= Loudness.Of(shot) + 2, $"{shot} is as loud as the blast");
            // Being louder overall is not enough: the first band must lead by 3 as well, or a loud
            // but thin blast would pass.
            Assert.True(blastBands[0] >= SoundDistance.Energies(shot)[0] + 3, $"{shot} is as deep as the blast");
        });
    }

    [Fact]
    public void NothingPeaksAboveSevenTenthsOfADecibelBelowFullScale() =>
        Assert.All(Sounds.All, clip => Assert.True(SoundDistance.Peak(clip) <= -0.7f, $"{clip} peaks too high"));

    /// <summary>
    /// The start must lie within the clip. Its length shrinks by the same amount, so reading ahead
    /// by the skipped samples stays inside the source.
    /// </summary>
    static AudioClip Trimmed(AudioClip clip, float from)
    {
        // Whole frames are counted before multiplying by the channels, so the cut never starts on
        // the wrong channel. At 1000 frames a second, 0.8 s of stereo skips 800 * 2 = 1600
        // samples.
        var skipped = (int)(from * AudioClip.SampleRate) * clip.Channels;
        return new(clip.Name, clip.Length - from, output =>
        {
            for (var i = 0; i < output.Length; i++)
                output[i] = clip.Samples[skipped + i] / AudioClip.FullScale;
        }, clip.Channels);
    }
}
