namespace PelkSDK;

/// <summary>The two legal pages, for a button to call.</summary>
public sealed class MyPrivacy : Component
{
    public void ShowPrivacyUI() => Browser.OpenPage(MyGameConfig.PrivacyURL);

    public void ShowTermsUI() => Browser.OpenPage(MyGameConfig.TermsURL);
}
