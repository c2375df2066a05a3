namespace PelkSDK;

/// <summary>The sound player of gameplay and the front end.</summary>
public sealed class MySound() : SoundPlayer<MySound, MyPool>(minDistance: 5, maxDistance: 15)
{
    public static MySound? Instance => First;

    public static bool isMute { get => IsSilenced; set => IsSilenced = value; }
}
