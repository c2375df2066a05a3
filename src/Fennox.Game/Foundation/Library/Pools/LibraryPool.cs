namespace Fennox.Game;

/// <summary>The pool of either generation of the utility library.</summary>
public abstract class LibraryPool<TSelf> : ObjectPool<TSelf> where TSelf : LibraryPool<TSelf>
{
    // A scene may fill these in, but this pool neither preloads nor exempts anything.
    public List<MyPreloadPrefab> PreloadPrefabsList = [];
    public List<Template> IgnoredPrefabsList = [];

    public IReadOnlyDictionary<string, Queue<Entity>> objectsInPoolDic => Parked;

    internal static TSelf Running => First ?? throw new InvalidOperationException($"There is no {typeof(TSelf).Name}.");

    public static Entity Spawn(Template template, Vector3 position = default) => Spawn(template, position, Quaternion.Identity);

    public static Entity Spawn(Template template, Vector3 position, Quaternion rotation, Entity? parent = null) =>
        Running.SpawnInternal(template, position, rotation, parent);

    public static void Despawn(Entity? copy) => Running.DespawnInternal(copy);

    public static void Despawn(Entity? copy, float delay) => First?.ParkAfter(copy, delay);

    public static void Despawn(Entity? copy, Vector3 position) => Despawn(copy, position, Running.Entity);

    /// <summary>Parks the copy under a parent of the caller's, with which it may be destroyed.</summary>
    public static void Despawn(Entity? copy, Vector3 position, Entity? parent)
    {
        if (Running.Park(copy, parent))
            copy!.Position = position;
    }

    // Unlike the gameplay pool, this one shows a reused copy before it moves it.
    Entity SpawnInternal(Template template, Vector3 position, Quaternion rotation, Entity? parent)
    {
        var copy = TakeParked(template) ?? Make(template, position, rotation);
        copy.Show();
        Place(copy, position, rotation, parent);
        return copy;
    }

    public sealed record MyPreloadPrefab(Template? Prefab, int Amount = 5, int delay = 0);
}
