namespace VQ_Utility;

/// <summary>The sound player of the services' dialogs.</summary>
public sealed class MySoundUtility() : SoundPlayer<MySoundUtility, MyPoolUtility>(minDistance: 2, maxDistance: 10)
{
    public static MySoundUtility? instance => First;

    public static bool SoundOff { get => IsSilenced; set => IsSilenced = value; }
}
