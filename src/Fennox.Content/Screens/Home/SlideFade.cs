namespace Fennox.Content;

/// <summary>Fades its entity as it slides to the side. On the way it takes no clicks.</summary>
sealed class SlideFade : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var group = Entity.Require<CanvasGroup>();
        group.Alpha = 1 - Maths.SmoothStep(0, HomeUI.SlideDistance, MathF.Abs(Entity.LocalPosition.X));
        group.BlocksPointer = group.Alpha > 0.99f;
    }
}
