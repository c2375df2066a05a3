namespace Fennox.Kit;

/// <summary>Something that the player is doing or not: anyone may start it, anyone may forbid it, anyone may listen.</summary>
public sealed class Activity
{
    readonly List<Func<bool>> conditions = [];

    public event Action? Started;
    public event Action? Stopped;

    public bool IsActive { get; private set; }

    /// <summary>From now on the activity starts only while the condition holds.</summary>
    public void Require(Func<bool> condition) => conditions.Add(condition);

    public bool TryStart()
    {
        if (IsActive || !conditions.TrueForAll(static holds => holds()))
            return false;
        IsActive = true;
        Started?.Invoke();
        return true;
    }

    public void Stop()
    {
        if (!IsActive)
            return;
        IsActive = false;
        Stopped?.Invoke();
    }

    public void Set(bool active)
    {
        if (active)
            TryStart();
        else
            Stop();
    }
}
