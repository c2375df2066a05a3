/*
 * Decides which day of the login streak can be claimed, shows it in a panel and pays it. OnCreate
 * asks for the time; once it is known, SetNow stores it in now and calls CheckRewards, which
 * compares it with the last claim and sets availableRewardDay. ShowDailyRewardUI draws the marks
 * and the highlight, and the claim button either pays through Claim or closes the panel. The
 * streak lives in two preferences, the day count and the time of the last claim, and Claim writes
 * both.
 */
using System.Globalization;

namespace Fennox.Game;

/// <summary>Pays coins for a streak of seven logins. A day of the streak is twenty hours on a reference clock.</summary>
public sealed partial class MyDailyRewards : Component
{
    public const string LAST_REWARD_TIME = "LastRewardTime", LAST_REWARD_DAY = "LastRewardDay", FMT = "O";

    const int HoursPerDay = 20, LastDayAtFullVolume = 4;

    public required Entity dailyUI;
    public required RewardSlot[] days;
    public required Button claimDailyRewardBtn;
    public required Label claimBtnText, tipsText, rewardsLeftTimeText;

    /// <summary>The status lights; the first blinks while offline.</summary>
    public required Image[] tipsImages;

    public AudioClip? getMoneySound, buttonSound;
    public int maxRewardCount = 7;

    /// <summary>The day that can be claimed now, from 1; 0 for none.</summary>
    public int availableRewardDay;

    /// <summary>The days claimed in this streak.</summary>
    public int lastRewardDay;

    public DateTime lastRewardTime;

    // Left from a streak that paid a weapon and opened by itself; nothing reads them.
    public AudioClip? getWeaponSound;
    public bool hasFirstShowDailyUI;

    public event Action? OnClaimDailyRewards;

    public static IReadOnlyList<int> Coins { get; } = [499, 1499, 2499, 3499, 4499, 5499, 6499];

    public void CheckRewards()
    {
        // Without the time, any claim would look ages old and cost the player the streak.
        if (!isInitialized)
            return;
        lastRewardDay = Prefs.Get(LAST_REWARD_DAY, 0);
        var stored = Prefs.Get(LAST_REWARD_TIME, "");
        var hasClaimed =
            DateTime.TryParseExact(stored, FMT, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var claim);
        // A stored text with an offset parses as UTC and is brought into the zone of now, so that
        // the subtraction below compares like with like.
        lastRewardTime = claim.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(claim, Time.Zone) : claim;

        // Whole 20-hour days since the claim, in either direction: 19 hours give 0, 25 give 1 and
        // 45 give 2. Without a readable claim the huge value starts a new streak.
        var daysSince = hasClaimed ? (int)(Math.Abs((now - lastRewardTime).TotalHours) / HoursPerDay) : int.MaxValue;
        if (daysSince > 1 || daysSince == 1 && (lastRewardDay < 0 || lastRewardDay >= maxRewardCount))
            StoreDay(0);
        // StoreDay also sets lastRewardDay, so a streak that was just reset offers day 1 here.
        availableRewardDay = daysSince == 0 ? 0 : lastRewardDay + 1;
        UpdateDailyRewardTextShow();
    }

    public bool HasNewRewardsCanClaim()
    {
        // Before the time is known this changes nothing, and the answer is false as long as
        // availableRewardDay is still 0.
        CheckRewards();
        return availableRewardDay != 0;
    }

    public void UpdateDailyRewardTextShow() =>
        claimBtnText.Text = Web.IsReachable ? Sheets[availableRewardDay != 0 ? "Home.Claim" : "Home.Close"] : "Internet Required";

    public void ShowDailyRewardUI()
    {
        // Stops a blink left from an earlier opening, so that two routines don't switch the same
        // light.
        StopRoutine(nameof(ShowRedPointAni));
        StartRoutine(ShowRedPointAni(), nameof(ShowRedPointAni));
        MarkClaimedDays();
        Highlight(availableRewardDay);
        UpdateDailyRewardTextShow();
        claimDailyRewardBtn.Entity.Show();
        dailyUI.Show();
    }

    /// <summary>A press of the claim button claims now; otherwise it closes the panel.</summary>
    public bool ClaimsNow => Web.IsReachable && availableRewardDay >= 1;

    public void OnClickClaimDailyReward()
    {
        MySound.Play2DSound(buttonSound, MySound.SoundVolume);
        var isOnline = Web.IsReachable;
        if (ClaimsNow)
            Claim();
        else
            dailyUI.Hide();
        // After a claim the stored time is less than a minute before now, so this sets
        // availableRewardDay to 0 and the next press closes the panel.
        if (isOnline)
            CheckRewards();
        ShowBanner();
    }

    public void GetReward(int day)
    {
        // A day out of range pays nothing, but the event is still raised and the panel still
        // closes. Day 3 pays Coins[2], which is 2499.
        if (day >= 1 && day <= days.Length)
        {
            days[day - 1].ClaimedMark.Show();
            GameData.AddMoney(Coins[day - 1]);
            MySound.Play2DSound(getMoneySound, day <= LastDayAtFullVolume ? MySound.SoundVolume : KZ_Data.SoundVolume);
        }
        OnClaimDailyRewards?.Invoke();
        claimDailyRewardBtn.Entity.Hide();
        StartRoutine(DelayToInvoke.DelayToInvokeDo(() =>
        {
            dailyUI.Hide();
            ShowBanner();
        }, 0.5f));
    }

    /// <summary>Opens the panel as soon as the time is known, if that is within five seconds.</summary>
    public IEnumerable<Wait> TryShowDailyUI()
    {
        InitializeDate();
        // The time arrives in another routine, so this polls for it. If it is already known, the
        // panel opens without a wait.
        for (var left = 5f; !isInitialized && left > 0; left -= 0.2f)
            yield return Wait.Seconds(0.2f);
        if (isInitialized)
            ShowDailyRewardUI();
    }

    protected override void OnCreate()
    {
        InitializeDate();
        rewardsLeftTimeText.Text = "";
        claimDailyRewardBtn.Clicked += OnClickClaimDailyReward;
    }

    void Claim()
    {
        GetReward(availableRewardDay);
        // The last day wraps to 0, as 7 % 7, so that day 1 follows it; day 3 is stored as 3.
        StoreDay(availableRewardDay % days.Length);
        var minute = now.AddSeconds(-now.Second);
        // Built from ticks, so the Kind of now can't clash with the offset. The stored offset
        // keeps the moment right if the zone changes later.
        var instant = new DateTimeOffset(minute.Ticks, Time.Zone.GetUtcOffset(minute));
        Prefs.Set(LAST_REWARD_TIME, instant.ToString(FMT, CultureInfo.InvariantCulture));
        Highlight(0);
    }

    IEnumerable<Wait> ShowRedPointAni()
    {
        var blinker = tipsImages[0].Entity;
        while (!Web.IsReachable)
        {
            Light(new Color(1, 0, 0));
            yield return Wait.Seconds(0.5f);
            blinker.Hide();
            yield return Wait.Seconds(0.5f);
            blinker.Show();
        }
        Light(new Color(0, 1, 0));
        tipsText.Text = "";
        // A blink that was stopped halfway may have left the light hidden.
        blinker.Show();

        void Light(Color color) => Array.ForEach(tipsImages, light => light.Color = color);
    }

    void MarkClaimedDays()
    {
        lastRewardDay = Prefs.Get(LAST_REWARD_DAY, 0);
        // A count out of range leaves the marks alone. A count equal to the number of days becomes
        // 0 below and clears them all.
        if (lastRewardDay < 0 || lastRewardDay > days.Length)
            return;
        lastRewardDay %= days.Length;
        foreach (var (i, day) in days.Index())
            day.ClaimedMark.IsShown = i < lastRewardDay;
    }

    void Highlight(int claimable)
    {
        foreach (var (i, day) in days.Index())
            day.Highlight.IsShown = i + 1 == claimable;
    }

    void StoreDay(int day) => Prefs.Set(LAST_REWARD_DAY, lastRewardDay = day);

    static void ShowBanner() => VQ_AdServices.instance!.ShowHomBnrAd(isNewRequest: false);
}
