namespace Fennox.Kit;

/// <summary>Says what the colliders on this entity and below it are made of.</summary>
public sealed class Surface : Component
{
    public required SurfaceKind Kind { get; init; }

    public static SurfaceKind Of(Entity entity) => entity.GetInParents<Surface>()?.Kind ?? SurfaceKind.Stone;
}
