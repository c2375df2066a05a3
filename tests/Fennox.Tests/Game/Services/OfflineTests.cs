/*
 * Checks the dialog that stops the game while there is no network. The checks are off unless the
 * settings turn them on. Their count is stored, so a later launch goes on where the last one
 * stopped.
 */
namespace Fennox.Tests;

public sealed class OfflineTests : ServiceTest
{
    /// <summary>
    /// Runs before a test launches the game, so each starts offline.
    /// </summary>
    public OfflineTests() => Network.IsOnline = false;

    VQ_OfflineUi? Dialog => Shown<VQ_OfflineUi>();

    [Fact]
    public void TheShippedBuildNeverChecks()
    {
        Launch();
        Check();
        Check();
        // Not even the count is stored while the checks are off.
        Assert.Equal((null, 1, false), (Dialog, Time.Scale, Prefs.Has("showOfflineUiTime")));
    }

    [Fact]
    public void TheFirstCheckLetsPlayGoOnTheSecondCanBePutOffAndLaterOnesWaitForTheNetwork()
    {
        Settings = settings => settings with { CheckOffline = true };
        Launch();
        Check(VQ_NetworkServices.CheckPlacement.HomeMenu);
        Check();
        Assert.Equal((null, 1), (Dialog, Time.Scale));
        Check();
        Assert.Equal(0, Time.Scale);
        Click(Dialog!.laterBtn);
        Run(0.2f);
        Assert.Equal((null, 1), (Dialog, Time.Scale));

        Launch();
        // Leaves a wish for the home banner, which is met only once the network is back.
        Ads.homBnrAdCanShow = true;
        Check(VQ_NetworkServices.CheckPlacement.HomeMenu);
        // Putting it off is no longer possible, and a check that fails keeps the clock at 0.
        Assert.False(Dialog!.laterBtn.IsLive);
        Click(Dialog.checkBtn);
        Assert.Equal(0, Time.Scale);
        Assert.Contains(World.Live<AudioSource>(), source => source.Playing == Dialog.warningSound);

        Network.IsOnline = true;
        Click(Dialog.checkBtn);
        Run(0.5f);
        Assert.True(Dialog.onlineTips.IsActive && !Dialog.offlineTitle.IsActive && Time.Scale == 1);
        Assert.Equal(AdKind.Banner, Shown<HouseAd>()?.Kind);
        Run(2);
        Assert.Null(Dialog);
    }

    static void Check(VQ_NetworkServices.CheckPlacement placement = VQ_NetworkServices.CheckPlacement.All) =>
        VQ_NetworkServices.instance!.CheckNetworkServices(placement);
}
