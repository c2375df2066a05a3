using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>Raylib's messages, from any of its threads. Only a window that fails to open is news to the player.</summary>
static unsafe class RaylibLog
{
    /// <summary>From here on nothing of Raylib's is printed. Before the sound device opens, whose warnings would come first.</summary>
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    // Raylib carries on after failing to open a window, and crashes. Its warning is the last chance to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;
        Console.Error.WriteLine($"{GameWindow.Title} can't open a window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
