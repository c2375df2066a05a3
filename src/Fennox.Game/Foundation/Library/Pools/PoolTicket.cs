namespace Fennox.Game;

/// <summary>What a pool knows of one entity: whether it is parked, and when it is due back.</summary>
sealed class PoolTicket(Action giveBack) : Component
{
    TimerHandle timer;
    double due;

    /// <summary>Parking calls off a delayed return, which would otherwise take the copy from its next user.</summary>
    public bool IsParked
    {
        get;
        set
        {
            field = value;
            timer.Cancel();
            timer = default;
        }
    }

    /// <summary>Of several delayed returns the earliest holds.</summary>
    public void ReturnAfter(float seconds)
    {
        if (IsParked || (timer.IsPending && due <= Time.Now + seconds))
            return;
        timer.Cancel();
        (timer, due) = (Timers.After(seconds, giveBack), Time.Now + seconds);
    }
}
