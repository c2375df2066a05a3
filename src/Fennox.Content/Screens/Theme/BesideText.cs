namespace Fennox.Content;

/// <summary>Keeps an icon just left of a centred text, however long that is in the current language.</summary>
public sealed class BesideText(Label label) : MeshEffect
{
    (string, Rect) placedFor;

    protected override void OnLateUpdate()
    {
        var wanted = (label.Text, label.Entity.Ui.Area);
        if (wanted == placedFor)
            return;
        placedFor = wanted;
        Entity.Require<Graphic>().MarkChanged();
    }

    protected override void Apply(UiMesh mesh, Rect area)
    {
        var shift = mesh.Snap(new Vector2((label.Entity.Ui.Area.Width - label.Extent.X) / 2, 0));
        foreach (ref var quad in mesh.Quads)
        {
            for (var i = 0; i < 4; i++)
                quad[i].Position += new Vector3(shift, 0);
        }
    }
}
