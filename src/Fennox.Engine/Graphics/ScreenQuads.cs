namespace Fennox.Engine;

/// <summary>Draws quads over the finished picture, in pixels from the bottom left.</summary>
public abstract class ScreenQuads : Component
{
    /// <summary>Higher orders lie on top; within one order, the newest does.</summary>
    public int Order { get; set; }

    /// <summary>Hides all that lies under it, which then is not drawn.</summary>
    public virtual bool CoversScreen => false;

    public abstract void Draw(QuadBatch batch);
}
