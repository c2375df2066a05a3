namespace VQ_Utility;

public static class MyUtility
{
    /// <summary>Runs the action after a delay of game time, unless the host's entity is hidden or destroyed first.</summary>
    public static void DelayToDo(Component host, Action? action, float delay) =>
        host.StartRoutine(DelayDoAction(action, delay));

    /// <summary>Cuts off everything after two decimals: 2.349 gives 2.34 and -1.239 gives -1.23.</summary>
    /// <remarks>In decimal, or a stored 1.05 would come back as 1.04 and creep down with every level.</remarks>
    public static float Round(float value) => (float)(decimal.Truncate((decimal)value * 100) / 100);

    public static void SetActive(params ReadOnlySpan<Entity> entities)
    {
        foreach (var entity in entities)
            entity.Show();
    }

    public static void SetDeActive(params ReadOnlySpan<Entity> entities)
    {
        foreach (var entity in entities)
            entity.Hide();
    }

    static IEnumerable<Wait> DelayDoAction(Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }
}
