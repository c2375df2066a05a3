namespace Fennox.Desktop;

/// <summary>A <see cref="Texture"/> on the graphics card, which can also be drawn into.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const Rl.PixelFormat Format = Rl.PixelFormat.UncompressedR8G8B8A8;

    readonly Texture source;
    readonly uint id;
    uint framebuffer;
    int version = -1;

    public GpuTexture(Texture source, bool isSoftware)
    {
        this.source = source;
        id = Gl.LoadTexture(null, source.Width, source.Height, Format, 1);
        var wrap = source.Repeats ? Gl.TEXTURE_WRAP_REPEAT : Gl.TEXTURE_WRAP_CLAMP;
        Gl.TextureParameters(id, Gl.TEXTURE_WRAP_S, wrap);
        Gl.TextureParameters(id, Gl.TEXTURE_WRAP_T, wrap);
        Gl.TextureParameters(id, Gl.TEXTURE_MAG_FILTER, Gl.TEXTURE_FILTER_LINEAR);
        Gl.TextureParameters(id, Gl.TEXTURE_MIN_FILTER,
            !source.Mipmaps ? Gl.TEXTURE_FILTER_LINEAR : isSoftware ? Gl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Gl.TEXTURE_FILTER_MIP_LINEAR);
        if (source.Mipmaps && !isSoftware)
            Gl.TextureParameters(id, Gl.TEXTURE_FILTER_ANISOTROPIC, 8);
    }

    /// <summary>Sends the pixels, if they have changed.</summary>
    public GpuTexture Refresh()
    {
        if (version == source.Version || framebuffer != 0)
            return this;
        version = source.Version;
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
            framebuffer = Gl.LoadFramebuffer();
            var depth = Gl.LoadTextureDepth(source.Width, source.Height, true);
            Gl.FramebufferAttach(framebuffer, id, Rl.FramebufferAttachType.ColorChannel0, Rl.FramebufferAttachTextureType.Texture2D, 0);
            Gl.FramebufferAttach(framebuffer, depth, Rl.FramebufferAttachType.Depth, Rl.FramebufferAttachTextureType.Renderbuffer, 0);
            Gl.TextureParameters(id, Gl.TEXTURE_MIN_FILTER, Gl.TEXTURE_FILTER_LINEAR);
        }
        Gl.EnableFramebuffer(framebuffer);
    }

    /// <summary>Copies what was drawn here into the texture's own pixels.</summary>
    public void ReadBack()
    {
        var pixels = Gl.ReadTexturePixels(id, source.Width, source.Height, Format);
        new Span<uint>(pixels, source.Pixels.Length).CopyTo(source.Pixels);
        Raylib.MemFree(pixels);
    }

    public void Dispose()
    {
        if (framebuffer != 0)
            Gl.UnloadFramebuffer(framebuffer);
        Gl.UnloadTexture(id);
    }

    void Upload(ReadOnlySpan<uint> pixels)
    {
        fixed (uint* first = pixels)
            Gl.UpdateTexture(id, 0, 0, source.Width, source.Height, Format, first);
        int levels;
        if (source.Mipmaps)
            Gl.GenTextureMipmaps(id, source.Width, source.Height, Format, &levels);
    }
}
