/*
 * Plays the shop the way a player does: coins are added, the shop opens at a weapon, buttons are
 * pressed, and the balance, weapon count, tip and labels are compared. A video's reward lands some
 * time after WatchVideo returns, and several tests use that gap to buy, leave or ask again before
 * Run lets it arrive. Balance, ownership and remaining trials are read through GameData, so they
 * can be compared again after Reload or Restart.
 */
using System.Globalization;
using static Fennox.Game.GameData;
using WeaponView = Fennox.Game.GameData.WeaponView;

namespace Fennox.Tests;

public class ShopTests : FrontEndTest
{
    [Fact]
    public void AWeaponCostsItsPriceToTheCoin()
    {
        // One coin short must be refused; the single coin added later makes the balance exactly
        // the price, so the purchase ends at 0.
        AddMoney(Home.w05M134Price - 1);
        OpenShopAt(WeaponView.W05M134);
        Click(Home.buyWeaponBtn);
        Assert.Equal((Sheets["Pelk.NotEnoughCoins"], NotOwned), (Tip, GetW05M134Count()));
        Assert.True(IsHeard(Sounds.Refusal));

        AddMoney(1);
        Click(Home.buyWeaponBtn);
        Assert.Equal((0, "0", Bought), (GetMoneyCount(), Home.hasCoinCount.Text, GetW05M134Count()));
        Assert.True(Home.shopHasWeapon.IsActive && Home.packHasW05M134!.IsActive && !Home.packNotHasW05M134!.IsActive);
        Assert.False(Home.buyWeaponBtn.CanBePressed || Home.trialWeaponBtn.CanBePressed);
    }

    [Fact]
    public void ATrialIsLentForAVideoAndThenRefusesBothOffers()
    {
        AddMoney(99999);
        OpenShopAt(WeaponView.W04RemingtonM870);
        Click(Home.trialWeaponBtn);
        // No video has loaded yet, so the press gives a tip and starts no placement.
        Assert.Equal((Sheets["Pelk.VideoNotReady"], AdPlacement.none), (Tip, RwdPlacement));

        WatchVideo(Home.trialWeaponBtn);
        // The trial arrives after a short delay. It uses one of three, which gives the 2 in the
        // preferences and the "2/3" on the label.
        Run(0.6f);
        Assert.Equal((OnTrial, 2), (GetW04RemingtonM870Count(), Prefs.Get("CanTrialW04RemingtonM870Time", 0)));
        Assert.Equal(("Trial", "999", "2/3"), (Home.packName.Text, Home.packBulletCount.Text, Home.trialTime.Text));

        Click(Home.buyWeaponBtn);
        // The balance is compared too, because a refusal that still took the price would show the
        // same tip.
        Assert.Equal((Sheets["Home.InTrialTips"], 99999), (Tip, GetMoneyCount()));
        Click(Home.trialWeaponBtn);
        Assert.Equal(Sheets["Home.InTrialNow"], Tip);

        // Turning to another weapon must put back the title and colour that the trial changed.
        OpenShopAt(WeaponView.W02M16A2);
        Assert.Equal(("PACK", Home.textDefaultColor), (Home.packName.Text, Home.packName.Color));
    }

    [Fact]
    public void WithNoTrialsLeftNoVideoIsShown()
    {
        // Written before Reload, so that the home screen that comes up afterwards starts from no
        // trials.
        Prefs.Set("CanTrialW07BarrettTime", 0);
        Reload();
        OpenShopAt(WeaponView.W07Barrett);
        // Waits for a loaded video; otherwise the missing placement could be put down to the video
        // and not to the lack of trials.
        RunUntil(VQ_AdServices.instance!.HasRwdAd);
        Click(Home.trialWeaponBtn);
        Assert.Equal(("0/3", AdPlacement.none, null), (Home.trialTime.Text, RwdPlacement, Tip));
    }

    [Fact]
    public void AWeaponBoughtWhileItsTrialIsOnTheWayStaysBought()
    {
        AddMoney(Home.w03W066Price);
        OpenShopAt(WeaponView.W03W066);
        WatchVideo(Home.trialWeaponBtn);
        // The purchase falls between the video and its trial. When the trial arrives it must
        // neither replace Bought nor use up one of the three.
        Click(Home.buyWeaponBtn);
        Run(1);
        Assert.Equal((Bought, 3), (GetW03W066Count(), CanTrialW03W066Time));
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("plays")]
    [InlineData("quits")]
    [InlineData("asks for a trial")]
    public void AVideosCoinsArePaidOnceWhateverThePlayerDoesNext(string player)
    {
        OpenShopAt(WeaponView.W07Barrett);
        WatchVideo(Home.addCoinBtn);
        // Nothing is paid yet, so what the player does below happens while the coins are still
        // due.
        Assert.Equal(0, GetMoneyCount());
        if (player == "asks for a trial")
        {
            Step();
            Click(Home.trialWeaponBtn);
            // Closes the second video early: its trial must not be given, and the first video's
            // 500 coins must not be lost or doubled.
            Click(World.Live<HouseAd>().Single(ad => ad.Kind == AdKind.RewardedVideo).CloseButton);
        }
        if (player == "plays")
            Click(Home.mapBtn, Home.menuPlayBtn);
        if (player == "quits")
            Restart();
        Run(1);
        // Reads the balance after a reload, so a payment that was not kept, or that is made again
        // on return, would show.
        Reload();
        Assert.Equal((500, NotOwned), (GetMoneyCount(), GetW07BarrettCount()));
    }

    [Fact]
    public void ASecondVideoForATrialThatIsOnTheWayUsesUpNoOther()
    {
        OpenShopAt(WeaponView.W03W066);
        WatchVideo(Home.trialWeaponBtn);
        WatchVideo(Home.trialWeaponBtn);
        Run(1);
        // Two trials are left, not one: the second video is absorbed by the trial already due.
        Assert.Equal((OnTrial, 2), (GetW03W066Count(), CanTrialW03W066Time));
    }

    /// <summary>
    /// Clip size stands in for how many clips the pack holds: 9999 rounds are 333 clips of 30 but
    /// fewer than ten of 1000. The last two rows show that the weapon also matters, as W05M134 gets
    /// bullets for a video but not for coins, and W02M16A2 gets neither.
    /// </summary>
    [Theory]
    [InlineData(WeaponView.W01Beretta92Fs, 30, false, false)]
    [InlineData(WeaponView.W01Beretta92Fs, 1000, true, true)]
    [InlineData(WeaponView.W02M16A2, 1000, false, false)]
    [InlineData(WeaponView.W05M134, 1000, false, true)]
    public void AmmunitionIsOfferedOnlyWhileThePackHoldsFewClips(WeaponView view, int clip, bool sold, bool offeredForVideo)
    {
        AddW05M134();
        AddMoney(1000);
        // The changed copy has to go back into the array, since a with expression leaves the
        // element it copies untouched.
        var weapon = Home.weapons[(int)view] = Home.weapons[(int)view] with { Clip = clip };
        OpenShopAt(view);
        Click(Home.buyBulletBtn);
        // A sale shows one loaded clip plus the rest, 1000 + 8999 = 9999.
        var expected = sold ? (1000 - weapon.ClipPrice, "1000+8999") : (1000, "9999");
        Assert.Equal(expected, (GetMoneyCount(), Home.packBulletCount.Text));

        RunUntil(VQ_AdServices.instance!.HasRwdAd);
        Click(Home.videoGetBulletBtn);
        Assert.True(RunUntil(() => Tip == Sheets[offeredForVideo ? "GetFreeBullet" : "Home.MuchAmmo"]));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void TheBarsReachEveryWeaponsValuesWithinASecond(int frameRate)
    {
        // Two frame rates show that the bars move by time and not by a fixed amount per frame.
        FrameRate = frameRate;
        OpenShopAt(WeaponView.W07Barrett);
        // Starting from W07Barrett, the first press must show the first row of the table, so the
        // wrap from last to first is covered as well.
        foreach (var row in WeaponTable.Guns)
        {
            Click(Home.nextWeaponBtn);
            Run(1.1f);
            Label[] numbers = [Home.damageValue, Home.bulletValue, Home.reloadValue, Home.rateValue];
            Assert.Equal(
                [row.DamageRating, row.ClipRating, row.ReloadRating, row.RateRating],
                numbers.Select(number => float.Parse(number.Text, CultureInfo.InvariantCulture)));
            Assert.Equal(row.DamageRating / 100f, Home.damageSlider.Value, 0.021f);
        }
    }

    [Fact]
    public void TurningBackAtOnceLeavesTheWeaponInView()
    {
        OpenShopAt(WeaponView.W01Beretta92Fs);
        // The second press comes while the first turn is still under way. One shop model and one
        // pack model may remain active, both back at X 0 and not stranded partway.
        Click(Home.preWeaponBtn, Home.nextWeaponBtn);
        Run(0.5f);
        var shown = Home.weapons.SelectMany(weapon => (Entity[])[weapon.ShopModel, weapon.PackModel])
            .Where(model => model.IsActive);
        Assert.Equal([(Home.shopW01Beretta92Fs, 0), (Home.packW01Beretta92Fs, 0)],
            shown.Select(model => (model, model.LocalPosition.X)));
    }
}
