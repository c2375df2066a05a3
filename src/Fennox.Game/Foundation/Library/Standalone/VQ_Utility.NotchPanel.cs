namespace VQ_Utility;

/// <summary>Takes any screen longer than 2:1 to have a notch.</summary>
public sealed class NotchPanel : SafeAreaPanel
{
    /// <summary>The inset, as a share of the screen's side.</summary>
    public float offsetValue = 0.06f;

    /// <summary>An inset in pixels, which the share has replaced.</summary>
    public int offsetSize = 80;

    protected override bool IsNotchScreen() => 2 * Math.Min(Screen.Width, Screen.Height) < Math.Max(Screen.Width, Screen.Height);

    protected override Place Anchored(Place place, ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.Portrait => place with { AnchorMin = Vector2.Zero, AnchorMax = new(1, 1 - offsetValue) },
        ScreenOrientation.LandscapeLeft => place with { AnchorMin = new(offsetValue, 0), AnchorMax = Vector2.One },
        _ => place with { AnchorMin = Vector2.Zero, AnchorMax = new(1 - offsetValue, 1) },
    };
}
