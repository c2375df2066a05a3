namespace Fennox.Content;

public readonly record struct ButtonLook(Color Plate, Color Ink)
{
    /// <summary>The one thing that a screen invites the player to do.</summary>
    public static ButtonLook Primary => new(Theme.Amber, Theme.Ink);

    public static ButtonLook Secondary => new(Theme.Steel, Color.White);
    public static ButtonLook Danger => new(Theme.Danger, Color.White);

    /// <summary>For buttons that stand over the scene.</summary>
    public static ButtonLook Glass => new(Theme.Glass, Color.White);
}
