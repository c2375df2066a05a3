namespace Fennox.Engine;

/// <summary>
/// The parts of the running <see cref="World"/>, imported into every project so that rules can say <c>Time.Delta</c>.
/// </summary>
public static class Ambient
{
    public static Logger Log => World.Current.Log;

    public static GameTime Time => World.Current.Time;

    public static RandomSource Rng => World.Current.Rng;

    public static InputState Input => World.Current.Input;

    public static ScreenInfo Screen => World.Current.Screen;

    public static SceneLoader Scenes => World.Current.Scenes;

    public static PhysicsWorld Physics => World.Current.Physics;

    public static NavigationWorld Navigation => World.Current.Navigation;

    public static TimerList Timers => World.Current.Timers;

    public static TweenList Tweens => World.Current.Tweens;

    public static KeyValueStore Prefs => World.Current.Prefs;

    public static KeyValueStore SaveFile => World.Current.SaveFile;

    public static WebAccess Web => World.Current.Web;

    public static Translator Sheets => World.Current.Sheets;

    public static Translator Terms => World.Current.Terms;

    /// <summary>An outside service handed in with <see cref="World.Provide"/>.</summary>
    public static T Service<T>() where T : class => World.Current.Service<T>();
}
