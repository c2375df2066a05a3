namespace PelkSDK;

/// <summary>
/// A component that is found, or else made, when first asked for. Once one is destroyed there is none for good.
/// </summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    static Singleton() => Statics.ResetWithEachWorld(typeof(Singleton<T>));

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
                return null;
            lock (_lock)
                return _instance = _instance.OrNull() ?? World.Current.Live<T>().FirstOrDefault() ?? Make();
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    static T Make()
    {
        var entity = new Entity($"(singleton) {typeof(T).Name}");
        entity.KeepAcrossScenes();
        return entity.Add<T>();
    }
}
