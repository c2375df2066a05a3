namespace Fennox.Game;

/// <summary>Makes a horizontal list as wide as its cells.</summary>
public sealed class Content : Component
{
    protected override void OnCreate() =>
        Entity.Ui.Size = new(Entity.Require<GridLayout>().CellSize.X * Entity.Children.Count, Entity.Ui.Area.Height);
}
