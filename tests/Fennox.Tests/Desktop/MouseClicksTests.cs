using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fennox.Desktop;

namespace Fennox.Tests;

public sealed unsafe class MouseClicksTests : IDisposable
{
    const long Code = 0x7f00_0000_0000, CodeEnd = Code + 0x10_0000;

    static readonly long[] Table =
    [
        1, 2, 0, 0, 3, 4, 5, 0, 0,
        6, 7, 8, 9, 10, 11, 0, 12,
    ];

    static readonly LibraryCode Library = new([(Code, CodeEnd)]);

    static int calls;

    public void Dispose() => MouseClicks.Follow([], null);

    /// <summary>A window whose handlers lie at the given slot, with code that looks like a table but is not one just before it.</summary>
    static nint[] Window(int at, Action<nint[]>? spoil = null)
    {
        var window = new nint[128];
        window[at - 4] = Slot(Code + 0x500);
        window[at - 3] = Slot(Code + 0x600);
        for (var i = 0; i < Table.Length; i++)
            window[at + i] = Table[i] == 0 ? 0 : Slot(Code + 0x1000 * Table[i]);
        spoil?.Invoke(window);
        return window;
    }

    static nint Slot(long value) => (nint)value;

    static int? Find(nint[] window) => MouseClicks.FindTable(window, Library);

    [Fact]
    public void TheTableIsFoundWhereverItLiesAndWhicheverOptionalHandlerIsSet()
    {
        Assert.Equal(90, Find(Window(90)));
        Assert.Equal(20, Find(Window(20, window => window[20 + 8] = Slot(Code + 0xd000))));
    }

    [Theory]
    [InlineData("an empty slot filled", 2, Code + 0x3000)]
    [InlineData("a handler missing", 9, 0)]
    [InlineData("a handler just past the library's code, in its data", 9, CodeEnd)]
    [InlineData("a handler far from the library", 9, 0x1000)]
    [InlineData("two handlers alike", 10, Code + 0x6000)]
    [InlineData("a stray number in the optional slot", 8, 42)]
    public void ATableOfAnotherShapeIsLeftAlone(string fault, int slot, long value)
    {
        Assert.Null(Find(Window(90, window => window[90 + slot] = Slot(value))));
        Assert.NotNull(fault);
    }

    [Fact]
    public void ABlockOfCodeAddressesThatFitsInTwoPlacesIsNoTable()
    {
        // Slots that a library had filled with one kind of pointer, such as a list of its functions.
        var window = Window(30);
        Window(90).AsSpan(90, Table.Length).CopyTo(window.AsSpan(60));
        Assert.Null(Find(window));
    }

    [Fact]
    public void TheHandlerIsWrappedSoThatEveryPressCountsAndReachesTheLibrary()
    {
        var window = Window(40);
        window[40 + 9] = (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&LibraryHandler;
        var code = new LibraryCode([(Code, CodeEnd), ((ulong)window[40 + 9], (ulong)window[40 + 9] + 1)]);
        calls = 0;

        Assert.True(MouseClicks.Follow(window, code));
        var wrapped = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)window[40 + 9];
        wrapped(0, 0, 1, 0); // The left button goes down, up, then down again in one frame.
        wrapped(0, 0, 0, 0);
        wrapped(0, 0, 1, 0);
        wrapped(0, 2, 1, 0); // The middle button is not the game's.

        Assert.Equal(4, calls);
        Assert.True(MouseClicks.TryTake(0, out _));
        Assert.True(MouseClicks.TryTake(0, out _));
        Assert.False(MouseClicks.IsPending(0));
        Assert.False(MouseClicks.IsPending(1));
    }

    [Fact]
    public void AWindowOfAnotherBuildIsLeftAsItIs()
    {
        // The table has moved past the bytes that are searched, or it has gained a handler.
        foreach (var window in new[] { Window(100), Window(12, window => window[12 + 2] = Slot(Code + 0x3000)) })
        {
            var before = window.ToArray();
            Assert.False(MouseClicks.Follow(window, Library));
            Assert.Equal(before, window);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void LibraryHandler(nint window, int button, int action, int mods) => calls++;
}
