namespace Fennox.Game;

/// <summary>Parks hidden copies by name and hands them out again, oldest first. Once warm, it allocates nothing.</summary>
public abstract class ObjectPool<TSelf> : Persistent<TSelf> where TSelf : ObjectPool<TSelf>
{
    protected Dictionary<string, Queue<Entity>> Parked { get; } = [];

    protected override bool RemovesLaterCopies => true;

    /// <summary>
    /// Takes a copy back. A second return is ignored, and what has a name that the pool never made is destroyed.
    /// </summary>
    public virtual void DespawnInternal(Entity? copy) => Park(copy, Entity);

    /// <summary>A new hidden copy under the pool. From now on the pool takes back whatever bears the template's name.</summary>
    protected Entity Make(Template template, Vector3 position, Quaternion rotation)
    {
        Parked.TryAdd(template.Name, []);
        var copy = template.Spawn(position, rotation, Entity, shown: false);
        copy.Name = template.Name;
        return copy;
    }

    /// <summary>The oldest parked copy that still exists, not yet shown.</summary>
    protected Entity? TakeParked(Template template)
    {
        while (Parked.TryGetValue(template.Name, out var copies) && copies.TryDequeue(out var copy))
        {
            if (copy.IsDestroyed)
                continue;
            TicketOf(copy).IsParked = false;
            return copy;
        }
        return null;
    }

    /// <summary>Answers whether the copy was parked by this call.</summary>
    protected bool Park(Entity? copy, Entity? under)
    {
        if (copy is not { IsDestroyed: false })
            return false;
        if (!Parked.TryGetValue(copy.Name, out var copies))
        {
            copy.Destroy();
            return false;
        }

        var ticket = TicketOf(copy);
        if (ticket.IsParked)
            return false;
        ticket.IsParked = true;
        copy.Hide();
        copy.SetParent(under);
        copies.Enqueue(copy);
        return true;
    }

    protected void ParkAfter(Entity? copy, float seconds)
    {
        if (copy is { IsDestroyed: false })
            TicketOf(copy).ReturnAfter(seconds);
    }

    protected static void Place(Entity copy, Vector3 position, Quaternion rotation, Entity? parent)
    {
        copy.SetParent(parent);
        (copy.Position, copy.Rotation) = (position, rotation);
    }

    PoolTicket TicketOf(Entity copy) => copy.Get<PoolTicket>() ?? IssueTicket(copy);

    PoolTicket IssueTicket(Entity copy) => copy.Add(new PoolTicket(() => DespawnInternal(copy)));
}
