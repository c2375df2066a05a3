/*
 * Keeps hidden copies of templates in queues keyed by the template's name. OnStart fills the
 * queues from m_PoolManager, and SpawnObj takes a copy out, places it and shows it, making another
 * when the queue has run dry. Two templates with the same name would share a queue.
 */
namespace Fennox.Game;

/// <summary>A stock of enemies that belongs to one scene. It hands copies out and takes none back.</summary>
public class EnemyManager : Component
{
    static EnemyManager? m_Instance;

    readonly Dictionary<string, Queue<Entity>> m_AvailableObjects = [];

    public List<KZ_PoolManager> m_PoolManager = [];
    public Entity[] EnemyRespawnPoints = [];
    public int EnemyCount = 3;

    public static EnemyManager? Instance => m_Instance.OrNull();

    public void OnCreatePool()
    {
        // Entries with an amount of zero or less get no queue here; SpawnObj creates one on first
        // demand.
        foreach (var entry in m_PoolManager.Where(entry => entry.Amount > 0))
            AddToPool(entry.Perfab, Vector3.Zero, Quaternion.Identity, entry.Amount);
    }

    public virtual Entity? SpawnObj(Template? template, Vector3 position, Quaternion rotation)
    {
        if (template == null)
            return null;
        // The pattern covers both a missing queue and an empty one. AddToPool must leave a copy
        // under this name, or the Dequeue below throws, so an override has to keep to that.
        if (m_AvailableObjects.GetValueOrDefault(template.Name) is not { Count: > 0 })
            AddToPool(template, position, rotation, 1);

        var copy = m_AvailableObjects[template.Name].Dequeue();
        (copy.Position, copy.Rotation) = (position, rotation);
        // Shown only after it has been placed, so that it does not appear at its old position
        // first.
        copy.Show();
        return copy;
    }

    public virtual void AddToPool(Template? template, Vector3 position, Quaternion rotation, int amount)
    {
        if (template == null)
            return;
        // An existing queue is left as it is, so repeated calls add to the stock. The copies
        // become children of this entity.
        m_AvailableObjects.TryAdd(template.Name, []);
        for (var i = 0; i < amount; i++)
            m_AvailableObjects[template.Name].Enqueue(template.Spawn(position, rotation, Entity, shown: false));
    }

    /// <summary>
    /// The manager created last takes over as Instance.
    /// </summary>
    protected override void OnCreate() => m_Instance = this;

    protected override void OnStart()
    {
        OnCreatePool();
        EnemyRespawnPoints = [.. Entity.AllWithTag("EnemyRespawnPoint")];
        // A scene without points has none to tell of.
        for (var i = 0; i < EnemyCount && EnemyRespawnPoints is not []; i++)
        {
            var index = Rng.Int(0, EnemyRespawnPoints.Length - 1);
            var position = EnemyRespawnPoints[index].Position;
            foreach (var line in (string[])[$"idx:{index}", $"idx:{position}", $"i:{i}", $"enemyRTr:{position}"])
                Log.Info(line);
        }
    }

    public sealed record KZ_PoolManager(Template? Perfab, int Amount = 1);
}
