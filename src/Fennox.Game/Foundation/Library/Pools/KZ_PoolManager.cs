namespace Fennox.Game;

/// <summary>
/// The gameplay pool, reached through <see cref="KZ_Utility"/>. When a scene ends it calls all its copies back.
/// </summary>
public class KZ_PoolManager : ObjectPool<KZ_PoolManager>
{
    public List<KZ_PreloadPrefab> PreloadPrefabs = [];

    readonly HashSet<Entity> handedOut = [];

    public static KZ_PoolManager? Instance => First;

    public IReadOnlyDictionary<string, Queue<Entity>> m_AvailableObjects => Parked;

    /// <summary>None when no pool runs.</summary>
    public static Entity? Spawn(Template? template, Vector3 position, Quaternion rotation, Entity? parent = null) =>
        Instance?.SpawnInternal(template, position, rotation, parent);

    public static void Despawn(Entity? copy, float delay = 0)
    {
        if (delay > 0)
            Instance?.ParkAfter(copy, delay);
        else
            Instance?.DespawnInternal(copy);
    }

    public virtual void AddToPool(Template? template, Vector3 position, Quaternion rotation, int amount)
    {
        if (template == null)
            return;
        Parked.TryAdd(template.Name, []);
        for (var i = 0; i < amount; i++)
            Park(Make(template, position, rotation), Entity);
    }

    /// <summary>Adds copies until so many are parked.</summary>
    public void StockUp(Template template, int amount) =>
        AddToPool(template, Vector3.Zero, Quaternion.Identity, amount - (Parked.GetValueOrDefault(template.Name)?.Count ?? 0));

    /// <summary>The copy is placed before it is shown, so its components are enabled at the new pose.</summary>
    public virtual Entity? SpawnInternal(Template? template, Vector3 position, Quaternion rotation, Entity? parent)
    {
        if (template == null)
            return null;
        var copy = TakeParked(template) ?? Make(template, position, rotation);
        Place(copy, position, rotation, parent);
        handedOut.Add(copy);
        copy.Show();
        return copy;
    }

    public override void DespawnInternal(Entity? copy)
    {
        if (copy != null)
            handedOut.Remove(copy);
        base.DespawnInternal(copy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.Unloading += CallAllBack;
    }

    protected override void OnStart()
    {
        foreach (var preload in PreloadPrefabs)
            AddToPool(preload.Prefab, Vector3.Zero, Quaternion.Identity, preload.Amount);
    }

    protected override void OnDestroy() => Scenes.Unloading -= CallAllBack;

    void CallAllBack()
    {
        // Being hidden can make one copy return or spawn another.
        while (handedOut.Count > 0)
            DespawnInternal(handedOut.First());
    }

    public sealed record KZ_PreloadPrefab(Template? Prefab, int Amount = 5);
}
