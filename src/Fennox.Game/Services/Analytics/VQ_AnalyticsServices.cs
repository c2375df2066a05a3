using System.Globalization;

namespace VQ_SDK;

/// <summary>Starts analytics once there is consent, and copies each remote configuration into <see cref="GameConfig"/>.</summary>
public sealed class VQ_AnalyticsServices : Component
{
    /// <summary>For an analytics service that needs an object of its own in the scene.</summary>
    public Template? analyticsTemplate;

    public Entity? analyticsObj;

    static IAnalytics Analytics => Service<IAnalytics>();

    public void MsgInitSDK()
    {
        MyDebug.Log("(VQ_AnalyticsServices)=>InitSDK()");
        if (analyticsTemplate != null && analyticsObj.OrNull() == null)
            (analyticsObj = analyticsTemplate.Spawn()).Name = Analytics.Name;
        Analytics.Start();
        Analytics.RemoteConfigUpdated += MyOnRemoteConfigsUpdateFunction;
    }

    /// <summary>A flag that is neither true nor false ends the update there; a bad number is only skipped.</summary>
    public static void MyOnRemoteConfigsUpdateFunction()
    {
        MyDebug.Log("(VQ_AnalyticsServices)=>Remote configuration updated");
        if (!Analytics.IsRemoteConfigReady || !TryRead(ref GameConfig.ShowMyAd, nameof(GameConfig.ShowMyAd)))
            return;
        GameConfig.IconAdConfigUrl = Whole(nameof(GameConfig.IconAdConfigUrl), GameConfig.GetDefaultIconAdConfigUrl());
        GameConfig.VideoAdConfigUrl = Whole(nameof(GameConfig.VideoAdConfigUrl), GameConfig.GetDefaultVideoAdConfigUrl());
        if (GameConfig.ShowMyAd)
        {
            VQ_MyAdServices.instance?.GetIconAd();
            VQ_MyAdServices.instance?.GetVideoAd();
        }

        Read(ref GameConfig.IntAdRate, nameof(GameConfig.IntAdRate));
        Read(ref GameConfig.OpnAdRate, nameof(GameConfig.OpnAdRate));
        Read(ref GameConfig.BnrAdRate, nameof(GameConfig.BnrAdRate));
        Read(ref GameConfig.BnrAdType, nameof(GameConfig.BnrAdType));
        var policy = (VQ_AdServices.BnrAdType)GameConfig.BnrAdType;
        VQ_AdServices.instance?.curBnrAdType = Enum.IsDefined(policy) ? policy : VQ_AdServices.BnrAdType.NotShowAfterClosed;

        GameConfig.Version = Whole(nameof(GameConfig.Version), "", RemoteText.VersionLength);
        if (!TryRead(ref GameConfig.ShowUpdate, nameof(GameConfig.ShowUpdate))
            || !TryRead(ref GameConfig.ForceUpdate, nameof(GameConfig.ForceUpdate)))
            return;
        GameConfig.UpdateTitle = Shown(nameof(GameConfig.UpdateTitle), GameConfig.UpdateTitle, RemoteText.TitleLength);
        GameConfig.UpdateTips = Shown(nameof(GameConfig.UpdateTips), GameConfig.UpdateTips, RemoteText.TipsLength);
        if (GameConfig.ShowUpdate)
            VQ_UpdateServices.instance?.CheckUpdate();
    }

    static string Text(string key, string fallback) => Analytics.RemoteValue(key, fallback);

    /// <summary>A text for the player, cut to what its dialog can show.</summary>
    static string Shown(string key, string current, int most) => RemoteText.Cut(Text(key, current), most);

    /// <summary>An address or a version that a cut would turn into another: one too long to be real counts as empty.</summary>
    static string Whole(string key, string fallback, int most = RemoteText.AddressLength)
    {
        var value = Text(key, fallback);
        if (value.Length <= most)
            return value;
        Log.Warning($"The remote {key} is {value.Length:N0} characters long, more than {most:N0}; it is taken as empty.");
        return "";
    }

    static bool TryRead(ref bool flag, string key)
    {
        var isFlag = bool.TryParse(Text(key, "false"), out var value);
        if (isFlag)
            flag = value;
        else
            Log.Warning($"The remote {key} is neither true nor false; the rest of this update is ignored.");
        return isFlag;
    }

    static void Read(ref int number, string key)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (int.TryParse(Text(key, number.ToString(invariant)), invariant, out var value))
            number = value;
    }
}
