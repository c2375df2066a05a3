namespace Fennox.Engine;

/// <summary>
/// A piece of interface that stands in the world, read from its -z side. Its entity's scale turns units into metres.
/// </summary>
public sealed class WorldCanvas : WorldQuads
{
    /// <summary>How finely its text and vector sprites are drawn.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    public override void Draw(QuadBatch batch, Camera camera) =>
        new UiPainter(batch, PixelsPerUnit, onScreen: false).Paint(Entity);
}
