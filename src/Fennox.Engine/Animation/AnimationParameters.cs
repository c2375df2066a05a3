namespace Fennox.Engine;

/// <summary>One animator's floats, its bools as 0 or 1, and how often each of its triggers is pending. Unset reads 0.</summary>
sealed class AnimationParameters
{
    readonly Dictionary<string, float> values = [];

    public float this[string name]
    {
        get => values.TryGetValue(name, out var value) ? value : 0;
        set => values[name] = value;
    }

    public void Reset((string Name, float Value)[] defaults)
    {
        values.Clear();
        foreach (var (name, value) in defaults)
            values[name] = value;
    }
}
