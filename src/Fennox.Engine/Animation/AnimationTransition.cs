namespace Fennox.Engine;

/// <summary>A cross-fade that starts when all its conditions hold. The first such transition of a layer is taken.</summary>
/// <param name="From">A state, or <see cref="Any"/> for all of them, <paramref name="To"/> included.</param>
/// <param name="Fade">In seconds.</param>
public sealed record AnimationTransition(string? From, string To, float Fade)
{
    public const string? Any = null;

    /// <summary>Needs this trigger pending, and uses it up.</summary>
    public string? Trigger { get; init; }

    /// <summary>Uses up only one setting of the trigger, so that a trigger set three times is answered three times.</summary>
    public bool Queues { get; init; }

    /// <summary>Another trigger, whose pending settings are dropped.</summary>
    public string? Cancels { get; init; }

    /// <summary>Needs this bool set.</summary>
    public string? While { get; init; }

    /// <summary>Needs the state to have played to its end.</summary>
    public bool AtEnd { get; init; }

    internal bool TryTake(string state, bool hasEnded, AnimationParameters parameters)
    {
        if ((From != Any && From != state) || (AtEnd && !hasEnded) || IsUnset(While) || IsUnset(Trigger))
            return false;
        if (Trigger != null)
            parameters[Trigger] = Queues ? parameters[Trigger] - 1 : 0;
        if (Cancels != null)
            parameters[Cancels] = 0;
        return true;

        bool IsUnset(string? condition) => condition != null && parameters[condition] == 0;
    }
}
