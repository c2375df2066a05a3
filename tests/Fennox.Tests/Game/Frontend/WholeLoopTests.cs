/*
 * Runs the game from launch through a won level, the shop, a second level and a restart, to show
 * that the stages fit together and that progress is kept. A seeded Bot plays the first level, and
 * its pay is remembered as the balance expected at the end. PlayDust and LeaveFor carry the player
 * between home and level, and Await holds the test until the named scene is there.
 */
using static Fennox.Game.GameData;

namespace Fennox.Tests;

public class WholeLoopTests() : FrontEndTest(new GameLaunch())
{
    static GameUI Level => GameUI.Instance!;

    [Fact]
    public void APlayerWinsUnlocksBuysTriesAndFindsItAllThereNextTime()
    {
        Await(ConstData.HomeMap);
        Click(Home.homePlayBtn);
        PlayDust();
        var bot = new Bot(seed: 1);
        while (Level.State == LevelState.Playing)
        {
            bot.Play();
            Step();
        }
        Bot.LetGo();
        Assert.Equal(LevelState.Won, Level.State);
        LeaveFor(Level.passLevelExitBtn);
        var pay = GetMoneyCount();
        Assert.True(pay > 0);

        // Adds exactly what is spent next, so the balance returns to the level's pay.
        AddMoney(Home.w03W066Price);
        OpenShopAt(GameData.WeaponView.W03W066);
        Click(Home.buyWeaponBtn);
        OpenShopAt(GameData.WeaponView.W06Bazooka);
        WatchVideo(Home.trialWeaponBtn);
        Click(Home.mapBtn);
        PlayDust();
        Assert.Equal(2, CurrentSelectLevelCount);
        Click(Level.tapToStartBtn);
        // The bought and the borrowed weapon must both be carried.
        Assert.Equal(["11Grenade", "1Beretta92Fs", "2M16A2", "3W066", "6Bazooka"],
            CarriedWeapons().Order(StringComparer.Ordinal));
        Tap(Key.Escape);
        LeaveFor(Level.pauseExitBtn);

        Restart();
        Await(ConstData.HomeMap);
        Assert.Equal((pay, 2), (GetMoneyCount(), DustPlayedMaxLevelMode));
        // The purchase outlives the restart; the trial weapon does not, and its used trial stays
        // used.
        Assert.Equal((Bought, NotOwned, 2), (GetW03W066Count(), GetW06BazookaCount(), CanTrialW06BazookaTime));
    }

    void PlayDust()
    {
        while (CurrentMapView != GameData.MapView.Dust2)
        {
            Click(Home.nextMapBtn);
            Run(0.4f);
        }
        Click(Home.menuPlayBtn);
        Await(ConstData.DustMap);
    }

    /// <summary>
    /// Turns the wheel once per weapon in the table, enough to go round; the set absorbs repeats.
    /// </summary>
    HashSet<string?> CarriedWeapons()
    {
        HashSet<string?> names = [];
        foreach (var _ in WeaponTable.All)
        {
            Input.Wheel = -1;
            Run(1);
            names.Add(Level.playerEvent.CurrentWeaponName);
        }
        return names;
    }

    /// <summary>Turns down every offer, ad and prompt that stands between the player and the way home.</summary>
    void LeaveFor(Button exit)
    {
        for (var seconds = 0; seconds < 30 && Scenes.ActiveName != ConstData.HomeMap; seconds++)
        {
            // The conditions short-circuit, so a successful press ends the round and the exit is
            // tried before offers and ads.
            _ = exit.OrNull()?.Press() == true || Level.passLevelNoThanksBtn.Press()
                || World.Live<HouseAd>().Any(ad => ad.Kind != AdKind.Banner && ad.CloseButton.Press());
            Run(1);
        }
        Await(ConstData.HomeMap);
    }
}
