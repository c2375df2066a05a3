/*
 * Decides when the rate-us dialog may appear and keeps the player's answers in Prefs. OnStart
 * counts the launch and loads the schedule, AskShowReviewUi spawns the dialog if CanShowReviewUi
 * agrees, and the dialog reports back through the three button methods. Those either schedule the
 * next prompt or close the subject for the installed version.
 */
namespace Fennox.Game;

/// <summary>
/// Asks for a rating at most three times, on a schedule of launches and play time, and fewer if the player declines.
/// </summary>
public sealed partial class VQ_SocialServices : Persistent<VQ_SocialServices>
{
    /// <summary>
    /// These keys name values saved on players' devices; changing one makes the game forget what
    /// was stored under it.
    /// </summary>
    const string REVIEWED_VERSION = "ReviewedVersion";
    const string DENIED_REVIEW_VERSION = "DeniedReviewVersion";
    const string DENIED_LAUNCH_NUM = "DeniedLaunchNum";
    const string DENIED_REVIEW_COUNT = "DeniedReviewCount";
    const string SHOW_REVIEW_COUNT = "ShowReviewCount";
    const string LAUNCH_NUM = "LaunchNum";
    const string SECOND_SHOW_REVIEW_LAUNCH_NUM = "SecondShowReviewLaunchNum";
    const string THIRD_SHOW_REVIEW_LAUNCH_NUM = "ThirdShowReviewLaunchNum";

    /// <summary>Seconds since launch before a prompt: in the launch that it is due in, and in any later one.</summary>
    public int firstLaunchShowReviewOnlineTime = 300, moreLaunchShowReviewOnlineTime = 180;

    public int firstShowReviewLaunchNum = 1;

    /// <summary>Launches from the answer to one prompt until the next is due.</summary>
    public int secondShowReviewAddedLaunchCount = 2, thirdShowReviewAddedLaunchCount = 4;

    public required Template reviewUi;

    /// <summary>Holds interstitials back.</summary>
    public bool isShowingReviewUi;

    int _curLaunchNum, _deniedReviewCount, _secondShowReviewLaunchNum, _thirdShowReviewLaunchNum;
    DateTime _curLaunchTime;

    public static VQ_SocialServices? instance => First;

    static string AppVersion => GameSettings.Current.AppVersion;

    public bool CanShowReviewUi()
    {
        // A review or a final refusal blocks prompts until the app version changes, a single
        // refusal only for the rest of this launch. Before OnStart the launch number is 0, which
        // matches the default for a refusal never made, so nothing shows that early either.
        if (Prefs.Get(REVIEWED_VERSION, "") == AppVersion || Prefs.Get(DENIED_REVIEW_VERSION, "") == AppVersion
            || Prefs.Get(DENIED_LAUNCH_NUM, 0) == _curLaunchNum)
            return false;

        // The count of prompts already shown selects the launch for the next one. From three on it
        // is null, and since comparing null with <= gives false, no prompt is due.
        int? dueLaunch = Prefs.Get(SHOW_REVIEW_COUNT, 0) switch
        {
            0 => firstShowReviewLaunchNum,
            1 => _secondShowReviewLaunchNum,
            2 => _thirdShowReviewLaunchNum,
            _ => null,
        };
        // With the defaults, the first prompt needs 300 seconds in launch 1, but only 180 in
        // launch 2 or later if it has not been shown by then.
        var secondsNeeded = dueLaunch == _curLaunchNum ? firstLaunchShowReviewOnlineTime : moreLaunchShowReviewOnlineTime;
        return dueLaunch <= _curLaunchNum && (Time.LocalDate - _curLaunchTime).TotalSeconds >= secondsNeeded;
    }

    public void AskShowReviewUi()
    {
        if (!CanShowReviewUi())
            return;
        reviewUi.Spawn(Entity);
        // Counted when shown, not when answered, so ScheduleNextPrompt sees 1 while the first
        // prompt is being answered.
        CountUp(SHOW_REVIEW_COUNT);
    }

    public void OnCancelBtnClicked()
    {
        Prefs.Set(DENIED_LAUNCH_NUM, _curLaunchNum);
        // The first refusal only postpones the next prompt; from the second on, the whole version
        // is closed. A review sets the count back to 0.
        _deniedReviewCount = CountUp(DENIED_REVIEW_COUNT);
        if (_deniedReviewCount >= 2)
            Prefs.Set(DENIED_REVIEW_VERSION, AppVersion);
        else
            ScheduleNextPrompt();
    }

    public void OnLaterBtnClicked() => ScheduleNextPrompt();

    public void OnReviewBtnClicked()
    {
        DoReviewAction();
        Prefs.Set(REVIEWED_VERSION, AppVersion);
        Prefs.Set(DENIED_REVIEW_COUNT, _deniedReviewCount = 0);
        Prefs.Set(SHOW_REVIEW_COUNT, 0);
    }

    /// <summary>
    /// Sent by method name through VQ_AdServices; without an instance of it nothing happens.
    /// </summary>
    public void DoReviewAction() => VQ_AdServices.instance?.Tell(nameof(VQ_TapTap.OpenTapTapGamePage));

    /// <summary>A routine, for editions whose store reviews inside the game.</summary>
    public IEnumerable<Wait> TryShowGooglePlayInAppReview() => new StoreReview().Flow();

    protected override void OnStart()
    {
        _curLaunchNum = CountUp(LAUNCH_NUM);
        _secondShowReviewLaunchNum = Prefs.Get(SECOND_SHOW_REVIEW_LAUNCH_NUM, 0);
        _thirdShowReviewLaunchNum = Prefs.Get(THIRD_SHOW_REVIEW_LAUNCH_NUM, 0);
        _curLaunchTime = Time.LocalDate;
    }

    /// <summary>
    /// Counts from the launch of the answer, not from the one that was due. With the defaults, an
    /// answer in launch 1 makes the second prompt due in launch 3, and an answer in launch 3 makes
    /// the third due in launch 7. Answering the third without a review closes the version.
    /// </summary>
    void ScheduleNextPrompt()
    {
        switch (Prefs.Get(SHOW_REVIEW_COUNT, 0))
        {
            case 1:
                _secondShowReviewLaunchNum = _curLaunchNum + secondShowReviewAddedLaunchCount;
                Prefs.Set(SECOND_SHOW_REVIEW_LAUNCH_NUM, _secondShowReviewLaunchNum);
                break;
            case 2:
                _thirdShowReviewLaunchNum = _curLaunchNum + thirdShowReviewAddedLaunchCount;
                Prefs.Set(THIRD_SHOW_REVIEW_LAUNCH_NUM, _thirdShowReviewLaunchNum);
                break;
            case 3:
                Prefs.Set(DENIED_REVIEW_VERSION, AppVersion);
                break;
        }
    }

    static int CountUp(string key)
    {
        var count = Prefs.Get(key, 0) + 1;
        Prefs.Set(key, count);
        return count;
    }
}
