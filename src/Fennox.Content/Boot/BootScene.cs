/*
 * Builds the game's first scene from one callback. LeadingTo hands the callback to a Scene; when
 * it runs, it makes the root entity, puts the long-lived components on it or on named children,
 * and only then builds the loading screen. AddLibrary covers pools and sound, AddServices the ads,
 * analytics, privacy and similar services and the saving notice.
 */
namespace Fennox.Content;

/// <summary>The first scene: all that lasts for the whole run, and the loading screen that leads on.</summary>
static class BootScene
{
    /// <summary>
    /// The shortcut is captured here and goes to BootScreen.Build unchanged, null included.
    /// </summary>
    public static Scene LeadingTo(string? shortcut) => new(ConstData.Boot, () =>
    {
        var root = new Entity("Initialize");
        root.Add<MyInitializeCtrl>();
        root.Add(new DebugMode { debugMode = GameSettings.Current.DebugLog, useTestId = false });
        root.AddChild("Language").Add(new MyLanguage { sheets = Translations.Interface });
        AddLibrary(root);
        AddServices(root);
        BootScreen.Build(shortcut);
    });

    static void AddLibrary(Entity root)
    {
        root.AddChild("GameplayPool").Add<KZ_PoolManager>();
        root.AddChild("Pool").Add<MyPool>();
        root.AddChild("ServicePool").Add<MyPoolUtility>();
        root.AddChild("Sound").Add(new MySound { buttonSound = Sounds.Click });
        root.AddChild("ServiceSound").Add(new MySoundUtility { buttonSound = Sounds.Click });
    }

    static void AddServices(Entity root)
    {
        // The facade's messages reach only its own entity.
        var services = root.AddChild("Services");
        // So these four share one entity: moved to a child of its own, one would no longer get
        // those messages.
        services.Add<VQ_AdServices>();
        services.Add<VQ_Ads>();
        services.Add<VQ_TapTap>();
        services.Add<VQ_AnalyticsServices>();

        root.AddChild("Privacy").Add(new VQ_PrivacyServices { privacyUi_CN_PELKGAMES = ServiceDialogs.Consent });
        root.AddChild("Network").Add(new VQ_NetworkServices { offlineUi = ServiceDialogs.Offline });
        root.AddChild("Social").Add(new VQ_SocialServices { reviewUi = ServiceDialogs.Review });
        root.AddChild("Update").Add(new VQ_UpdateServices { updateUi = ServiceDialogs.Update });
        root.AddChild("OwnAds").Add<VQ_MyAdServices>();
        root.AddChild("Saving").Add(new SavingNotice { failedNotice = SavingNotices.Failed, savedNotice = SavingNotices.Saved });
    }
}
