using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>
/// Keeps the process small. GNU's C library, where it is the one in use, holds on to freed memory unless told otherwise.
/// </summary>
static unsafe class Housekeeping
{
    const int TrimThreshold = -1, MmapThreshold = -3, MostArenas = -8;

    /// <summary>Gives each large block, such as a texture, pages of its own, which go back to the system with it.</summary>
    public static void SetUp()
    {
        if (Libc("mallopt") is not (not 0 and var address))
            return;
        var option = (delegate* unmanaged<int, int, int>)address;
        option(MmapThreshold, 256 * 1024);
        option(MostArenas, 2);

        // The small ones are needed again in the next frame, and are kept until ReturnUnusedMemory.
        option(TrimThreshold, 64 * 1024 * 1024);
    }

    /// <summary>
    /// Making a scene leaves much garbage. Collected now, it goes back to the system and can't interrupt a fight.
    /// </summary>
    public static void ReturnUnusedMemory()
    {
        Garbage.Collect();
        ReturnFreedBlocks();
    }

    /// <summary>
    /// Gives the C heap's free pages back, wherever they lie. In a fight the software renderer leaves that heap scattered
    /// with several megabytes of them, which would otherwise stand under the next scene's making. Takes about a millisecond.
    /// </summary>
    public static void ReturnFreedBlocks()
    {
        if (Libc("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint Libc(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out var address)
            ? address
            : 0;
}
