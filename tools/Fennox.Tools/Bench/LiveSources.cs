namespace Fennox.Tools;

/// <summary>The sound sources that stand after a scene was loaded, as the bench counts them for leaks.</summary>
public static class LiveSources
{
    /// <summary>
    /// A pool's copy, or a part of one, counts only while it is out and not due back: parked, it is a spare that the pool
    /// keeps for the next user, and due back, it is still playing a sound of the scene before, which hands it back when it
    /// ends. The spares grow to the most sounds heard at once, which a short fight may first reach in the reloads after it.
    /// </summary>
    public static int Count() =>
        Entity.All().Count(entity => entity.Get<AudioSource>() != null
            && TicketOf(entity) is not ({ IsParked: true } or { IsDueBack: true }));

    static PoolTicket? TicketOf(Entity? entity)
    {
        for (; entity != null; entity = entity.Parent)
        {
            if (entity.Get<PoolTicket>() is { } ticket)
                return ticket;
        }
        return null;
    }
}
