using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>Asks the driver what Raylib does not tell.</summary>
static unsafe class GraphicsDriver
{
    const uint RendererName = 0x1F01;

    static readonly string[] Libraries = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    /// <summary>Whether the open window is drawn by the processor, where multisampling would halve the frame rate.</summary>
    public static bool IsSoftware()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glGetString", out var getString))
            {
                var renderer = Marshal.PtrToStringAnsi(((delegate* unmanaged<uint, nint>)getString)(RendererName)) ?? "";
                return SoftwareRenderers.Any(known => renderer.Contains(known, StringComparison.OrdinalIgnoreCase));
            }
        }
        return false;
    }
}
