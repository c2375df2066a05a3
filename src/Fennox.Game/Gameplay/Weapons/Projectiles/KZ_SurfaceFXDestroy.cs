namespace Fennox.Game;

/// <summary>Sends an effect back to the pool three seconds after it is shown.</summary>
public sealed class KZ_SurfaceFXDestroy : Component
{
    protected override void OnEnable() => StartRoutine(ReturnToPool());

    IEnumerable<Wait> ReturnToPool()
    {
        yield return Wait.Seconds(3);
        KZ_Utility.Destroy(Entity);
    }
}
