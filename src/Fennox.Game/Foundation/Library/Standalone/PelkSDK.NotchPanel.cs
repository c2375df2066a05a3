namespace PelkSDK;

/// <summary>Asks the device for a notch, and moves only the anchor on its side, by 44 pixels.</summary>
public sealed class NotchPanel : SafeAreaPanel
{
    protected override bool IsNotchScreen() => Service<IDevice>().HasNotch;

    protected override Place Anchored(Place place, ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.Portrait => place with { AnchorMax = new(1, 1 - InsetOf(Screen.Height)) },
        ScreenOrientation.LandscapeLeft => place with { AnchorMin = new(InsetOf(Screen.Width), 0) },
        _ => place with { AnchorMax = new(1 - InsetOf(Screen.Width), 1) },
    };

    static float InsetOf(int side) => MyUtility.Round(44f / side);
}
