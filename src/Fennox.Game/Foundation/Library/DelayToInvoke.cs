namespace Fennox.Game;

public static class DelayToInvoke
{
    /// <summary>A routine, for the caller to start, that runs the action after a delay of game time.</summary>
    public static IEnumerable<Wait> DelayToInvokeDo(Action action, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        action();
    }
}
