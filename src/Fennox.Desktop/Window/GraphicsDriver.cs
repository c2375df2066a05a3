using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>The two calls to the driver that Raylib does not offer.</summary>
static unsafe class GraphicsDriver
{
    const uint RendererName = 0x1F01;

    static readonly string[] Libraries = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    static readonly delegate* unmanaged<void> FlushCommands = (delegate* unmanaged<void>)Find("glFlush");

    /// <summary>Whether the open window is drawn by the processor.</summary>
    public static bool IsSoftware() => GetString != null && Marshal.PtrToStringAnsi(GetString(RendererName)) is { } renderer
        && SoftwareRenderers.Any(known => renderer.Contains(known, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Has a software renderer's other threads start on the pixels of what was drawn so far, without waiting for them.
    /// </summary>
    public static void Flush() => FlushCommands();

    static nint Find(string function) => Libraries
        .Select(name => NativeLibrary.TryLoad(name, out var library) ? NativeLibrary.GetExport(library, function) : 0)
        .FirstOrDefault(address => address != 0);
}
