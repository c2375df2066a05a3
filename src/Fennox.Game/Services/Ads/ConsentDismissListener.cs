namespace Fennox.Game;

/// <summary>The ad network's start does not wait for its consent dialog, so the dismissal is only logged.</summary>
public sealed class ConsentDismissListener : IAdConsentListener
{
    public void onConsentDismiss() =>
        Log.Info("Developer callback onConsentDismiss(): call initSDK() to init sdk in this callback");
}
