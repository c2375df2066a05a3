namespace Fennox.Game;

/// <summary>Preference keys of the older library.</summary>
public static class MyConsts
{
    public const string LoseFocusTime = "LoseFocusTime";
    public const string SHOW_PRIVACY = "ShowPrivacy";
}
