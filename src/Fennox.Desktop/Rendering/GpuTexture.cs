/*
 * Keeps one texture on the card for a source picture, by one of two routes. Refresh compares
 * versions and sends the whole picture, its pieces or a mip chain, while BeginDrawing makes an
 * empty texture with a framebuffer round it, after which Refresh sends nothing. Both routes make
 * the texture through Create, which replaces the shared id.
 */
using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>A <see cref="Texture"/> on the graphics card, which can also be drawn into.</summary>
sealed unsafe class GpuTexture(Texture source, bool isSoftware) : IDisposable
{
    const Rl.PixelFormat Format = Rl.PixelFormat.UncompressedR8G8B8A8;

    uint id, framebuffer;
    int version = -1;

    /// <summary>Sends the pixels, if they have changed.</summary>
    public GpuTexture Refresh()
    {
        // Once there is a framebuffer, the card's pixels are the drawn ones, and sending the
        // source's would overwrite them.
        if (version == source.Version || framebuffer != 0)
            return this;
        version = source.Version;
        if (source.IsPieced)
            SendPieces();
        else
            source.Lend(Upload);
        return this;
    }

    public void Bind(int slot)
    {
        Gl.ActiveTextureSlot(slot);
        Gl.EnableTexture(id);
    }

    /// <summary>Sends all drawing here from now on.</summary>
    public void BeginDrawing()
    {
        if (framebuffer == 0)
        {
            // Null reserves room without sending pixels. Create replaces id, so it has to run
            // before id is attached.
            Create(null, levels: 1);
            framebuffer = Gl.LoadFramebuffer();
            var depth = Gl.LoadTextureDepth(source.Width, source.Height, true);
            Attach(id, Rl.FramebufferAttachType.ColorChannel0, Rl.FramebufferAttachTextureType.Texture2D);
            Attach(depth, Rl.FramebufferAttachType.Depth, Rl.FramebufferAttachTextureType.Renderbuffer);
        }
        Gl.EnableFramebuffer(framebuffer);

        void Attach(uint buffer, Rl.FramebufferAttachType role, Rl.FramebufferAttachTextureType kind) =>
            Gl.FramebufferAttach(framebuffer, buffer, role, kind, 0);
    }

    /// <summary>Copies what was drawn here into the texture's own pixels.</summary>
    public void ReadBack()
    {
        var pixels = Gl.ReadTexturePixels(id, source.Width, source.Height, Format);
        // Each pixel is four bytes, so one uint. The buffer is raylib's own, hence MemFree once it
        // is copied.
        new Span<uint>(pixels, source.Pixels.Length).CopyTo(source.Pixels);
        Raylib.MemFree(pixels);
    }

    public void Dispose()
    {
        // Unloading the framebuffer also deletes the depth buffer attached to it, so no handle to
        // that is kept.
        if (framebuffer != 0)
            Gl.UnloadFramebuffer(framebuffer);
        Gl.UnloadTexture(id);
    }

    void Upload(ReadOnlySpan<uint> pixels)
    {
        if (source.Mipmaps)
        {
            // UpdateTexture writes only the base level, so a changed picture with mipmaps gets a
            // whole new texture instead of keeping stale smaller levels.
            UploadWithMipmaps(pixels);
            return;
        }
        fixed (uint* first = pixels)
        {
            if (id == 0)
                Create(first, levels: 1);
            else
                Gl.UpdateTexture(id, 0, 0, source.Width, source.Height, Format, first);
        }
    }

    /// <summary>A pieced picture starts clear, as the gaps between its pieces must stay.</summary>
    void SendPieces()
    {
        // Only the first call clears; later pieces land on top of those already sent.
        if (id == 0)
        {
            var clear = (uint*)NativeMemory.AllocZeroed((nuint)source.Width * (nuint)source.Height, sizeof(uint));
            Create(clear, levels: 1);
            NativeMemory.Free(clear);
        }
        foreach (var (x, y, piece) in source.TakePieces())
        {
            fixed (uint* first = piece.Pixels)
                Gl.UpdateTexture(id, x, y, piece.Width, piece.Height, Format, first);
        }
    }

    void UploadWithMipmaps(ReadOnlySpan<uint> pixels)
    {
        var length = MipChain.Length(source.Width, source.Height);
        // The memory starts uninitialised: the copy fills the base level and Fill the rest. A 4 by
        // 2 picture has 3 levels, so 8 + 2 + 1 = 11 pixels.
        var chain = (uint*)NativeMemory.Alloc((nuint)length, sizeof(uint));
        pixels.CopyTo(new(chain, length));
        MipChain.Fill(new(chain, length), source.Width, source.Height);
        Create(chain, MipChain.Levels(source.Width, source.Height));
        NativeMemory.Free(chain);
    }

    void Create(uint* pixels, int levels)
    {
        // GL ignores the id 0 of a first call.
        Gl.UnloadTexture(id);
        // Only tried on a software renderer, which is also where the textures' memory is the process's own.
        id = pixels != null && isSoftware && GraphicsDriver.HasTextureStorage
            ? GraphicsDriver.LoadTexture(pixels, source.Width, source.Height, levels)
            : Gl.LoadTexture(pixels, source.Width, source.Height, Format, levels);
        var wrap = source.Repeats ? Gl.TEXTURE_WRAP_REPEAT : Gl.TEXTURE_WRAP_CLAMP;
        // The first choice samples one level, the second blends two. Neither is used with a single
        // level, which has no smaller ones to read.
        var betweenLevels = isSoftware ? Gl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Gl.TEXTURE_FILTER_MIP_LINEAR;
        Gl.TextureParameters(id, Gl.TEXTURE_WRAP_S, wrap);
        Gl.TextureParameters(id, Gl.TEXTURE_WRAP_T, wrap);
        Gl.TextureParameters(id, Gl.TEXTURE_MAG_FILTER, Gl.TEXTURE_FILTER_LINEAR);
        Gl.TextureParameters(id, Gl.TEXTURE_MIN_FILTER, levels > 1 ? betweenLevels : Gl.TEXTURE_FILTER_LINEAR);
        if (levels > 1 && !isSoftware)
            Gl.TextureParameters(id, Gl.TEXTURE_FILTER_ANISOTROPIC, 8);
    }
}
