/*
 * Follows the home screen's four timed rewards through their waits of 2, 4, 6 and 10 minutes. Run
 * moves the clock, the countdown labels and the waiting flag show what has unlocked, and presses
 * on the claim button turn it into coins.
 */
namespace Fennox.Tests;

public class TimedRewardTests : FrontEndTest
{
    static MyTimeRewards Rewards => Home.myTimeRewards;

    [Fact]
    public void FourRewardsUnlockInTurnAndAreClaimedOneToAPress()
    {
        FrameRate = 10;
        // Half a second short of the first 120.
        Run(119.5f);
        Assert.False(Rewards.HasRewardWaiting);
        Run(2);
        // The second wait starts when the first ends; later ones stand at their full time.
        Assert.Equal(["00:00", "03:59", "06:00", "10:00"], Rewards.slots.Select(slot => slot.Countdown!.Text));

        Run(240);
        Assert.Contains(Home.timeRewardedTimeCountText.Text, (string[])["05:59", "00:00"]);
        Click(Home.timeRewardedBtn, Rewards.claimTimeRewardsBtn);
        Assert.Equal((499, Sheets["Home.Claim"]), (GameData.GetMoneyCount(), Rewards.claimTimeRewardsText.Text));
        Assert.Equal([false, true, false, false], Rewards.slots.Select(slot => slot.Highlight.IsShown));
        Click(Rewards.claimTimeRewardsBtn);
        Assert.Equal((499 + 699, Sheets["Home.Close"]), (GameData.GetMoneyCount(), Rewards.claimTimeRewardsText.Text));

        // 960 seconds cover the last two waits, 360 + 600.
        Run(960);
        Assert.Equal(5, Rewards.currentTimeRewardedNum);
        // Two presses claim, the third closes the window.
        Click(Rewards.claimTimeRewardsBtn, Rewards.claimTimeRewardsBtn, Rewards.claimTimeRewardsBtn);
        Assert.Equal((499 + 699 + 899 + 1099, false), (GameData.GetMoneyCount(), Rewards.timeRewardedUI.IsShown));
    }

    [Fact]
    public void TheCountStandsInAPauseAndBeginsAgainWithEachVisit()
    {
        Run(5.5f);
        Time.Scale = 0;
        Run(5);
        // 120 less five whole seconds; the paused ones do not count.
        Assert.Equal(115, Rewards.timeCounterSeconds);
        Reload();
        Assert.Equal((120, 1), (Rewards.timeCounterSeconds, Time.Scale));
    }
}
