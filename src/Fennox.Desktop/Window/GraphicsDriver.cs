using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>The calls to the driver that Raylib does not offer.</summary>
static unsafe class GraphicsDriver
{
    const uint RendererName = 0x1F01, VersionName = 0x1F02;
    const uint Texture2D = 0x0DE1, Rgba8 = 0x8058, Rgba = 0x1908, UnsignedByte = 0x1401;

    static readonly string[] Libraries = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    static readonly delegate* unmanaged<void> FlushCommands = (delegate* unmanaged<void>)Find("glFlush");
    static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    static readonly delegate* unmanaged<uint, int, uint, int, int, void> TexStorage2D =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glTexStorage2D");
    static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");

    static bool? hasTextureStorage;

    /// <summary>Whether a texture can be given storage for all its levels at once, from OpenGL 4.2 on.</summary>
    public static bool HasTextureStorage => hasTextureStorage ??= GenTextures != null && BindTexture != null
        && TexStorage2D != null && TexSubImage2D != null && GetString != null
        && Marshal.PtrToStringAnsi(GetString(VersionName)) is { } version
        && Version.TryParse(version.Split(' ')[0], out var number) && number >= new Version(4, 2);

    /// <summary>Whether the open window is drawn by the processor.</summary>
    public static bool IsSoftware() => GetString != null && Marshal.PtrToStringAnsi(GetString(RendererName)) is { } renderer
        && SoftwareRenderers.Any(known => renderer.Contains(known, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Has a software renderer's other threads start on the pixels of what was drawn so far, without waiting for them.
    /// </summary>
    public static void Flush() => FlushCommands();

    /// <summary>
    /// Has a software renderer free the memory of the textures that were deleted, where pictures were sent in several
    /// batches (see <see cref="Flush"/>). Seen on llvmpipe: a batch keeps its textures until the batch is taken again, and
    /// the first batch that is free is taken, so the batches beyond the first kept the home screen's sky and pictures
    /// (about 24 MB) through all of a level's loading and into its first picture. A few batches that only clear the
    /// picture, sent one after another, are taken in turn. It clears the picture that is being drawn.
    /// </summary>
    public static void FreeDeleted()
    {
        const int Batches = 4;
        for (var i = 0; i < Batches; i++)
        {
            Gl.ClearScreenBuffers();
            FlushCommands();
        }
    }

    /// <summary>
    /// Makes an RGBA texture whose storage holds the given levels and no more, each half the size of the one before. Sent
    /// a level at a time into a texture without storage, the software renderer held most of the textures twice until
    /// they were first drawn, which made the peak of a level's first picture.
    /// </summary>
    /// <param name="levels">Their pixels, one after the other, largest first.</param>
    public static uint LoadTexture(uint* levels, int width, int height, int count)
    {
        uint id;
        GenTextures(1, &id);
        BindTexture(Texture2D, id);
        TexStorage2D(Texture2D, count, Rgba8, width, height);
        for (var level = 0; level < count; level++)
        {
            TexSubImage2D(Texture2D, level, 0, 0, width, height, Rgba, UnsignedByte, levels);
            levels += width * height;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
        return id;
    }

    /// <summary>None where no library has it, as Windows' has no call newer than OpenGL 1.1.</summary>
    static nint Find(string function) => Libraries
        .Select(name => NativeLibrary.TryLoad(name, out var library)
            && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0)
        .FirstOrDefault(address => address != 0);
}
