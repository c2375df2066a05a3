namespace Fennox.Tests;

public sealed class ConsentTests : ServiceTest
{
    VQ_PrivacyUi? Dialog => Shown<VQ_PrivacyUi>();

    [Fact]
    public void Nothing_starts_until_the_player_accepts_and_the_next_run_does_not_ask()
    {
        Settings = settings => settings with { RemoteConfigUrl = Server.Serve("/remote", "{}") };
        Host = Host with { Culture = new("zh-CN") };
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
        Assert.False(Dialog.acceptBtn.Press());
        Assert.True(RunUntil(() => Scenes.ActiveName == "Home", 4));
        Assert.True(Dialog == null && Ads.hasInitAdsSDK && Prefs.Has("PlayerIdentify"));
        Assert.Single(Network.Requested);

        Boot(hasConsent: false);
        Step();
        Assert.True(Dialog == null && Ads.hasInitAdsSDK);
    }

    [Fact]
    public void Rejecting_can_quit_and_stores_no_consent()
    {
        Boot(hasConsent: false);
        Click(Dialog!.rejectBtn);
        Click(Dialog.quitBtn);
        Assert.True(World.WantsToQuit && !Prefs.Has("PassPrivacy"));
    }

    [Fact]
    public void A_scene_asked_for_by_name_waits_for_consent_too_and_finds_the_stored_progress()
    {
        Prefs.Set("IcePlayedMaxLevelMode", 5);
        Restart(new GameLaunch("Ice") { HasConsent = false, Arrange = _ => Scenes.Register(new Scene("Ice", () => { })) }.Start);
        Run(5);
        Assert.Equal("Boot", Scenes.ActiveName);
        Click(Dialog!.acceptBtn);
        Run(0.2f);
        Assert.Equal(("Ice", GameData.MapId.IceLevelMode, 5),
            (Scenes.ActiveName, GameData.CurrentMapId, GameData.IcePlayedMaxLevelMode));
    }

    [Fact]
    public void Asking_again_takes_the_home_banner_away_meanwhile()
    {
        Launch();
        Ads.ShowHomBnrAd(false);
        Step();
        VQ_PrivacyServices.instance!.ShowPrivacyUi();
        Assert.Equal((null, 0), (Shown<HouseAd>(), Time.Scale));
        Click(Dialog!.acceptBtn);
        Run(0.2f);
        Assert.Equal((AdKind.Banner, 1), (Shown<HouseAd>()?.Kind, Time.Scale));
    }

    [Fact]
    public void The_links_show_shipped_pages_unless_the_settings_name_an_address()
    {
        Settings = settings => settings with { TermsUrl = "https://example.com/terms" };
        Boot(hasConsent: false);
        Click(Dialog!.termsBtn);
        Click(Dialog.thirdBtn);
        Assert.Equal(["https://example.com/terms"], Desktop.Opened);
        Assert.Contains(World.Live<Label>(), label => label.Text.Contains(LocalAnalytics.EventsFile));
    }

    [Fact]
    public void The_bar_counts_every_percent_and_stands_while_the_age_panel_is_open()
    {
        Boot();
        var screen = Shown<HomeLoading>()!;
        Click(screen.ageBtn);
        var held = screen.loadingProgress.Text;
        Run(5);
        Assert.Equal(held, screen.loadingProgress.Text);
        Click(screen.closeAgePanelBtn);

        var first = int.Parse(screen.loadingProgress.Text[..^2]);
        HashSet<string> seen = [];
        for (; Scenes.ActiveName == "Boot"; Step())
            seen.Add(screen.loadingProgress.Text);
        Assert.Equal(Enumerable.Range(first, 101 - first).Select(percent => $"{percent} %"), seen);
    }
}
