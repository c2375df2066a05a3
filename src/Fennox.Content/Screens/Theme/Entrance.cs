namespace Fennox.Content;

/// <summary>Slides and fades its entity in, on real time, whenever it is shown.</summary>
public sealed class Entrance(Vector2 from, float delay) : Component
{
    const float Seconds = 0.22f;

    /// <summary>The frame that first draws a screen can be long, and would otherwise use up the whole slide.</summary>
    const float LongestStep = 0.05f;

    CanvasGroup group = null!;
    Vector2 shift;
    float age;

    protected override void OnCreate() => group = Entity.Require<CanvasGroup>();

    protected override void OnEnable()
    {
        age = -delay;
        Pose();
    }

    protected override void OnUpdate()
    {
        if (age >= Seconds)
            return;
        age += MathF.Min(Time.RealDelta, LongestStep);
        Pose();
    }

    void Pose()
    {
        var left = MathF.Pow(1 - Maths.Clamp01(age / Seconds), 3);
        Entity.Ui.Offset += from * left - shift;
        (shift, group.Alpha) = (from * left, 1 - left);
    }
}
