namespace Fennox.Content;

/// <summary>The first scene: all that lasts for the whole run, and the loading screen that leads on.</summary>
static class BootScene
{
    public static Scene LeadingTo(string? shortcut) => new(ConstData.Boot, () =>
    {
        var root = new Entity("Initialize");
        root.Add<MyInitializeCtrl>();
        root.Add(new DebugMode { debugMode = GameSettings.Current.DebugLog, useTestId = false });
        AddLibrary(root);
        BootScreen.Build(shortcut);
    });

    static void AddLibrary(Entity root)
    {
        root.AddChild("GameplayPool").Add<KZ_PoolManager>();
        root.AddChild("Pool").Add<MyPool>();
        root.AddChild("ServicePool").Add<MyPoolUtility>();
        root.AddChild("Sound").Add<MySound>();
        root.AddChild("ServiceSound").Add<MySoundUtility>();
    }
}
