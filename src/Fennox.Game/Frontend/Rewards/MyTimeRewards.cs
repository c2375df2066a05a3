namespace Fennox.Game;

/// <summary>Four coin rewards that unlock one after another while the player stays at home. Nothing is stored.</summary>
public sealed partial class MyTimeRewards : Component
{
    public required Entity timeRewardedUI;
    public required RewardSlot[] slots;
    public required Label claimTimeRewardsText;
    public required Button claimTimeRewardsBtn;
    public AudioClip? getMoneySound, btnSound;
    public int firstTimeRewardSeconds = 120, secondTimeRewardedSeconds = 240;
    public int thirdTimeRewardedSeconds = 360, forthTimeRewardedSeconds = 600;

    /// <summary>Left for the slot that is counting.</summary>
    public int timeCounterSeconds;

    /// <summary>The slot that is counting, from 1; 5 once all are unlocked.</summary>
    public int currentTimeRewardedNum = 1;

    // Left from a panel with one reward, a weapon; nothing reads them.
    public AudioClip? getWeaponSound;
    public bool canGetTimeRewarded;

    int claimed;

    public static IReadOnlyList<int> Coins { get; } = [499, 699, 899, 1099];

    public int[] Waits => [firstTimeRewardSeconds, secondTimeRewardedSeconds, thirdTimeRewardedSeconds, forthTimeRewardedSeconds];
    public bool IsAllUnlocked => currentTimeRewardedNum > slots.Length;
    public bool HasRewardWaiting => CanGet(claimed);
    public Label? RunningCountdown => IsAllUnlocked ? null : slots[currentTimeRewardedNum - 1].Countdown;

    public static string Clock(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public void ShowTimeRewardedUI()
    {
        OfferNext();
        timeRewardedUI.Show();
    }

    /// <summary>Claims one reward, the lowest; with none to claim it closes the panel.</summary>
    public void OnClickClaimTimeRewardsBtn()
    {
        if (!HasRewardWaiting)
        {
            MySound.Play2DSound(btnSound, GameData.SoundVolume);
            timeRewardedUI.Hide();
            return;
        }
        var (slot, coins) = (slots[claimed], Coins[claimed++]);
        MySound.Play2DSound(getMoneySound, MySound.SoundVolume);
        slot.ClaimedMark.Show();
        slot.Highlight.Hide();
        GameData.AddMoney(coins);
        OfferNext();
        MyEvents.LogEarnVirtualCurrencyEvent(MyEvents.CurrencyName.coin, nameof(MyEvents.CurrencySource.time_rewards), coins);
    }

    protected override void OnStart()
    {
        timeCounterSeconds = firstTimeRewardSeconds;
        StartRoutine(TimeCounter(), nameof(TimeCounter));
        claimTimeRewardsBtn.Clicked += OnClickClaimTimeRewardsBtn;
    }

    IEnumerable<Wait> TimeCounter()
    {
        while (timeCounterSeconds > 0)
        {
            yield return Wait.Seconds(1);
            RunningCountdown!.Text = Clock(--timeCounterSeconds);
            if (timeCounterSeconds == 0)
                timeCounterSeconds = Waits.ElementAtOrDefault(currentTimeRewardedNum++);
        }
    }

    bool CanGet(int slot) => slot >= claimed && slot < currentTimeRewardedNum - 1;

    void OfferNext()
    {
        claimTimeRewardsText.Text = Sheets[HasRewardWaiting ? "Home.Claim" : "Home.Close"];
        if (HasRewardWaiting)
            slots[claimed].Highlight.Show();
    }
}
