namespace Fennox.Kit;

/// <summary>Evens out the mouse's movement for all that reads it later in the frame.</summary>
public sealed class LookSmoothing : Component
{
    readonly List<Vector2> history = [];
    Vector2 eased;

    /// <summary>From 0 to 1: how much of the last frame's movement lingers.</summary>
    public float TouchSmoothing { get; set; }

    /// <summary>How many frames are averaged.</summary>
    public int Steps { get; set; } = 10;

    /// <summary>How much each frame counts against the one after it.</summary>
    public float Weight { get; set; } = 0.5f;

    protected override void OnUpdate()
    {
        eased = Vector2.Lerp(Input.MouseDelta, eased, TouchSmoothing);
        history.Insert(0, eased);
        while (history.Count > Math.Max(1, Steps))
            history.RemoveAt(history.Count - 1);

        var (sum, total, share) = (Vector2.Zero, 0f, 1f);
        foreach (var movement in history)
            (sum, total, share) = (sum + movement * share, total + share, share * Weight);
        Input.MouseDelta = sum / total;
    }
}
