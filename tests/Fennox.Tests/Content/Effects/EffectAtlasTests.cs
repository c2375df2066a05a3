/*
 * Holds the atlas to 36 cells: number 35 ends at the corner (1, 1), and number 36 throws.
 */
namespace Fennox.Tests;

public class EffectAtlasTests
{
    [Fact]
    public void TheLastCellIsTheBottomRightAndAPictureBeyondItIsRefused()
    {
        var last = EffectAtlas.CellPlace(35);
        Assert.True(Vector2.Distance(Vector2.One, last.Max) < 1e-5f, $"{last}");
        Assert.Contains("36 pictures", Assert.Throws<InvalidOperationException>(() => EffectAtlas.CellPlace(36)).Message);
    }
}
