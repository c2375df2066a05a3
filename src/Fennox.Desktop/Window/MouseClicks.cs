using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>
/// Counts every press of the two mouse buttons as it arrives. The window library keeps only each button's state at the
/// end of a frame, so a click whose press and release come between two frames, as remote desktops and scripts send
/// them, would be lost. Its own handler of the buttons is not exported, so it is found in the window's table of
/// handlers and wrapped.
/// </summary>
/// <remarks>
/// The search relies on what the bundled window library does: its window lies where <see cref="LibraryWindow"/> finds
/// it, the table lies within its first <see cref="Searched"/> bytes in the order of <see cref="Shape"/>, and each
/// handler that the library sets there is a function of its own, in the machine code of the very image that the
/// bindings loaded. A place is taken only when it is the one place among those bytes where all of this holds. A build of
/// the library that changes any of it leaves the hook off: nothing is written, and the buttons are read from their
/// states at each frame as before, so that only a click shorter than a frame is lost.
/// </remarks>
static unsafe class MouseClicks
{
    /// <summary>The table's slots in order: filled by the window library, left empty, or either.</summary>
    static readonly bool?[] Shape =
    [
        true, true, false, false, true, true, true, false, null,
        true, true, true, true, true, true, false, true,
    ];

    const int ButtonSlot = 9;

    /// <summary>How far into the window the table is looked for; the window is larger: 992 bytes on Windows, 3 KB on Linux.</summary>
    const int Searched = 896;

    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> original;
    static readonly Queue<Vector2>[] Presses = [new(), new()];

    /// <summary>More presses than a player can make in a few frames are a stuck device.</summary>
    const int MostPending = 16;

    /// <summary>Wraps the handler of the window just opened, where it is found.</summary>
    public static void Follow()
    {
        var window = LibraryWindow();
        Follow(window == 0 ? [] : new Span<nint>((void*)window, Searched / sizeof(nint)), LibraryCode());
    }

    /// <summary>Wraps the handler in the window's table, whose handlers lie in the given code; answers whether it did.</summary>
    internal static bool Follow(Span<nint> window, LibraryCode? code)
    {
        original = null;
        foreach (var queue in Presses)
            queue.Clear();
        window = window[..Math.Min(window.Length, Searched / sizeof(nint))];
        if (code == null || FindTable(window, code) is not { } start)
            return false;
        ref var slot = ref window[start + ButtonSlot];
        original = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)slot;
        slot = (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton;
        return true;
    }

    /// <summary>The oldest press of the button not yet taken, with the pointer where it was, in window pixels from the top.</summary>
    public static bool TryTake(int button, out Vector2 at) => Presses[button].TryDequeue(out at);

    public static bool IsPending(int button) => Presses[button].Count > 0;

    public static void Forget(int button) => Presses[button].Clear();

    /// <summary>The one slot where a table of the given shape starts, its handlers all distinct and in the code; else null.</summary>
    internal static int? FindTable(ReadOnlySpan<nint> window, LibraryCode code)
    {
        int? found = null;
        for (var start = 0; start + Shape.Length <= window.Length; start++)
        {
            if (!Fits(window.Slice(start, Shape.Length), code))
                continue;
            if (found != null)
                return null;
            found = start;
        }
        return found;
    }

    static bool Fits(ReadOnlySpan<nint> slots, LibraryCode code)
    {
        for (var i = 0; i < Shape.Length; i++)
        {
            var slot = slots[i];
            var isCode = slot != 0 && code.Contains(slot) && !slots[..i].Contains(slot);
            if (!(Shape[i] switch { true => isCode, false => slot == 0, null => slot == 0 || isCode }))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The window library's own window. Linux hands it out as the window's handle; Windows hands out the system's handle,
    /// a number and not an address, on which the library keeps its window as a property of this name. On other systems
    /// it can't be told, and none is followed.
    /// </summary>
    static nint LibraryWindow()
    {
        var handle = (nint)Raylib.GetWindowHandle();
        if (OperatingSystem.IsLinux())
            return handle;
        return OperatingSystem.IsWindows() && handle != 0 ? GetPropW(handle, "GLFW") : 0;
    }

    /// <summary>The code of the library that the bindings loaded, found from one of its exports.</summary>
    static LibraryCode? LibraryCode() =>
        NativeLibrary.TryLoad("raylib", typeof(Rl.Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, "PollInputEvents", out var export)
            ? Desktop.LibraryCode.Holding(export)
            : null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int mods)
    {
        original(window, button, action, mods);
        if (action == 1 && button is >= 0 and < 2 && Presses[button].Count < MostPending)
            Presses[button].Enqueue(Raylib.GetMousePosition());
    }

    [DllImport("user32", CharSet = CharSet.Unicode, ExactSpelling = true)]
    static extern nint GetPropW(nint window, string name);
}
