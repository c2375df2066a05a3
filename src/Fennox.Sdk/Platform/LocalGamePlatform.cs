namespace Fennox.Sdk;

/// <summary>A store without accounts or limits, whose every page is the game's page in the browser.</summary>
public sealed class LocalGamePlatform(Action openStorePage) : IGamePlatform, IReviewClient
{
    Action<int, string>? guardListener;
    string? trackedUser;

    /// <summary>There are no accounts, so nobody is signed in.</summary>
    public void StartSignIn(string clientId) { }

    public void StartPlayTimeGuard(string gameId, bool showsSwitchAccount, Action<int, string> notify) => guardListener = notify;

    public void BeginTracking(string userId, bool isPlatformAccount)
    {
        var notify = guardListener ?? throw new InvalidOperationException("The play-time guard has not been started.");
        trackedUser = userId;
        World.Current.Post(() =>
        {
            if (trackedUser == userId)
                notify(GuardCodes.MayPlay, "No limits apply.");
        });
    }

    public void EndTracking() => trackedUser = null;

    /// <summary>Updates come from the store page, which needs no preparing.</summary>
    public void StartUpdates(string clientId, string clientToken) { }

    public void OpenUpdatePage(Action cancelled) => openStorePage();

    public void OpenReviewPage(string storeId, Action<bool> opened)
    {
        openStorePage();
        World.Current.Post(() => opened(true));
    }

    public Task<ReviewTicket> RequestReview() => Task.FromResult(new ReviewTicket("store page"));

    public Task LaunchReview(ReviewTicket ticket)
    {
        openStorePage();
        return Task.CompletedTask;
    }
}
