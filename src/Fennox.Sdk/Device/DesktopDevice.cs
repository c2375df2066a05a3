namespace Fennox.Sdk;

/// <summary>A computer: the window's shape is its orientation, and it has neither a notch nor a motor.</summary>
public sealed class DesktopDevice : IDevice, IHaptics
{
    public ScreenOrientation Orientation =>
        Screen.Width > Screen.Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    public bool HasNotch => false;

    public bool CanVibrate => false;

    public void Vibrate() { }

    public void Play(HapticPattern pattern) { }
}
