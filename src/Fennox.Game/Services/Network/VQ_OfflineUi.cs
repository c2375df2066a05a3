/*
 * Shows the offline texts first and lets the player check the connection by hand. A failed check
 * only plays a warning and shakes the dialog; a successful one swaps in the online texts, renews
 * the ads and closes the dialog by itself. IsOffline stopped time before the dialog was spawned,
 * so every way out has to set it running.
 */
namespace Fennox.Game;

/// <summary>The offline dialog. Only an install's first can be put off; every later one waits for the connection.</summary>
public sealed class VQ_OfflineUi : ServiceDialog
{
    public required Image bg;
    public required Entity panel, offlineTitle, offlineTips, offlineObj, onlineTitle, onlineTips, onlineObj;
    public required Button laterBtn, checkBtn;
    public AudioClip? warningSound;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnPress(laterBtn, PutOff);
        checkBtn.Clicked += Check;
        Present(bg, panel);
        MyUtility.SetDeActive(onlineTitle, onlineTips, onlineObj);
        MyUtility.SetActive(offlineTitle, offlineTips, offlineObj);
        // CheckNetworkServices sets this flag right after spawning the dialog, so it must be read
        // here and not later.
        laterBtn.Entity.IsShown = VQ_NetworkServices.instance is { hasShowOfflineUi: false };
    }

    void PutOff()
    {
        Time.Scale = 1;
        SetLocked(panel, true);
        MyAniUtility.HideObj(panel, Entity.Destroy);
    }

    void Check()
    {
        // IsOffline sets the time scale too, so a successful check has already resumed the game.
        if (VQ_NetworkServices.instance?.IsOffline() == true)
        {
            MySoundUtility.Play2DSound(warningSound);
            MyAniUtility.ShakeObjSmall(checkBtn.Entity);
            MyAniUtility.ShakeObjPos(offlineTitle);
            return;
        }

        MySoundUtility.PlayBtnSound();
        SetLocked(panel, true);
        MyAniUtility.HideObj(offlineTitle);
        MyAniUtility.HideObj(offlineObj);
        MyAniUtility.HideObj(offlineTips, ShowOnline);
        VQ_AdServices.instance?.ads.MsgCheckAds();
    }

    void ShowOnline()
    {
        MyAniUtility.ShowObj(onlineTitle);
        MyAniUtility.ShowObj(onlineObj);
        MyAniUtility.ShowObj(onlineTips, () =>
        {
            Dismiss(bg, panel, whenHidden: null, delay: 1);
            Entity.Destroy(afterSeconds: 2);
        });
    }
}
