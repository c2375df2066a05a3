using Fennox.Desktop;

namespace Fennox.Tests;

public sealed class MouseClicksTests
{
    const long Anchor = 0x7f00_0000_0000;

    static readonly long[] Table =
    [
        1, 2, 0, 0, 3, 4, 5, 0, 0,
        6, 7, 8, 9, 10, 11, 0, 12,
    ];

    /// <summary>A window whose handlers lie at the given slot, with code that looks like a table but is not one just before it.</summary>
    static long[] Window(int at, Action<long[]>? spoil = null)
    {
        var window = new long[128];
        window[at - 4] = Anchor + 0x500;
        window[at - 3] = Anchor + 0x600;
        for (var i = 0; i < Table.Length; i++)
            window[at + i] = Table[i] == 0 ? 0 : Anchor + 0x1000 * Table[i];
        spoil?.Invoke(window);
        return window;
    }

    static int? Find(long[] window) =>
        MouseClicks.FindTable(window.Select(slot => (nint)slot).ToArray(), unchecked((nint)Anchor));

    [Fact]
    public void TheTableIsFoundWhereverItLiesAndWhicheverOptionalHandlerIsSet()
    {
        Assert.Equal(90, Find(Window(90)));
        Assert.Equal(20, Find(Window(20, window => window[20 + 8] = Anchor + 0x9000)));
    }

    [Theory]
    [InlineData("an empty slot filled", 2, Anchor + 0x3000)]
    [InlineData("a handler missing", 9, 0)]
    [InlineData("a handler far from the library", 9, 0x1000)]
    [InlineData("a stray number in the optional slot", 8, 42)]
    public void ATableOfAnotherShapeIsLeftAlone(string fault, int slot, long value)
    {
        Assert.Null(Find(Window(90, window => window[90 + slot] = value)));
        Assert.NotNull(fault);
    }
}
