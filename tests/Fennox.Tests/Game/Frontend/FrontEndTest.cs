/*
 * Base for tests that drive the front end by its buttons. Unless a launch is passed in, the world
 * starts in the Home scene. The helpers press a button or change the scene and then step the
 * world, so the effects are in place when they return.
 */
using static Fennox.Game.GameData;

namespace Fennox.Tests;

/// <summary>Plays the real "Home" scene, pressing only what a player could reach.</summary>
public abstract class FrontEndTest(GameLaunch? launch = null) : WorldTest((launch ?? new GameLaunch(ConstData.HomeMap)).Start)
{
    /// <summary>
    /// Finds the live screen anew at each use, so it stays right after Reload; it throws unless
    /// exactly one exists.
    /// </summary>
    protected static HomeUI Home => World.Current.Live<HomeUI>().Single();

    protected static string? Tip => Home.myTipsUI.tipsUI.IsActive ? Home.myTipsUI.tipsText.Text : null;

    protected static bool IsHeard(AudioClip clip) => World.Current.Live<AudioSource>().Any(source => source.Playing == clip);

    protected void Click(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            Press(button);
            // Each press gets a step of its own, so a later button may be one that the earlier
            // press revealed.
            Step();
        }
    }

    protected void Await(string scene)
    {
        Assert.True(RunUntil(() => Scenes.ActiveName == scene), $"{Scenes.ActiveName} stands in place of {scene}.");
        Step();
    }

    protected void Reload()
    {
        Scenes.Load(ConstData.HomeMap);
        Step(2);
    }

    protected void OpenShopAt(GameData.WeaponView weapon)
    {
        if (!Home.menuUi.IsShown)
            Click(Home.homePlayBtn);
        Click(Home.shopBtn);
        // Ends only if the next button reaches the weapon from the current one.
        while (CurrentWeaponView != weapon)
            Click(Home.nextWeaponBtn);
        Run(0.4f);
    }

    /// <summary>Ends as the video closes, before its reward is paid.</summary>
    protected void WatchVideo(Button button)
    {
        Assert.True(RunUntil(VQ_AdServices.instance!.HasRwdAd));
        Click(button);
        // Suspended time is the sign that a video is playing; it must begin within a second.
        Assert.True(RunUntil(() => Time.IsSuspended, 1), "No video began.");
        Assert.True(RunUntil(() => !Time.IsSuspended));
    }
}
