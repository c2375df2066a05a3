namespace Fennox.Game;

// The dates that pace full-screen ads. A missing date always lies ahead, so its gate stays shut until it is first written.
public sealed partial class VQ_Ads
{
    const string RwdTimeOut = "RWD_AD_TIME_OUT_DATE_TIME";
    const string IntTimeOut = "INT_AD_TIME_OUT_DATE_TIME";
    const string OpnTimeOut = "OPN_AD_TIME_OUT_DATE_TIME";
    const string IntCanShow = "INT_AD_CAN_SHOW_DATE_TIME";
    const string OpnCanShow = "OPN_AD_CAN_SHOW_DATE_TIME";

    /// <summary>The least time between a full-screen ad and one of another kind.</summary>
    const int RestSeconds = 60;

    public DateTime GetRwdAdTimeOutDateTime() => SaveFile.Get(RwdTimeOut, Now + adTimeout);
    public DateTime GetIntAdTimeOutDateTime() => SaveFile.Get(IntTimeOut, Now + adTimeout);
    public DateTime GetOpnAdTimeOutDateTime() => SaveFile.Get(OpnTimeOut, Now + adTimeout);
    public DateTime GetIntAdCanShowDateTime() => SaveFile.Get(IntCanShow, Now.AddSeconds(GameConfig.IntAdRate));
    public DateTime GetOpnAdCanShowDateTime() => SaveFile.Get(OpnCanShow, Now.AddSeconds(GameConfig.OpnAdRate));

    public void SetRwdAdTimeOutTime(TimeSpan span) => SaveFile.Set(RwdTimeOut, Now + span);
    public void SetIntAdTimeOutTime(TimeSpan span) => SaveFile.Set(IntTimeOut, Now + span);
    public void SetOpnAdTimeOutTime(TimeSpan span) => SaveFile.Set(OpnTimeOut, Now + span);
    public void SetIntAdCanShowTime(int delaySeconds) => PutOff(IntCanShow, delaySeconds);
    public void SetOpnAdCanShowTime(int delaySeconds) => PutOff(OpnCanShow, delaySeconds);

    /// <summary>A pending date is never pulled earlier.</summary>
    static void PutOff(string key, int seconds)
    {
        var candidate = Now.AddSeconds(seconds);
        if (candidate >= SaveFile.Get(key, candidate))
            SaveFile.Set(key, candidate);
    }
}
