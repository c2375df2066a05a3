/*
 * Places items around the player and checks where their markers sit on the minimap, in offsets
 * from its centre, as the player turns and an item is removed.
 */
namespace Fennox.Tests;

public class MinimapTests : LevelTest
{
    [Fact]
    public void MarksTurnWithThePlayerKeepToTheRimAndADeadOneFades()
    {
        Begin();
        var (ahead, right, behind) = (Mark(new(0, 0, 10)), Mark(new(10, 0, 0)), Mark(new(0, 0, -500)));
        var map = Assert.Single(World.Live<Minimap>());
        // Distances scale so that Range metres reach the rim: with a radius of 100 and a range of
        // 50, ten metres are 20 units.
        var (radius, tenMetres) = (map.Entity.Ui.Area.Width / 2, map.Entity.Ui.Area.Width / 2 * 10 / map.Range);
        Step();
        AssertAt(new(0, tenMetres), ahead);
        AssertAt(new(tenMetres, 0), right);
        // At 500 m the marker is held at nine tenths of the radius.
        AssertAt(new(0, -0.9f * radius), behind);

        Eyes.Look = new(0, 90);
        Step();
        AssertAt(new(0, tenMetres), right);
        AssertAt(new(-tenMetres, 0), ahead);

        right.RemoveItem(immediately: false);
        Step();
        Assert.Equal((map.DeathMark, true), (Marker(right).Sprite, Marker(right).Alpha > 0.95f));
        Run(3);
        Assert.Equal((0, 1), (Marker(right).Alpha, Marker(ahead).Alpha));

        // Markers carry no link to their item, so the two are paired by their order.
        Image Marker(MinimapItem item) => map.Entity.Children.Where(child => child.Name == "Marker")
            .ElementAt(World.Live<MinimapItem>().IndexOf(item)).Require<Image>();

        void AssertAt(Vector2 expected, MinimapItem item) =>
            Assert.True(Vector2.Distance(expected, Marker(item).Entity.Ui.Offset) < 0.5f, $"{Marker(item).Entity.Ui.Offset}");
    }

    static MinimapItem Mark(Vector3 fromPlayer)
    {
        var item = new Entity("Blip") { Position = Hub.Entity.Position + fromPlayer }.Add<MinimapItem>();
        item.ShowItem();
        return item;
    }
}
