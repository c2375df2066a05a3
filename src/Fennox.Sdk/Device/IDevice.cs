namespace Fennox.Sdk;

/// <summary>What only the device's own system can tell or do.</summary>
public interface IDevice
{
    ScreenOrientation Orientation { get; }

    bool HasNotch { get; }

    void Vibrate();
}
