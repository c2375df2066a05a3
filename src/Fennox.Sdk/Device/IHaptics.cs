namespace Fennox.Sdk;

public interface IHaptics
{
    /// <summary>Whether the device has a motor at all; without one the calls do nothing.</summary>
    bool CanVibrate { get; }

    void Vibrate();

    void Play(HapticPattern pattern);
}
