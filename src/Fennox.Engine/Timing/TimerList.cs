namespace Fennox.Engine;

/// <summary>Callbacks after a delay of game time that belong to no component, and so outlive objects and scenes.</summary>
public sealed class TimerList
{
    readonly List<(long Id, double Due, Action Callback)> pending = [];
    long lastId;

    public TimerHandle After(float seconds, Action callback)
    {
        pending.Add((++lastId, Time.Now + seconds, callback));
        return new TimerHandle(this, lastId);
    }

    internal int IndexOf(long id)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].Id == id)
                return i;
        }
        return -1;
    }

    internal void Cancel(long id)
    {
        if (IndexOf(id) is >= 0 and var index)
            pending.RemoveAt(index);
    }

    internal void Update()
    {
        if (Time.Delta <= 0)
            return;
        var newest = lastId;
        for (var i = 0; i < pending.Count && pending[i].Id <= newest; i++)
        {
            var (_, due, callback) = pending[i];
            if (due > Time.Now + GameTime.Tolerance)
                continue;
            pending.RemoveAt(i);
            Log.Guard(callback);
            i = -1; // The callback may have cancelled others.
        }
    }
}
