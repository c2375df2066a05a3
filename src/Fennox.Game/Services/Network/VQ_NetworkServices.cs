namespace Fennox.Game;

/// <summary>Pauses the game behind a dialog while the device is offline, in builds that ask for it.</summary>
public sealed class VQ_NetworkServices : Persistent<VQ_NetworkServices>
{
    const string HAS_SHOW_OFFLINE_UI = "hasShowOfflineUi";
    const string SHOW_OFFLINE_UI_TIME = "showOfflineUiTime";

    public required Template offlineUi;

    /// <summary>The dialog has been shown on this install.</summary>
    public bool hasShowOfflineUi;

    public enum CheckPlacement { HomeMenu, GameOver, All }

    public static VQ_NetworkServices? instance => First;

    public void CheckNetworkServices(CheckPlacement placement)
    {
        if (!GameConfig.ShouldCheckOffline() || !IsOffline())
            return;
        if (placement == CheckPlacement.All)
            Prefs.Set(SHOW_OFFLINE_UI_TIME, Prefs.Get(SHOW_OFFLINE_UI_TIME, 0) + 1);

        var isDue = placement switch
        {
            CheckPlacement.All => Prefs.Get(SHOW_OFFLINE_UI_TIME, 0) > 1,
            CheckPlacement.HomeMenu => hasShowOfflineUi,
            _ => true,
        };
        if (!isDue)
        {
            // Without the dialog nothing would end the pause.
            Time.Scale = 1;
            return;
        }
        offlineUi.Spawn(Entity);
        hasShowOfflineUi = true;
        Prefs.Set(HAS_SHOW_OFFLINE_UI, 1);
    }

    /// <summary>Also pauses the game if so, and lets it run if not.</summary>
    public bool IsOffline()
    {
        var isOffline = !Web.IsReachable;
        Time.Scale = isOffline ? 0 : 1;
        return isOffline;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hasShowOfflineUi = Prefs.Get(HAS_SHOW_OFFLINE_UI, 0) > 0;
    }
}
