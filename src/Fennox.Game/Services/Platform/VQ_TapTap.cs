/*
 * Starts the platform's services for the China region and opens its store pages. MsgInitSDK signs
 * in, settles the account number, starts the play-time guard and tracking, then starts updates;
 * elsewhere it returns at once. The guard reports back through OnGuardNotice, which moves to the
 * next account number or begins tracking again.
 */
namespace Fennox.Game;

/// <summary>
/// The game platform: its store page anywhere, and in the China region its sign-in, play-time guard and updates.
/// </summary>
public sealed class VQ_TapTap : Persistent<VQ_TapTap>
{
    const string PlayerIdentify = "PlayerIdentify";

    /// <summary>Counts this install's accounts. The guard knows a player by the install's identifier followed by this.</summary>
    public int id;

    public static VQ_TapTap? instance => First;

    static IGamePlatform Platform => Service<IGamePlatform>();

    public void MsgInitSDK()
    {
        if (SDKIOS.GetCountryCode() != "CN")
            return;
        MyDebug.Log("(VQ_TapTapServices)=>InitSDK()");
        Platform.StartSignIn(PelkIds.PlatformClientId);
        // A stored number is kept, and a first run draws one at random. It must be settled before
        // ShowFCM, which builds the tracked name from it.
        UseAccount(Prefs.Has(nameof(id)) ? Prefs.Get(nameof(id), 0) : Rng.Int(0, 999));
        Platform.StartPlayTimeGuard(PelkIds.PlatformClientId, showsSwitchAccount: true, OnGuardNotice);
        ShowFCM();
        Platform.StartUpdates(PelkIds.PlatformClientId, PelkIds.PlatformClientToken);
    }

    public void OpenTapTapGamePage() => Platform.OpenUpdatePage(cancelled: () => { });

    public void DoReviewAction() => Platform.OpenReviewPage(PelkIds.PlatformAppId, opened: _ => { });

    void ShowFCM()
    {
        MyDebug.Log("(VQ_TapTapServices)=>ShowFCM()");
        // The new Guid counts only when nothing is stored yet; writing the result back keeps the
        // identifier the same in later runs.
        var identifier = Prefs.Get(PlayerIdentify, Guid.NewGuid().ToString());
        Prefs.Set(PlayerIdentify, identifier);
        MyDebug.Log("user Identifier = " + identifier);
        Platform.BeginTracking(identifier + id, isPlatformAccount: false);
    }

    void OnGuardNotice(int code, string message)
    {
        MyDebug.Log($"TapTap init code = {code}  errorMsg = {message}");
        switch (code)
        {
            case GuardCodes.SignedOut:
                MyDebug.Log("=>1000:用户登出");
                // The number moves on before ShowFCM, so tracking begins under the new name: after
                // 41 comes 42.
                UseAccount(id + 1);
                ShowFCM();
                break;
            case GuardCodes.SwitchedAccount:
                MyDebug.Log("=>1001:切换账号");
                UseAccount(id + 1);
                Platform.EndTracking();
                break;
            case GuardCodes.CheckClosed:
                ShowFCM();
                break;
        }
    }

    /// <summary>
    /// Sets the field and the stored value together, so that the next run resumes with the same
    /// account.
    /// </summary>
    void UseAccount(int number) => Prefs.Set(nameof(id), id = number);
}
