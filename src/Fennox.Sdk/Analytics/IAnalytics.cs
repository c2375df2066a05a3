namespace Fennox.Sdk;

/// <summary>Event reporting, and the remote configuration that comes with it. It calls back on the main thread only.</summary>
public interface IAnalytics
{
    event Action? RemoteConfigUpdated;

    /// <summary>What it wants its object in the scene to be called.</summary>
    string Name { get; }

    bool IsRemoteConfigReady { get; }

    void Start();

    string RemoteValue(string key, string fallback);

    void ReportAd(AdAction action, AdKind kind, string network, string placement);
}
