namespace Fennox.Engine;

/// <summary>Draws quads in world space after the solid meshes, hidden by them: particles, trails, decals, labels.</summary>
public abstract class WorldQuads : Component
{
    /// <summary>Lower orders draw first; within one order, the farthest does.</summary>
    public int Order { get; init; }

    public abstract void Draw(QuadBatch batch, Camera camera);
}
