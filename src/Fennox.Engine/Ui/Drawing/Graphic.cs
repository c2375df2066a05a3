namespace Fennox.Engine;

/// <summary>
/// Something drawn in an entity's rectangle, one to an entity. Its quads are kept until something about it changes.
/// </summary>
public abstract class Graphic : Component
{
    readonly UiMesh mesh = new();
    (Rect Area, float PixelsPerUnit, int Generation, string Language) builtFor;
    bool isStale = true;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Takes the clicks in its rectangle from all that lies under it.</summary>
    public bool BlocksPointer { get; set; }

    public void MarkChanged() => isStale = true;

    public UiMesh MeshAt(float pixelsPerUnit)
    {
        var ui = World.Current.Ui;
        var wanted = (Entity.Ui.Area, pixelsPerUnit, ui.Atlas.Generation, ui.Language);
        if (!isStale && wanted == builtFor)
            return mesh;

        (isStale, builtFor) = (false, wanted);
        mesh.Reset(pixelsPerUnit);
        Build(mesh, wanted.Area);
        for (var i = 0; i < Entity.Components.Count; i++)
        {
            if (Entity.Components[i] is MeshEffect { IsLive: true } effect)
                effect.Apply(mesh, wanted.Area);
        }
        return mesh;
    }

    protected abstract void Build(UiMesh mesh, Rect area);

    protected void Change<T>(ref T property, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(property, value);
        property = value;
    }
}
