/*
 * Holds the game at zero time until the player accepts the terms or quits. Rejecting opens a
 * second panel that leads to quitting or back; accepting records consent, closes the dialog and
 * then starts the outside services.
 */
namespace Fennox.Game;

/// <summary>The consent dialog. The only ways out of it are to accept or to quit.</summary>
public sealed class VQ_PrivacyUi : ServiceDialog
{
    public required Image privacyBg, quitBg;
    public required Entity privacyPanel, quitUi, quitPanel;
    public required Button rejectBtn, acceptBtn, privacyBtn, termsBtn, thirdBtn, quitBtn, backBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnPress(rejectBtn, AskToQuit);
        OnPress(acceptBtn, Accept);
        OnPress(quitBtn, World.Current.Quit);
        OnPress(backBtn, () => Dismiss(quitBg, quitPanel, quitUi.Hide));
        OnPress(privacyBtn, () => Browser.OpenPage(GameConfig.PrivacyUrl()));
        OnPress(termsBtn, () => Browser.OpenPage(GameConfig.TermsUrl()));
        OnPress(thirdBtn, () => Browser.OpenPage(GameConfig.ThirdUrl()));
    }

    protected override void OnEnable()
    {
        Time.Scale = 0;
        // This also withdraws the wish for the banner, so one still loading does not appear over
        // the dialog.
        VQ_AdServices.instance?.HideHomBnrAd();
    }

    void AskToQuit()
    {
        quitUi.Show();
        Present(quitBg, quitPanel);
    }

    void Accept()
    {
        // Consent is stored before the closing animation, not in its callback, so it does not
        // depend on the animation finishing.
        Prefs.Set(VQ_PrivacyServices.PassPrivacy, 1);
        Dismiss(privacyBg, privacyPanel, () =>
        {
            Time.Scale = 1;
            VQ_PrivacyServices.instance?.ShowAttBeforeUi();
            if (VQ_AdServices.instance is { hasInitAdsSDK: true } facade)
                facade.ShowHomBnrAd(isNewRequest: false);
            Entity.Destroy();
        });
    }
}
