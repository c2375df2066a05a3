namespace Fennox.Desktop;

/// <summary>
/// Plays the mixer through a sound device. Without one, or while it asks for no sound, the game is silent. A device's
/// calls can hang when its sound server goes, so none is made on the main thread, and no wait for one is unbounded.
/// </summary>
public sealed class Speakers : IDisposable
{
    /// <summary>A device asks for sound every few milliseconds; one that has not for this long has gone, or hangs.</summary>
    static readonly TimeSpan Silence = TimeSpan.FromSeconds(0.5);

    readonly Mixer mixer = new();
    readonly ISoundDevice device;
    readonly TimeProvider clock;
    readonly TimeSpan closeLimit;
    readonly Task<bool> opening;
    long lastFill;

    /// <summary>Starts opening the device, beside whatever the caller does meanwhile.</summary>
    /// <param name="closeLimit">How long <see cref="Dispose"/> waits for a device that still plays to close.</param>
    public Speakers(ISoundDevice device, TimeProvider clock, TimeSpan closeLimit)
    {
        (this.device, this.clock, this.closeLimit) = (device, clock, closeLimit);
        opening = Task.Factory.StartNew(Open, TaskCreationOptions.LongRunning);
    }

    /// <summary>Whether a device has opened, however late.</summary>
    public bool IsPresent => opening.IsCompletedSuccessfully && opening.Result;

    /// <summary>Whether a device has opened and still asks for sound.</summary>
    public bool IsPlaying => IsPresent && clock.GetElapsedTime(Volatile.Read(ref lastFill)) < Silence;

    /// <summary>Waits at most <paramref name="limit"/> for the device to open, or to find that there is none.</summary>
    public void AwaitOpening(TimeSpan limit) => opening.Wait(limit);

    /// <summary>Takes over this frame's sounds while the device plays. Only its mixing lets them go, so they would pile up.</summary>
    public void Follow(World world)
    {
        if (IsPlaying)
            mixer.Follow(world);
    }

    /// <summary>
    /// Closes a device that plays, waiting for it within the limit. One that still opens, or has stopped asking for sound,
    /// would hold the close for ever, and is left to end with the process.
    /// </summary>
    public void Dispose()
    {
        if (IsPlaying)
            Task.Factory.StartNew(device.Close, TaskCreationOptions.LongRunning).Wait(closeLimit);
    }

    bool Open()
    {
        try
        {
            var isOpen = device.Open(Fill);
            Volatile.Write(ref lastFill, clock.GetTimestamp());
            return isOpen;
        }
        catch (Exception trouble)
        {
            Log.Warning($"The sound device failed to open, so the game is silent. {trouble.Message}");
            return false;
        }
    }

    void Fill(Span<Vector2> output)
    {
        Volatile.Write(ref lastFill, clock.GetTimestamp());
        mixer.Mix(output);
    }
}
