namespace Fennox.Engine;

/// <summary>Keeps the shown children in rows of equal cells, from the top left on.</summary>
public sealed class GridLayout : Component
{
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Where the block of cells lies in the rectangle: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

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
        var first = new Vector2(CellSize.X / 2, block.Y - CellSize.Y / 2) - block * Alignment;
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].IsShown)
                continue;
            var place = new Place(Alignment, Alignment, new(0.5f), first + pitch * new Vector2(cell % columns, -(cell / columns)), CellSize);
            if (children[i].Ui.Place != place)
                children[i].Ui.Place = place;
            cell++;
        }
    }
}
