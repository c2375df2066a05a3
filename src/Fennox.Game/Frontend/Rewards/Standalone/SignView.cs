using System.Globalization;

namespace Fennox.Game;

/// <summary>The first try at a network clock: asks a world clock for the time, and only logs it.</summary>
public sealed class SignView : Component
{
    public const string SignNumPrefs = "SignNum", SignDataPrefs = "SignData";

    public string ntpUrl = GameSettings.Current.WorldClockUrl;
    public DateTime today;

    // For a sign-in calendar that was never finished; nothing reads them.
    public Button[] toggles = [];
    public int signNum;
    public DateTime signData;

    protected override void OnStart() => StartRoutine(AskTime());

    IEnumerable<Wait> AskTime()
    {
        var answer = Web.Get(ntpUrl);
        while (!answer.IsDone)
            yield return Wait.NextFrame;

        if (answer.Error != null)
        {
            Log.Info(answer.Error);
        }
        else if (DateTime.TryParse(answer.Text, CultureInfo.InvariantCulture, out var time))
        {
            today = time;
            Log.Info($"time is : {answer.Text}");
        }
    }
}
