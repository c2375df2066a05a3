namespace Fennox.Game;

/// <summary>Keeps a health bar and a death marker turned to the camera.</summary>
public sealed class EnemyHealthShow : Component
{
    public required Entity dieOver, healthSlider;

    Entity? mainCamera;

    protected override void OnEnable() => mainCamera = Entity.WithTag(Tags.MainCamera);

    protected override void OnLateUpdate()
    {
        if (mainCamera.OrNull() is not { } camera)
            return;
        EnemyAI.Face(dieOver, camera);
        EnemyAI.Face(healthSlider, camera);
    }
}
