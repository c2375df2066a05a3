namespace Fennox.Game;

/// <summary>What a pool knows of one entity: whether it is parked, and when it is due back.</summary>
public sealed class PoolTicket(Action giveBack) : Component
{
    TimerHandle timer;
    double due;

    /// <summary>Parking calls off a delayed return, which would otherwise take the copy from its next user.</summary>
    public bool IsParked
    {
        get;
        internal set
        {
            field = value;
            timer.Cancel();
            timer = default;
        }
    }

    /// <summary>Out, and to be taken back when the time of a delayed return comes.</summary>
    public bool IsDueBack => timer.IsPending;

    /// <summary>Of several delayed returns the earliest holds.</summary>
    public void ReturnAfter(float seconds)
    {
        if (IsParked || (timer.IsPending && due <= Time.Now + seconds))
            return;
        timer.Cancel();
        (timer, due) = (Timers.After(seconds, giveBack), Time.Now + seconds);
    }
}
