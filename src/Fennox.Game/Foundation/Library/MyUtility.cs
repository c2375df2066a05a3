namespace VQ_Utility;

public static class MyUtility
{
    /// <summary>Runs the action after a delay of game time, unless the host's entity is hidden or destroyed first.</summary>
    public static void DelayToDo(Component host, Action? action, float delay) =>
        host.StartRoutine(DelayDoAction(action, delay));

    /// <summary>Cuts off everything after two decimals: 2.349 gives 2.34 and -1.239 gives -1.23.</summary>
    /// <remarks>
    /// In decimal, or a stored 1.05 would come back as 1.04 and creep down with every level. From 2^24 on a float holds
    /// whole numbers only, so there is nothing to cut; NaN reads as 0, and the infinities as the largest floats.
    /// </remarks>
    public static float Round(float value) => value switch
    {
        float.NaN => 0,
        _ when MathF.Abs(value) >= 1 << 24 => Math.Clamp(value, float.MinValue, float.MaxValue),
        _ => (float)(decimal.Truncate((decimal)value * 100) / 100),
    };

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
