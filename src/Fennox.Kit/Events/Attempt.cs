namespace Fennox.Kit;

/// <summary>A request that one component answers, and that fails while none does.</summary>
public sealed class Attempt
{
    public Func<bool>? Answer { get; set; }

    public bool Try() => Answer?.Invoke() == true;
}
