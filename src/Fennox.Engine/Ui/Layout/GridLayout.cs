namespace Fennox.Engine;

/// <summary>
/// Keeps the shown children in a centred block of equal cells, row by row from its top left, or from its top right when it
/// follows the reading order of a language that reads from right to left.
/// </summary>
public sealed class GridLayout : Component
{
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    public bool InReadingOrder { get; set; }

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    void Arrange()
    {
        var (children, count) = (Entity.Children, 0);
        for (var i = 0; i < children.Count; i++)
            count += children[i].IsShown ? 1 : 0;

        var pitch = CellSize + Spacing;
        var columns = Math.Max(1, Math.Min(count, Columns > 0 ? Columns : (int)((Entity.Ui.Area.Width + Spacing.X) / pitch.X)));
        var block = new Vector2(columns, (count + columns - 1) / columns) * pitch - Spacing;
        var first = new Vector2(CellSize.X / 2, block.Y - CellSize.Y / 2) - block / 2;
        var across = InReadingOrder && World.Current.Ui.RightToLeft ? -1 : 1;
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].IsShown)
                continue;
            var middle = first + pitch * new Vector2(cell % columns, -(cell / columns));
            middle.X *= across;
            var place = Place.Center(middle.X, middle.Y, CellSize.X, CellSize.Y);
            if (children[i].Ui.Place != place)
                children[i].Ui.Place = place;
            cell++;
        }
    }
}
