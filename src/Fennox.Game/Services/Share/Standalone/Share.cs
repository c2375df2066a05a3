/*
 * Passes a title and a text to the world's share sheet, which OnStart looks up and keeps in a
 * static field for CallShare. Until it is found, CallShare only writes its log lines.
 */
namespace Fennox.Game;

/// <summary>Shares a title and a text. A button reaches it with the message "OnClick".</summary>
public sealed class Share : Component
{
    static IShareSheet? sharePluginClass;

    public string title = "Fennox 3D";

    public string content =
        "Hi, this shooting game is different.  Try Here » Google Play Download URL：" + MyGameConfig.StoreURL;

    /// <summary>
    /// The sheet belongs to one world, so the static field must not carry it into the next.
    /// </summary>
    static Share() => Statics.ResetWithEachWorld(typeof(Share));

    public static void CallShare(string handline, string subject, string text)
    {
        Log.Info("share call start");
        sharePluginClass?.Show(new(text) { Title = handline, Subject = subject });
        Log.Info("share call end");
    }

    protected override void OnStart()
    {
        sharePluginClass = World.Current.FindService<IShareSheet>();
        Log.Info(sharePluginClass == null ? "sharePluginClass is null" : "sharePluginClass is not null");
    }

    void OnClick() => CallShare(title, "", content);
}
