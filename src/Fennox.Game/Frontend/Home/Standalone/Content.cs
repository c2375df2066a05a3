/*
 * Sets the list's width on creation to the cell width times the child count, so 5 cells of 200
 * give 1000; call FitToCells again when children change.
 */
namespace Fennox.Game;

/// <summary>Makes a horizontal list as wide as its cells.</summary>
public sealed class Content : Component
{
    GridLayout _gridLayoutGroup = null!;
    UiRect _rectTransform = null!;
    Entity _transform = null!;

    public void FitToCells()
    {
        (_gridLayoutGroup, _rectTransform, _transform) = (Entity.Require<GridLayout>(), Entity.Ui, Entity);
        _rectTransform.Size = new(_gridLayoutGroup.CellSize.X * _transform.Children.Count, _rectTransform.Area.Height);
    }

    protected override void OnCreate() => FitToCells();
}
