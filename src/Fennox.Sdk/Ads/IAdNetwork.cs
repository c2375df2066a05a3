namespace Fennox.Sdk;

/// <summary>
/// An ad network. It calls back on the main thread only. Every load ends in exactly one of <see cref="AdStage.Loaded"/> and
/// <see cref="AdStage.LoadFailed"/>, and every full-screen ad that was shown in <see cref="AdStage.Closed"/>.
/// </summary>
public interface IAdNetwork
{
    /// <summary>What analytics call it.</summary>
    string Name { get; }

    string Channel { set; }

    bool WritesDebugLog { set; }

    /// <summary>Presents the network's own consent dialog, if it has anything to ask.</summary>
    void AskConsent(IAdConsentListener listener);

    void Start(string appId, string appKey, IAdStartListener listener);

    void Listen(AdKind kind, Action<AdEvent> listener);

    void Load(AdRequest request);

    /// <summary>Whether the placement holds a loaded ad that has not been shown.</summary>
    bool IsReady(string placement);

    /// <summary>Shows a full-screen ad, or a hidden banner again where it was.</summary>
    void Show(string placement);

    /// <param name="area">In pixels, with y from the top of the screen.</param>
    void ShowBanner(string placement, Rect area);

    void HideBanner(string placement);

    void RemoveBanner(string placement);
}
