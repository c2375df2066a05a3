/*
 * Checks footsteps in two ways. Most tests measure the takes of each ground: grounds must differ
 * in timbre but not much in loudness, and takes of one ground must differ from one another. The
 * last test walks a real player across a floor and listens to which takes are played.
 */
namespace Fennox.Tests;

public sealed class StepSoundTests : WorldTest
{
    [Fact]
    public void EachGroundSoundsApartFromEveryOther()
    {
        var timbres = StepSheet.Grounds.Select(ground => (ground, Timbre.Of(Sounds.Steps(ground)))).ToArray();
        foreach (var (i, (ground, timbre)) in timbres.Index())
        {
            // One band that differs by 6 dB is enough to tell two grounds apart; the others may
            // agree.
            foreach (var (other, otherTimbre) in timbres.Skip(i + 1))
                Assert.True(timbre.WidestBand(otherTimbre).Decibels >= 6, $"{ground} and {other} sound alike");
        }
    }

    [Fact]
    public void TakesOfOneGroundAreAllDifferent() => Assert.All(StepSheet.Grounds, ground =>
    {
        var takes = Sounds.Steps(ground);
        Assert.True(takes.Length >= 4);
        Assert.All(takes.Index(), pair => Assert.All(takes.Skip(pair.Index + 1),
            other => Assert.False(pair.Item.Samples.AsSpan().SequenceEqual(other.Samples))));
    });

    [Fact]
    public void EveryGroundIsAboutAsLoudAsEveryOther()
    {
        // Takes are averaged first, so one loud take does not fail its ground; only the averages
        // must lie within 3 dB.
        var loudness = StepSheet.Grounds.ToDictionary(ground => ground, ground => Sounds.Steps(ground).Average(take => Loudness.Of(take)));
        Assert.True(loudness.Values.Max() - loudness.Values.Min() <= 3, string.Join(", ", loudness.Select(pair => $"{pair.Key} {pair.Value:0.0} dB")));
    }

    /// <summary>A take that nearly repeats another is heard as one step played again and again.</summary>
    [Fact]
    public void NoTwoTakesOfAGroundAreNearlyOneSound() => Assert.All(StepSheet.Grounds, ground =>
        Assert.All(StepSheet.Pairs(Sounds.Steps(ground)), pair =>
            Assert.True(StepSheet.Likeness(pair.A, pair.B) < 0.6f, $"{pair.A} and {pair.B} are nearly one sound")));

    /// <summary>A floor is damped where it lies: a step knocks, and does not ring on like a struck bar.</summary>
    [Theory]
    [InlineData(SurfaceKind.Stone)]
    [InlineData(SurfaceKind.Wood)]
    [InlineData(SurfaceKind.Metal)]
    public void HardFloorsKnockWithoutRinging(SurfaceKind ground) =>
        Assert.All(Sounds.Steps(ground), take => Assert.InRange(StepSheet.Ring(take), 0, 0.15f));

    [Fact]
    public void WalkingNeverPlaysTheSameTakeTwiceInARow()
    {
        Blocks.Floor();
        var player = new Entity("Player") { Layer = Layers.LocalPlayer };
        player.Add(new EventHub());
        var motor = new PlayerMotor { Body = player.Add(new CapsuleCollider()), Crouch = new(), Zoom = new() };
        var head = player.AddChild("Eyes");
        var eyes = new FirstPersonCamera { Motor = motor, Lens = head.Add(new Camera()) };
        player.Add(new PlayerInput { Camera = eyes });
        player.Add(motor);
        head.Add(eyes);
        // Three silent clips stand for every ground, so the result depends on how takes are picked
        // and not on what the floor is.
        AudioClip[] takes = [.. Enumerable.Range(0, 3).Select(i => new AudioClip($"Take{i}", 0.2f, _ => { }))];
        player.Add(new Footsteps { Motor = motor, Voices = player.Add(new Voices()), Sounds = _ => takes });

        var heard = new List<AudioClip>();
        // The count before adding is the number of this step from 0, and steps are expected to go
        // round eight sources in order: step 8 is read from source 0 again. Footsteps must have
        // set the clip by the time this handler runs. A change in the number or order of voices
        // breaks this lookup.
        motor.Stepped += () => heard.Add(player.Components.OfType<AudioSource>().ElementAt(heard.Count % 8).Clip!);
        Step();
        Input.WantsMouseCaptured = true;
        Input.Set(Key.W, true);
        Run(12);

        // With few or no steps the comparison of neighbours would pass while proving little, so a
        // long walk is required first.
        Assert.True(heard.Count > 20);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(takes.Length, heard.Distinct().Count());
    }
}
