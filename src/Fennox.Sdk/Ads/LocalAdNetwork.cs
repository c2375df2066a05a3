/*
 * Plays the part of an ad network with ads built by the design function. Start and Load post their
 * work to the world, so their answers come after the call has returned. A load marks its placement
 * as loaded, and showing uses that mark up and puts a HouseAd on the screen. What the ad then
 * reaches goes through Report to the listeners of its kind.
 */
namespace Fennox.Sdk;

/// <summary>A network that serves only the game's own house ads, and never leaves the machine.</summary>
/// <param name="design">The look of the n-th ad of a kind: a canvas that carries a <see cref="HouseAd"/>.</param>
public sealed class LocalAdNetwork(Func<AdKind, int, Template> design) : IAdNetwork
{
    readonly Dictionary<AdKind, Action<AdEvent>?> listeners = [];
    readonly Dictionary<string, AdKind> kinds = [];
    readonly Dictionary<string, HouseAd> onScreen = [];
    readonly HashSet<string> loaded = [];
    /// <summary>
    /// Counts up by one with each ad presented; beginning at the clock's minute varies which design
    /// comes first from run to run.
    /// </summary>
    int served = Time.LocalDate.Minute;
    bool isStarted;

    public bool FailsToStart { get; init; }

    /// <summary>The kinds whose loads all fail.</summary>
    public IReadOnlyCollection<AdKind> WithoutFill { get; init; } = [];

    public string Name => "house";

    public string Channel { private get; set; } = "";

    public bool WritesDebugLog { private get; set; }

    /// <summary>House ads use no personal data, so there is nothing to ask.</summary>
    public void AskConsent(IAdConsentListener listener) { }

    public void Start(string appId, string appKey, IAdStartListener listener) => World.Current.Post(() =>
    {
        isStarted = !FailsToStart;
        if (isStarted)
            listener.initSuccess();
        else
            listener.initFail("The settings make the start fail.");
    });

    /// <summary>
    /// Listeners of a kind add up rather than replace each other; the first is added to null, which
    /// delegates allow.
    /// </summary>
    public void Listen(AdKind kind, Action<AdEvent> listener) => listeners[kind] = listeners.GetValueOrDefault(kind) + listener;

    public void Load(AdRequest request) => World.Current.Post(() =>
    {
        // Recorded even when the load fails, because Report looks up the placement's kind to find
        // its listeners.
        kinds[request.Placement] = request.Kind;
        var error = !isStarted ? "The network has not started." : WithoutFill.Contains(request.Kind) ? "No fill." : null;
        if (error == null)
            loaded.Add(request.Placement);
        Report(request.Placement, error == null ? AdStage.Loaded : AdStage.LoadFailed, error);
    });

    public bool IsReady(string placement) => loaded.Contains(placement);

    public void Show(string placement)
    {
        // A placement whose load has not yet run has no kind, so the call ends without any event.
        if (!kinds.TryGetValue(placement, out var kind))
            return;
        if (kind == AdKind.Banner)
            onScreen.GetValueOrDefault(placement)?.Entity.Show();
        else if (onScreen.Keys.Any(other => kinds[other] != AdKind.Banner))
            Report(placement, AdStage.ShowFailed, "Another ad fills the screen.");
        else if (loaded.Remove(placement))
            Present(placement);
        else
            Report(placement, AdStage.ShowFailed, "No ad is ready.");
    }

    public void ShowBanner(string placement, Rect area)
    {
        // On a screen 1280 wide, an area centred at x = 640 with its top at y = 0 gets the anchor
        // (0.5, 1); with its top at 600 it gets (0.5, 0).
        if (loaded.Remove(placement))
            Present(placement, BannerEdge(area));
    }

    public void HideBanner(string placement) => onScreen.GetValueOrDefault(placement)?.Entity.Hide();

    public void RemoveBanner(string placement)
    {
        loaded.Remove(placement);
        TakeDown(placement);
    }

    /// <summary>Where the area meets the screen's edge, as an anchor, which still holds when the window is resized.</summary>
    static Vector2 BannerEdge(Rect area) =>
        new(MathF.Abs(area.Center.X - Screen.Width / 2f) <= 1 ? 0.5f : 0, area.Min.Y > 0 ? 0 : 1);

    void Present(string placement, Vector2? edge = null)
    {
        // A placement has at most one ad on the screen, so an earlier one goes before its entry is
        // overwritten.
        TakeDown(placement);
        var ad = onScreen[placement] = design(kinds[placement], served++).Spawn().Require<HouseAd>();
        ad.Entity.KeepAcrossScenes();
        if (edge is { } anchor)
            ad.Body.Ui.Place =
                ad.Body.Ui.Place with { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, Offset = Vector2.Zero };

        ad.Reached += stage =>
        {
            // The ad leaves onScreen before listeners hear of it, so one that shows another
            // full-screen ad in answer to Closed is not refused.
            if (stage is AdStage.Closed or AdStage.CloseTapped)
                TakeDown(placement);
            Report(placement, stage);
            // The replacement needs no new load and keeps the same edge; listeners hear Refreshed,
            // then Shown.
            if (stage == AdStage.Refreshed)
                Present(placement, edge);
        };
        Report(placement, AdStage.Shown);
    }

    void TakeDown(string placement)
    {
        if (!onScreen.Remove(placement, out var ad))
            return;
        ad.Entity.Hide();
        ad.Entity.Destroy();
    }

    void Report(string placement, AdStage stage, string? error = null)
    {
        if (WritesDebugLog)
            Log.Info($"House ads ({Channel}): {placement} {stage} {error}".TrimEnd());
        Log.Guard(() => listeners.GetValueOrDefault(kinds[placement])?.Invoke(new(placement, stage, error)));
    }
}
