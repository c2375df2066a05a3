namespace VQ_SDK;

/// <summary>Offers the newer version that remote configuration announces, unless the player has declined it for good.</summary>
public sealed class VQ_UpdateServices : Persistent<VQ_UpdateServices>
{
    const string UPDATE_DIC_VALUE = "UPDATE_DIC_VALUE";

    public required Template updateUi;

    /// <summary>The dialog has been shown in this run.</summary>
    public bool hasShowUpdate;

    public static VQ_UpdateServices? instance => First;

    /// <summary>By installed version: whether the player may be asked again.</summary>
    public static IReadOnlyDictionary<string, bool> UpdateDicValue =>
        SaveFile.Get<IReadOnlyDictionary<string, bool>>(UPDATE_DIC_VALUE, new Dictionary<string, bool>());

    static string Installed => GameSettings.Current.AppVersion;

    public void CheckUpdate()
    {
        var isOnOffer = Scenes.ActiveName == ConstData.HomeMap && GameConfig.ShowUpdate
            && GameConfig.Version != "" && ConfigIsNewVersion(GameConfig.Version);
        if (isOnOffer && (!hasShowUpdate || GameConfig.ForceUpdate) && UpdateDicValue.GetValueOrDefault(Installed, true))
            ShowUpdateUi();
    }

    /// <summary>A missing part counts lower than any present one: 1.2 is older than 1.2.0.</summary>
    public bool ConfigIsNewVersion(string version)
    {
        if (Version.TryParse(version, out var offered) && Version.TryParse(Installed, out var installed))
            return offered > installed;
        Log.Warning($"Can't compare the offered version \"{version}\" with the installed \"{Installed}\".");
        return false;
    }

    public void ShowUpdateUi()
    {
        updateUi.Spawn(Entity);
        hasShowUpdate = true;
    }

    public void OnCancelBtnClicked() => Remember(mayAskAgain: false);

    public void OnLaterBtnClicked() => Remember(mayAskAgain: true);

    public void OnUpdateBtnClicked()
    {
        Remember(mayAskAgain: true);
        OpenStorePage();
    }

    public void OpenStorePage() => VQ_AdServices.instance?.Tell(nameof(VQ_TapTap.OpenTapTapGamePage));

    static void Remember(bool mayAskAgain) =>
        SaveFile.Set(UPDATE_DIC_VALUE, new Dictionary<string, bool>(UpdateDicValue) { [Installed] = mayAskAgain });
}
