namespace Fennox.Sdk;

/// <summary>
/// A game store's own services: sign-in, the play-time guard, updates and reviews. It calls back on the main thread only.
/// </summary>
public interface IGamePlatform
{
    void StartSignIn(string clientId);

    /// <param name="notify">Hears a code, among them those of <see cref="GuardCodes"/>, and a message.</param>
    void StartPlayTimeGuard(string gameId, bool showsSwitchAccount, Action<int, string> notify);

    void BeginTracking(string userId, bool isPlatformAccount);

    void EndTracking();

    void StartUpdates(string clientId, string clientToken);

    void OpenUpdatePage(Action cancelled);

    void OpenReviewPage(string storeId, Action<bool> opened);
}
