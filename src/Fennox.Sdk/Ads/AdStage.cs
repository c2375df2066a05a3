namespace Fennox.Sdk;

/// <summary>What can happen to an ad. A video's start and a banner's impression are <see cref="Shown"/>.</summary>
public enum AdStage
{
    Loaded, LoadFailed, LoadTimedOut,
    Shown, ShowFailed, Clicked, VideoEnded, Rewarded,
    Refreshed, RefreshFailed, CloseTapped, Closed,
}
