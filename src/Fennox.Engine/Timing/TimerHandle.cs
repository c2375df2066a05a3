namespace Fennox.Engine;

/// <summary>A timer that was set. The default handle stands for none.</summary>
public readonly struct TimerHandle(TimerList? timers, long id)
{
    public bool IsPending => timers?.IndexOf(id) >= 0;

    public void Cancel() => timers?.Cancel(id);
}
