namespace Fennox.Desktop;

/// <summary>
/// A sound device that takes stereo samples at <see cref="AudioClip.SampleRate"/>. A sound server that stops answering
/// can hold either call for ever.
/// </summary>
public interface ISoundDevice
{
    /// <summary>Answers whether a device opened; from then on it calls <paramref name="fill"/> on a thread of its own.</summary>
    bool Open(Action<Span<Vector2>> fill);

    /// <summary>Stops the calls and lets the device go. Only after a successful <see cref="Open"/>.</summary>
    void Close();
}
