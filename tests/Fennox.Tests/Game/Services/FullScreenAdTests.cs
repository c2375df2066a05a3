/*
 * Checks the ads that take the whole screen: rewarded videos, interstitials and the one shown on
 * opening or returning to the app. Two things decide whether one shows: an ad must be loaded, and
 * for the last two kinds a saved date, the gate, must have passed. Watching a video to its end
 * opens the gates for the first time, so most paced tests begin with WatchVideo. Run plays the
 * game on, while Pass and LeaveAndReturn move the clock over long waits.
 */
namespace Fennox.Tests;

public sealed class FullScreenAdTests : ServiceTest
{
    AdKind? OnScreen => Shown<HouseAd>()?.Kind;

    [Fact]
    public void AVideoSuspendsTheGameForFiveAttendedSecondsAndPaysOnce()
    {
        Launch();
        List<string> heard = [];
        Ads.rwdAdCompletedEvent += () => heard.Add("reward");
        Ads.rwdAdClosedEvent += () => heard.Add("closed");
        Run(3.1f);
        GameData.RwdPlacement = GameData.AdPlacement.game_over_reborn;
        Assert.True(Ads.HasRwdAd());
        Ads.ShowRwdAd();
        // The second call finds a video on screen and must do nothing, which is why only one is
        // reported as shown below.
        Ads.ShowRwdAd();

        var gameTime = Time.Now;
        // Only time with the window in focus counts: 4.8 s before and 0.3 s after make 5.1 s, and
        // the 10 s between add nothing. The game's own clock stands still throughout.
        Run(4.8f);
        World.SetFocus(false);
        Run(10);
        World.SetFocus(true);
        Assert.Equal((AdKind.RewardedVideo, gameTime, 0), (OnScreen, Time.Now, heard.Count));
        Run(0.3f);
        Assert.Equal(["reward", "closed"], heard);
        Assert.True(OnScreen == null && !Time.IsSuspended && Ads.HasRwdAd());
        Assert.Equal(["Shown RewardedVideo game_over_reborn", "RewardReceived RewardedVideo game_over_reborn"], Reported());
    }

    [Fact]
    public void ClosingAVideoEarlyEarnsNothingAndOpensNoGate()
    {
        Launch();
        Ads.rwdAdCompletedEvent += () => Log.Error("Paid.");
        RunUntil(Ads.HasRwdAd);
        Ads.ShowRwdAd();
        Run(4);
        Click(Shown<HouseAd>()!.CloseButton);
        Run(5);
        // The date for interstitials is not even written, so a video closed after 4 s does not
        // count as watched.
        Assert.True(OnScreen == null && !Time.IsSuspended && !SaveFile.Has("INT_AD_CAN_SHOW_DATE_TIME"));
    }

    [Fact]
    public void AFailedLoadIsTriedOnceMoreAndAfterThatOnlyWhenAsked()
    {
        Settings = settings => settings with { AdsWithoutFill = [AdKind.RewardedVideo, AdKind.Interstitial] };
        Launch();
        (float, int, bool)[] steps = [(2.8f, 0, false), (0.4f, 1, true), (5, 2, false), (200, 2, false)];
        foreach (var (seconds, requests, isLoading) in steps)
        {
            Run(seconds);
            if (isLoading)
                Assert.False(Ads.HasRwdAd());
            Assert.Equal((requests, isLoading), (Ads.ads.requestRwdAdTimes, Ads.ads.rwdAdIsLoading));
        }
        Assert.Equal(2, Ads.ads.requestIntAdTimes);
        // Asking twice starts one request and not two, so the count goes from 2 to 3.
        Assert.False(Ads.HasRwdAd() || Ads.HasRwdAd());
        Run(20);
        Assert.Equal(3, Ads.ads.requestRwdAdTimes);
    }

    [Fact]
    public void InterstitialsArePacedByDatesThatOutliveTheRun()
    {
        Launch();
        Run(176);
        Pass(1e6);
        Assert.False(TryInterstitial(), "No gate is open on a fresh install.");

        WatchVideo();
        // A watched video opens the gate after 60 s: closed at 59, open at 61 unless the review
        // dialog is up.
        Pass(59);
        Assert.False(TryInterstitial());
        Pass(2);
        VQ_SocialServices.instance!.isShowingReviewUi = true;
        Assert.False(TryInterstitial());
        VQ_SocialServices.instance.isShowingReviewUi = false;
        Assert.True(TryInterstitial());
        Tap(Key.Escape);

        // The video's 60 s must not pull the 180 s of the interstitial forward.
        var closedAt = Time.LocalDate;
        WatchVideo();
        Launch();
        Ads.ads.LoadIntAd();
        Step();
        // Takes off the time already spent since the interstitial was closed, so the two checks
        // fall at 179 and 181 s of its 180, across a new launch.
        Pass(179 - (Time.LocalDate - closedAt).TotalSeconds);
        Assert.False(TryInterstitial());
        Pass(2);
        Assert.True(TryInterstitial());
        Assert.Equal(2, Reported().Count(line => line == "Shown Interstitial int_default"));
    }

    [Fact]
    public void TheAppOpenAdGreetsAReturnOnceItsGateIsOpen()
    {
        Launch();
        LeaveAndReturn(1e6);
        Assert.Null(OnScreen);
        WatchVideo();
        LeaveAndReturn(61);
        Assert.Equal(AdKind.AppOpen, OnScreen);
        // Showing this ad moves two dates on: the loaded ad's time-out to an hour and the
        // interstitial's gate to a minute from now.
        Assert.Equal(3600, (Ads.ads.GetOpnAdTimeOutDateTime() - Time.LocalDate).TotalSeconds, 1.0);
        Assert.Equal(60, (Ads.ads.GetIntAdCanShowDateTime() - Time.LocalDate).TotalSeconds, 1.0);
        Click("Continue");

        // The next one waits 300 s, so a launch after 290 stays free of ads and one 10 s later
        // shows it.
        Pass(290);
        Launch();
        Assert.Null(OnScreen);
        Pass(10);
        Launch();
        Assert.Equal(AdKind.AppOpen, OnScreen);
        Assert.Contains("Shown AppOpen opn_default", Reported());
    }

    [Theory]
    [InlineData(3500, true)]
    [InlineData(3700, false)]
    public void AnAppOpenAdThatComesLateIsKeptForAReturnWithinTheHour(int seconds, bool isShown)
    {
        // Opens the gate from the start, so that only the late arrival keeps the ad from showing
        // at launch. Once loaded it is good for 3600 s.
        SaveFile.Set("OPN_AD_CAN_SHOW_DATE_TIME", Time.LocalDate);
        Arrange = world => world.Provide<IAdNetwork>(new SpyNetwork(Service<IAdNetwork>()) { IsSlow = true });
        Launch();
        Assert.Null(OnScreen);
        LeaveAndReturn(seconds);
        Assert.Equal(isShown, OnScreen == AdKind.AppOpen);
    }

    [Theory]
    [InlineData(3500, false)]
    [InlineData(3700, true)]
    public void AReturnReplacesAdsThatAreOverAnHourOld(int seconds, bool reloads)
    {
        Launch();
        Ads.ads.LoadIntAd();
        Run(4);
        World.SetFocus(false);
        Pass(seconds);
        World.SetFocus(true);
        // The request count is 1 only while a replacement is under way, so it must have left 1
        // when the first load landed.
        Assert.Equal((reloads, reloads), (Ads.ads.rwdAdIsLoading, Ads.ads.requestIntAdTimes == 1));
    }

    [Fact]
    public void AfterAFailedStartNothingShowsUntilACheckStartsTheNetworkAgain()
    {
        Settings = settings => settings with { AdStartFails = true };
        Launch();
        Ads.ShowHomBnrAd(false);
        Ads.ShowIntAd();
        Ads.ShowRwdAd();
        Assert.False(RunUntil(Ads.HasRwdAd, 12));
        // A working network is put in place, but a return to the game does not start it. That
        // takes the explicit check.
        World.Provide<IAdNetwork>(new LocalAdNetwork(HouseAds.Design));
        LeaveAndReturn();
        Assert.Equal((false, null), (Ads.hasInitAdsSDK, OnScreen));
        Ads.MsgCheckRequestAds();
        Step();
        Assert.True(Ads.hasInitAdsSDK);
    }

    bool TryInterstitial()
    {
        // The ad goes up within the call, so the screen can be read without a step.
        Ads.ShowIntAd();
        return OnScreen == AdKind.Interstitial;
    }

    void WatchVideo()
    {
        // Needs a loaded video, and runs until it closes by itself, since closing it early would
        // open no gate.
        RunUntil(Ads.HasRwdAd);
        Ads.ShowRwdAd();
        RunUntil(() => OnScreen == null);
    }
}
