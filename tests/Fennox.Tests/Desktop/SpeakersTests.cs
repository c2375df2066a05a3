/*
 * Tests Speakers against a hand-made device and a fake clock, so that a device which hangs or is
 * missing can be staged without sound hardware. Speakers opens the device on a thread of its own,
 * which is why each test waits for a flag before it goes on. The device's two events decide when
 * Open and Close may return, and its flags record how far each call came. xUnit makes a new
 * instance of the class for each case, so no clock or device is shared.
 */
using Fennox.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Fennox.Tests;

/// <summary>The speakers before a device whose every call can hang, as one does when its sound server goes.</summary>
public sealed class SpeakersTests : IDisposable
{
    /// <summary>
    /// Real time, not the fake clock's: it bounds the waits, and as a close limit it is far longer
    /// than an unhindered close needs.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly FakeTimeProvider clock = new();
    readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData("asks for sound", true)]
    [InlineData("asked for none for a second", false)]
    [InlineData("found no device", false)]
    [InlineData("still opens", false)]
    public void OnlyADeviceThatPlaysIsClosed(string device, bool isPlaying)
    {
        this.device.Opens = device != "found no device";
        if (device == "still opens")
            this.device.MayOpen.Reset();
        var speakers = new Speakers(this.device, clock, closeLimit: Patience);
        // A missing device never makes IsPresent true, so its case waits for HasOpened. The case
        // that still opens has nothing to wait for, since Open is blocked until MayOpen is set.
        if (device != "still opens")
            Await(() => this.device.Opens ? speakers.IsPresent : this.device.HasOpened);
        if (device == "asks for sound")
            this.device.Play();
        // A second passes with no call of the fill callback, which is enough to turn IsPlaying
        // false though the device stays open.
        if (device == "asked for none for a second")
            clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(isPlaying, speakers.IsPlaying);
        speakers.Dispose();
        // Closing one that has gone would wait for ever; closing one that opens races with the opening.
        Assert.Equal(isPlaying, this.device.HasClosed);
    }

    [Fact]
    public void ADeviceThatOpensLateOrPausesIsPlayedWhenItAsksAgain()
    {
        device.MayOpen.Reset();
        var speakers = new Speakers(device, clock, closeLimit: Patience);
        Assert.False(speakers.IsPresent);

        device.MayOpen.Set();
        // Opening alone counts as playing here, since Play has not been called yet.
        Await(() => speakers.IsPlaying);
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(speakers.IsPlaying);
        device.Play();
        Assert.True(speakers.IsPlaying);
        Assert.True(speakers.IsPresent);
    }

    [Fact]
    public async Task AStuckCloseDoesNotHoldTheQuitButAQuickOneIsAwaited()
    {
        device.MayClose.Reset();
        var speakers = new Speakers(device, clock, closeLimit: TimeSpan.FromMilliseconds(20));
        Await(() => speakers.IsPlaying);
        var quitting = Task.Run(speakers.Dispose);
        Assert.True(quitting == await Task.WhenAny(quitting, Task.Delay(Patience)), "The quit waited for a close that never ends.");
        // IsClosing without HasClosed shows that Close was entered and is still blocked, so
        // Dispose returned because of its 20 ms limit.
        Assert.True(device.IsClosing);
        Assert.False(device.HasClosed);

        using var second = new Device();
        var quick = new Speakers(second, clock, closeLimit: Patience);
        Await(() => quick.IsPlaying);
        quick.Dispose();
        Assert.True(second.HasClosed, "The quit went on while the device still played.");
    }

    static void Await(Func<bool> hasCome) => Assert.True(SpinWait.SpinUntil(hasCome, Patience));

    /// <summary>Opens and closes when the test lets it, and asks for sound when the test says.</summary>
    sealed class Device : ISoundDevice, IDisposable
    {
        Action<Span<Vector2>>? fill;

        public ManualResetEventSlim MayOpen { get; } = new(true);
        public ManualResetEventSlim MayClose { get; } = new(true);
        public bool Opens { get; set; } = true;
        public bool HasOpened { get; private set; }
        public bool IsClosing { get; private set; }
        public bool HasClosed { get; private set; }

        public bool Open(Action<Span<Vector2>> fill)
        {
            MayOpen.Wait();
            (this.fill, HasOpened) = (fill, true);
            return Opens;
        }

        public void Close()
        {
            IsClosing = true;
            MayClose.Wait();
            HasClosed = true;
        }

        /// <summary>
        /// Needs a finished Open, which stores the callback; before that, fill is null and this
        /// throws.
        /// </summary>
        public void Play() => fill!(new Vector2[256]);

        // Lets go of the threads that the speakers left waiting.
        public void Dispose()
        {
            MayOpen.Set();
            MayClose.Set();
        }
    }
}
