/*
 * Builds still, single-entity colliders for tests, each method handing its shape on to the one
 * before.
 */
namespace Fennox.Tests;

/// <summary>Level geometry for small test yards.</summary>
static class Blocks
{
    public static Collider Fixed(ConvexShape shape, int layer = Kit.Layers.MapMod) =>
        new Entity("Block") { IsStatic = true, Layer = layer }.Add(new HullCollider(shape));

    public static Collider Box(Vector3 center, Vector3 size, int layer = Kit.Layers.MapMod) =>
        Fixed(ConvexShape.Box(center, size), layer);

    /// <summary>
    /// The box is 1 high and centred at -0.5, so its top lies at height 0.
    /// </summary>
    public static Collider Floor(float size = 80) => Box(new(0, -0.5f, 0), new(size, 1, size));
}
