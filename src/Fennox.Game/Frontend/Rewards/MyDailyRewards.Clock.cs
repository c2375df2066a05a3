using System.Globalization;

namespace Fennox.Game;

// The reference time: the Date header of a web server, which the player can't set forward.
public sealed partial class MyDailyRewards
{
    /// <summary>Off, the device's clock is trusted.</summary>
    public bool useNetTime = true;

    /// <summary>Local time, obtained once for each visit of the home screen.</summary>
    public DateTime now;

    public bool isInitialized;
    public int maxRetries = 3, connectrionRetries;

    /// <summary>The clock gave no time, and is not asked again before the home screen opens anew.</summary>
    public bool hasGivenUpOnClock;

    /// <summary>Local time, or <see cref="DateTime.MinValue"/> for a text that is no date.</summary>
    public static DateTime GMT2Local(string gmt)
    {
        const string HttpForm = "ddd, dd MMM yyyy HH':'mm':'ss 'GMT'", OffsetForm = "ddd, dd MMM yyyy HH':'mm':'ss zzz";
        var hasOffset = gmt.Contains("+0");
        if (!hasOffset && !gmt.Contains("GMT", StringComparison.OrdinalIgnoreCase))
            return DateTime.TryParse(gmt, World.Current.Host.Culture, out var plain) ? plain : DateTime.MinValue;

        var (text, format) = hasOffset ? (gmt.Replace("GMT", ""), OffsetForm) : (gmt, HttpForm);
        var invariant = CultureInfo.InvariantCulture;
        return DateTimeOffset.TryParseExact(text, format, invariant, DateTimeStyles.AssumeUniversal, out var instant)
            ? TimeZoneInfo.ConvertTime(instant, Time.Zone).DateTime
            : DateTime.MinValue;
    }

    public void InitializeDate()
    {
        if (useNetTime)
            GetServerTime();
        else
            SetNow(Time.LocalDate);
    }

    public void GetServerTime() => StartRoutine(IServerTime(GameSettings.Current.ClockUrl));

    IEnumerable<Wait> IServerTime(string url)
    {
        var answer = Web.Get(url);
        while (!answer.IsDone)
            yield return Wait.NextFrame;

        if (answer.Error is { } error)
        {
            Retry(error);
        }
        else if (answer.Headers.TryGetValue("DATE", out var date) && GMT2Local(date) is var local && local != DateTime.MinValue)
        {
            Log.Info($"{url} 的 GMT DATE : {date}");
            Log.Info($"{url} 的 北京时间：{local}");
            Log.Info($"now time = {Time.LocalDate}");
            SetNow(local);
        }
        else
        {
            Log.Info("DATE is null");
            hasGivenUpOnClock = true;
        }
    }

    void Retry(string error)
    {
        Log.Info(error);
        if (connectrionRetries >= maxRetries)
        {
            Log.Error($"Error Loading World Clock:{error}");
            hasGivenUpOnClock = true;
            return;
        }
        Log.Error($"Error Loading World Clock. Retrying connection {++connectrionRetries}");
        GetServerTime();
    }

    void SetNow(DateTime time)
    {
        (now, isInitialized) = (time, true);
        CheckRewards();
    }
}
