namespace Fennox.Game;

/// <summary>The consent gate: no outside service starts, and no time passes, until the player has accepted.</summary>
public sealed class VQ_PrivacyServices : Persistent<VQ_PrivacyServices>
{
    /// <summary>The preference whose presence means consent.</summary>
    public const string PassPrivacy = "PassPrivacy";

    public required Template privacyUi_CN_PELKGAMES;

    // Dialogs of other editions of the game, which this one never opens.
    public Template? attBeforeUi, privacyUi_CN_TOBRIGAME, privacyUi_WD_TOBRIGAME;

    public static VQ_PrivacyServices? instance => First;

    public void ShowPrivacyUi()
    {
        privacyUi_CN_PELKGAMES.Spawn(Entity);
        Time.Scale = 0;
    }

    /// <summary>This platform has no tracking permission to explain, so the services start at once.</summary>
    public void ShowAttBeforeUi() => VQ_AdServices.instance?.InitSDK();

    protected override void OnStart()
    {
        if (!Prefs.Has(PassPrivacy))
        {
            ShowPrivacyUi();
            return;
        }
        Time.Scale = 1;
        VQ_AdServices.instance?.InitSDK();
    }
}
