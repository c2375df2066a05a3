/*
 * Walks through the start of the game with and without consent, and through the dialog that asks
 * for it. Boot, or Restart with a GameLaunch, brings the game up to the dialog, the tests press
 * its buttons, and the stored preferences, the active scene and the network requests show what was
 * let through. While the dialog is open the time scale is 0, and nothing goes on until consent is
 * stored.
 */
namespace Fennox.Tests;

public sealed class ConsentTests : ServiceTest
{
    VQ_PrivacyUi? Dialog => Shown<VQ_PrivacyUi>();

    [Fact]
    public void NothingStartsUntilThePlayerAcceptsAndTheNextRunDoesNotAsk()
    {
        // Gives the game an address to ask, since without one the check for requests made before
        // consent would pass for the wrong reason.
        Settings = settings => settings with { RemoteConfigUrl = Server.Serve("/remote", "{}") };
        Host = Host with { Culture = new("zh-CN"), Region = "CN" };
        Boot(hasConsent: false);
        Run(10);
        Click(Dialog!.rejectBtn);
        Assert.False(Dialog.acceptBtn.CanBePressed);
        Click(Dialog.backBtn);
        Click(Dialog.privacyBtn);
        Click("Service.Back");
        LeaveAndReturn();
        Assert.Equal(("Boot", 0, false), (Scenes.ActiveName, Time.Scale, Ads.hasInitAdsSDK));
        Assert.False(Prefs.Has("PassPrivacy") || Prefs.Has("PlayerIdentify") || Network.Requested.Count > 0);

        Click(Dialog.acceptBtn);
        // A second press is refused, so the start that follows happens once and makes a single
        // request.
        Assert.False(Dialog.acceptBtn.Press());
        Assert.True(RunUntil(() => Scenes.ActiveName == "Home", 4));
        Assert.True(Dialog == null && Ads.hasInitAdsSDK && Prefs.Has("PlayerIdentify"));
        Assert.Single(Network.Requested);

        // Consent is again not given by the launch, but the stored answer is found and the dialog
        // stays away.
        Boot(hasConsent: false);
        Step();
        Assert.True(Dialog == null && Ads.hasInitAdsSDK);
    }

    [Fact]
    public void RejectingCanQuitAndStoresNoConsent()
    {
        Boot(hasConsent: false);
        Click(Dialog!.rejectBtn);
        Click(Dialog.quitBtn);
        Assert.True(World.WantsToQuit && !Prefs.Has("PassPrivacy"));
    }

    [Fact]
    public void ASceneAskedForByNameWaitsForConsentTooAndFindsTheStoredProgress()
    {
        Prefs.Set("IcePlayedMaxLevelMode", 5);
        // The scene is registered with an empty body, so the map and its progress can only come
        // from its name and the stored value.
        Restart(new GameLaunch("Ice") { HasConsent = false, Arrange = _ => Scenes.Register(new Scene("Ice", () => { })) }.Start);
        Run(5);
        Assert.Equal("Boot", Scenes.ActiveName);
        Click(Dialog!.acceptBtn);
        Run(0.2f);
        Assert.Equal(("Ice", GameData.MapId.IceLevelMode, 5),
            (Scenes.ActiveName, GameData.CurrentMapId, GameData.IcePlayedMaxLevelMode));
    }

    [Fact]
    public void AskingAgainTakesTheHomeBannerAwayMeanwhile()
    {
        Launch();
        Ads.ShowHomBnrAd(false);
        Step();
        VQ_PrivacyServices.instance!.ShowPrivacyUi();
        Assert.Equal((null, 0), (Shown<HouseAd>(), Time.Scale));
        Click(Dialog!.acceptBtn);
        Run(0.2f);
        // The banner returns without a new call, because its wish outlasted the dialog.
        Assert.Equal((AdKind.Banner, 1), (Shown<HouseAd>()?.Kind, Time.Scale));
    }

    [Fact]
    public void TheLinksShowShippedPagesUnlessTheSettingsNameAnAddress()
    {
        Settings = settings => settings with { TermsUrl = "https://example.com/terms" };
        Boot(hasConsent: false);
        Click(Dialog!.termsBtn);
        Click(Dialog.thirdBtn);
        Assert.Equal(["https://example.com/terms"], Desktop.Opened);
        Assert.Contains(World.Live<Label>(), label => label.Text.Contains(LocalAnalytics.EventsFile));
    }

    [Fact]
    public void TheBarCountsEveryPercentAndStandsWhileTheAgePanelIsOpen()
    {
        Boot();
        var screen = Shown<HomeLoading>()!;
        Click(screen.ageBtn);
        var held = screen.loadingProgress.Text;
        Run(5);
        Assert.Equal(held, screen.loadingProgress.Text);
        Click(screen.closeAgePanelBtn);

        // Cuts off the space and the percent sign, so "40 %" gives 40.
        var first = int.Parse(screen.loadingProgress.Text[..^2]);
        List<string> seen = [];
        for (; Scenes.ActiveName == "Boot"; Step())
            seen.Add(screen.loadingProgress.Text);
        // The text is read at every step, so a bar that skipped a number would leave a gap. From
        // 40 the range holds 101 - 40 = 61 numbers, up to and including 100.
        Assert.Equal(Enumerable.Range(first, 101 - first).Select(percent => $"{percent} %"), seen.Distinct());
    }
}
