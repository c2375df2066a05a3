namespace Fennox.Engine;

/// <summary>
/// Reworks the quads of the graphic on its entity each time that they are built. Effects run in the order added.
/// </summary>
public abstract class MeshEffect : Component
{
    protected internal abstract void Apply(UiMesh mesh, Rect area);

    protected internal override void OnEnable() => MarkChanged();

    protected internal override void OnDisable() => MarkChanged();

    protected void Change<T>(ref T property, T value)
    {
        property = value;
        MarkChanged();
    }

    void MarkChanged() => Entity?.Get<Graphic>()?.MarkChanged();
}
