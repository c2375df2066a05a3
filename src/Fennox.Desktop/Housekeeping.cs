using System.Runtime.InteropServices;

namespace Fennox.Desktop;

static unsafe class Housekeeping
{
    /// <summary>
    /// Making a scene leaves much garbage. Collected now, it goes back to the system and can't interrupt a fight.
    /// </summary>
    public static void ReturnUnusedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Where the C library is GNU's, it too keeps what was freed until it is asked for it.
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
