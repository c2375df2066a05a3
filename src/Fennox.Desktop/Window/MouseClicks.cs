using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>
/// Counts every press of the two mouse buttons as it arrives. The window library keeps only each button's state at the
/// end of a frame, so a click whose press and release come between two frames, as remote desktops and scripts send
/// them, would be lost. Its own handler of the buttons is not exported, so it is found in the window's table of
/// handlers, which has a shape of its own, and wrapped; when that shape is missing, only the states are read.
/// </summary>
static unsafe class MouseClicks
{
    /// <summary>The table's slots in order: filled by the window library, left empty, or either.</summary>
    static readonly bool?[] Shape =
    [
        true, true, false, false, true, true, true, false, null,
        true, true, true, true, true, true, false, true,
    ];

    const int ButtonSlot = 9;

    /// <summary>The table lies within the window's first kilobyte.</summary>
    const int Searched = 1024;

    /// <summary>Where the window library's code lies, as far as its largest build reaches from one of its exports.</summary>
    const long CodeReach = 16 << 20;

    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> original;
    static readonly Queue<Vector2>[] Presses = [new(), new()];

    /// <summary>More presses than a player can make in a few frames are a stuck device.</summary>
    const int MostPending = 16;

    /// <summary>Wraps the handler of the window just opened.</summary>
    public static void Follow()
    {
        original = null;
        foreach (var queue in Presses)
            queue.Clear();
        var window = (nint*)Raylib.GetWindowHandle();
        if (window == null || FindTable(new ReadOnlySpan<nint>(window, Searched / sizeof(nint)), Anchor()) is not { } start)
            return;
        var table = window + start;
        original = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)table[ButtonSlot];
        table[ButtonSlot] = (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton;
    }

    /// <summary>The oldest press of the button not yet taken, with the pointer where it was, in window pixels from the top.</summary>
    public static bool TryTake(int button, out Vector2 at) => Presses[button].TryDequeue(out at);

    public static bool IsPending(int button) => Presses[button].Count > 0;

    public static void Forget(int button) => Presses[button].Clear();

    /// <summary>The first slot of a table of the given shape whose handlers all lie near the anchor.</summary>
    internal static int? FindTable(ReadOnlySpan<nint> window, nint anchor)
    {
        if (anchor == 0)
            return null;
        for (var start = 0; start + Shape.Length <= window.Length; start++)
        {
            if (Fits(window.Slice(start, Shape.Length), anchor))
                return start;
        }
        return null;
    }

    static bool Fits(ReadOnlySpan<nint> slots, nint anchor)
    {
        for (var i = 0; i < Shape.Length; i++)
        {
            var slot = slots[i];
            var isCode = slot != 0 && Math.Abs((long)slot - anchor) < CodeReach;
            if (!(Shape[i] switch { true => isCode, false => slot == 0, null => slot == 0 || isCode }))
                return false;
        }
        return true;
    }

    static nint Anchor()
    {
        // The same library that the bindings loaded, so its code lies at the same place.
        return NativeLibrary.TryLoad("raylib", typeof(Rl.Raylib).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, "PollInputEvents", out var export) ? export : 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int mods)
    {
        original(window, button, action, mods);
        if (action == 1 && button is >= 0 and < 2 && Presses[button].Count < MostPending)
            Presses[button].Enqueue(Raylib.GetMousePosition());
    }
}
