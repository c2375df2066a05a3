namespace Fennox.Kit;

/// <summary>Says what the colliders on this entity and below it are made of.</summary>
public sealed class Surface : Component
{
    public required SurfaceKind Kind { get; init; }

    /// <summary>Takes the place of <see cref="Kind"/> where that differs from one point of the world to another.</summary>
    public Func<Vector3, SurfaceKind>? KindAt { get; init; }

    public static SurfaceKind Of(Entity entity, Vector3 point) =>
        entity.GetInParents<Surface>() is { } surface ? surface.KindAt?.Invoke(point) ?? surface.Kind : SurfaceKind.Stone;
}
