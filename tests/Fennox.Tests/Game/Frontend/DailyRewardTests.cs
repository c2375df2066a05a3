/*
 * Plays the daily reward panel against a loopback server whose Date header stands for the true
 * time. A test stores the last claim with Store, then calls Visit, which points ClockUrl at the
 * server and reloads Home so that the panel asks for the time anew. After that it shows the panel,
 * presses the claim button and compares the coins and the stored streak. Answers without a usable
 * time, a damaged claim time and a lost connection are covered too.
 */
using System.Globalization;

namespace Fennox.Tests;

public class DailyRewardTests : FrontEndTest
{
    const string Noon = "Sat, 01 Jun 2030 12:00:30 GMT";

    static readonly DateTimeOffset ServerTime = DateTimeOffset.Parse(Noon, CultureInfo.InvariantCulture);

    readonly LoopbackServer server = new();

    /// <summary>
    /// A fixed zone of UTC+8 makes the stored and expected times independent of the machine.
    /// </summary>
    public DailyRewardTests() => Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "", ""));

    /// <summary>
    /// Looked up at each use, because Visit reloads the scene and an older reference would belong
    /// to the previous one.
    /// </summary>
    static MyDailyRewards Daily => Home.Entity.Require<MyDailyRewards>();

    /// <summary>
    /// Below 20 hours nothing is due, from 20 up to 40 the next day is, and from 40 on the streak
    /// falls back to day 1. After day 7 it also begins again. A claim 25 hours in the future counts
    /// like one 25 hours ago, so day 4 is due after day 3.
    /// </summary>
    [Theory]
    [InlineData(19.99, 3, 0, 3)]
    [InlineData(20, 3, 4, 3)]
    [InlineData(39.99, 6, 7, 6)]
    [InlineData(40, 3, 1, 0)]
    [InlineData(-25, 3, 4, 3)]
    [InlineData(20, 7, 1, 0)]
    public void ADayOfTheStreakIsTwentyHoursByTheServersClock(double hoursAgo, int claimed, int available, int kept)
    {
        // Stored with an offset of -5 hours, so the right result needs instants compared, not
        // clock readings.
        Store(ServerTime.AddHours(-hoursAgo).ToOffset(TimeSpan.FromHours(-5)).ToString("O"), claimed);
        Visit(Answering(Noon));
        Assert.Equal((available, kept), (Daily.availableRewardDay, Prefs.Get("LastRewardDay", -1)));
    }

    [Fact]
    public void AWeekOfClaimsPaysEachDayOnceAndBeginsAgain()
    {
        foreach (var (day, coins) in ((int[])[499, 1499, 2499, 3499, 4499, 5499, 6499, 499]).Index())
        {
            var before = GameData.GetMoneyCount();
            // Successive visits are 24 hours apart, inside the window of 20 to 40 hours that keeps
            // a streak alive.
            Visit(Answering(ServerTime.AddDays(day).ToString("R")));
            Daily.ShowDailyRewardUI();
            // Counted before the claim: on the eighth visit 7 % 7 = 0, so the marks of the full
            // week are gone.
            Assert.Equal(day % 7, Daily.days.Count(slot => slot.ClaimedMark.IsShown));
            Assert.Equal([Daily.days[day % 7]], Daily.days.Where(slot => slot.Highlight.IsShown));
            Click(Daily.claimDailyRewardBtn);
            Run(0.6f);
            Assert.False(Daily.dailyUI.IsShown);

            // The second claim of the same day must add nothing, as the difference below covers
            // both presses.
            Daily.ShowDailyRewardUI();
            Click(Daily.claimDailyRewardBtn);
            Assert.Equal(coins, GameData.GetMoneyCount() - before);
        }
        // The server said 12:00:30 GMT, which is 20:00:30 here. The half minute is dropped when
        // the time is stored.
        Assert.Equal("2030-06-08T20:00:00.0000000+08:00", Prefs.Get("LastRewardTime", ""));
    }

    /// <summary>A stalled request is still waited for, so the panel says "yet"; the others have been given up.</summary>
    [Theory]
    [InlineData("no date", 1, true)]
    [InlineData("garbled date", 1, true)]
    [InlineData("stalled", 1, false)]
    [InlineData("failing", 4, true)]
    public void WithoutATimeNothingIsPaidAndTheStreakIsKept(string answer, int requests, bool givesUp)
    {
        // With a known time, 21 hours would make day 4 due, so the 0 below comes only from the
        // missing answer.
        Store(ServerTime.AddHours(-21).ToString("O"), 3);
        var url = answer switch
        {
            "no date" => server.Serve("/"),
            "garbled date" => Answering("Someday, 99 Foo GMT"),
            "stalled" => server.Stall("/"),
            _ => server.Serve("/", status: 500),
        };
        // A failing server gets the first request and three retries. A stalled request stays
        // pending, so waiting for none to be pending would not end.
        Visit(url, until: () => server.Requests.Count == requests && (answer == "stalled" || Web.Pending == 0));
        Daily.ShowDailyRewardUI();
        Step();
        Assert.Equal((!givesUp, givesUp), (Shown("Home.DailyNoClock"), Shown("Home.DailyNoAnswer")));
        Click(Daily.claimDailyRewardBtn);
        Assert.Equal((0, 0, 3), (GameData.GetMoneyCount(), Daily.availableRewardDay, Prefs.Get("LastRewardDay", -1)));
        if (answer != "failing")
            return;
        ExpectError("Retrying connection 3");
        ExpectError("Error Loading World Clock:");
        ExpectError("Retrying connection");
    }

    [Fact]
    public void ADamagedClaimTimeStartsANewStreak()
    {
        // The time can't be read, so the stored day 4 is ignored and the claim pays day 1.
        Store("yesterday", 4);
        Visit(Answering(Noon));
        Daily.ShowDailyRewardUI();
        Click(Daily.claimDailyRewardBtn);
        Assert.Equal((499, 1), (GameData.GetMoneyCount(), Prefs.Get("LastRewardDay", -1)));
    }

    [Fact]
    public void OfflineTheLightBlinksAndNothingIsPaid()
    {
        Visit(Answering(Noon));
        Network.IsOnline = false;
        Daily.ShowDailyRewardUI();
        Run(0.7f);
        var light = Daily.tipsImages[0];
        Assert.Equal(("Internet Required", new Color(1, 0, 0), false), (Daily.claimBtnText.Text, light.Color, light.IsLive));
        // Offline, the button only closes the panel.
        Click(Daily.claimDailyRewardBtn);
        Assert.Equal((0, false), (GameData.GetMoneyCount(), Daily.dailyUI.IsShown));

        Network.IsOnline = true;
        Run(1);
        Assert.Equal((new Color(0, 1, 0), "", true), (light.Color, Daily.tipsText.Text, light.Entity.IsShown));
    }

    /// <summary>
    /// The first two carry an offset and are converted: 14:00:30 at +2 is 12:00:30 GMT, or 20:00:30
    /// here. The third has none and is taken as local already.
    /// </summary>
    [Theory]
    [InlineData(Noon)]
    [InlineData("Sat, 01 Jun 2030 14:00:30 GMT+0200")]
    [InlineData("2030-06-01 20:00:30")]
    public void DatesAreReadAsLocalTime(string date) =>
        Assert.Equal(new DateTime(2030, 6, 1, 20, 0, 30), MyDailyRewards.GMT2Local(date));

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    static bool Shown(string key) =>
        Daily.dailyUI.AllInSubtree<LocalizedLabel>().Single(label => label.Key == key).Entity.IsShown;

    static void Store(string time, int day)
    {
        Prefs.Set("LastRewardTime", time);
        Prefs.Set("LastRewardDay", day);
    }

    string Answering(string date) => server.Serve("/", header: $"Date: {date}");

    /// <summary>
    /// The settings must be in place before the reload, since the new panel asks the address it
    /// finds then. The default wait suits only answers with a usable time; other cases pass their
    /// own condition.
    /// </summary>
    void Visit(string clockUrl, Func<bool>? until = null)
    {
        World.Provide(GameSettings.Current with { ClockUrl = clockUrl });
        Reload();
        WaitFor(until ?? (() => Daily.isInitialized));
        Step();
    }
}
