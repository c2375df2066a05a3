namespace Fennox.Desktop;

/// <summary>Draws a frame of the running world: cameras that fill textures, the world, the held weapon, the interface.</summary>
public sealed class Renderer
{
    /// <summary>Squeezes an overlay's depth into the front of the range. Drawn first, it then spares the world the pixels that it hides.</summary>
    static readonly Matrix4x4 InFront = Matrix4x4.Identity with { M33 = 0.25f, M43 = -0.75f };

    /// <summary>Textures keep their top row first, where the window keeps its bottom row.</summary>
    static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    readonly Gpu gpu;
    readonly MeshPainter meshes;
    readonly QuadPainter quads;
    readonly DrawList scene = new(), overlay = new();
    readonly ScreenDrawList screen = new();

    internal Renderer(bool isSoftware)
    {
        gpu = new Gpu(isSoftware);
        meshes = new MeshPainter(gpu);
        quads = new QuadPainter(gpu);
    }

    /// <summary>How many textures and meshes the graphics card holds.</summary>
    public int LoadedAssets => gpu.Textures.Count + gpu.Meshes.Count;

    /// <summary>Lets the world take screenshots, and frees what it stops using.</summary>
    public void Serve(World world)
    {
        world.Screen.Capture = Capture;
        world.Scenes.Loaded += gpu.Textures.Sweep;
        world.Scenes.Loaded += gpu.Meshes.Sweep;
    }

    /// <summary>Draws into the window.</summary>
    public void Draw() => Draw(null);

    Texture Capture(int scale)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var picture = new Texture(width * scale, height * scale) { Mipmaps = false };
        using var target = new GpuTexture(picture, gpu.IsSoftware);
        (Screen.Width, Screen.Height) = (picture.Width, picture.Height);
        Draw(target);
        (Screen.Width, Screen.Height) = (width, height);
        target.ReadBack();
        return picture;
    }

    void Draw(GpuTexture? target)
    {
        Camera? main = null, front = null;
        foreach (var camera in World.Current.Live<Camera>())
        {
            if (camera.Target is { } texture)
                DrawView(camera, null, gpu.Textures[texture], texture.Size, Atmosphere.Studio, Color.Clear);
            else
                (camera.IsOverlay ? ref front : ref main) = camera;
        }

        screen.Collect();
        if (screen.CoversScreen)
            main = front = null;
        var flip = DrawView(main, front, target, Screen.Size, Atmosphere.Current, Atmosphere.Current.FogColor with { A = 1 });

        Gl.DisableDepthTest();
        quads.Draw(screen.Quads, Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1e4f, 1e4f) * flip, Screen.Size);
        Gl.DisableFramebuffer();
    }

    /// <summary>Answers the turn that drawing into this target needs.</summary>
    Matrix4x4 DrawView(Camera? main, Camera? front, GpuTexture? target, Vector2 size, Atmosphere atmosphere, Color background)
    {
        var flip = Begin(target, size, background);
        scene.Collect(main);
        overlay.Collect(front);
        var world = new Pass(scene.ViewProjection * flip, scene.Eye, atmosphere);
        var held = new Pass(overlay.ViewProjection * InFront * flip, overlay.Eye, atmosphere);

        Gl.DisableColorBlend();
        meshes.Draw(overlay.Solid, held);
        meshes.Draw(scene.Solid, world);
        Gl.DisableDepthMask();
        if (main != null)
            meshes.DrawSky(world);

        Gl.EnableColorBlend();
        meshes.Draw(scene.Blended, world);
        quads.Draw(scene.Quads, world.ViewProjection, size);
        meshes.Draw(overlay.Blended, held);
        quads.Draw(overlay.Quads, held.ViewProjection, size);
        return flip;
    }

    static Matrix4x4 Begin(GpuTexture? target, Vector2 size, Color background)
    {
        if (target == null)
            Gl.DisableFramebuffer();
        else
            target.BeginDrawing();
        Gl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Gl.SetBlendMode(Rl.BlendMode.AlphaPremultiply);
        Gl.EnableDepthTest();
        Gl.EnableDepthMask();
        var bytes = background.Packed;
        Gl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Gl.ClearScreenBuffers();

        // The game's space is left-handed, so the faces that GL takes for fronts are our backs, unless the picture is flipped too.
        const int cullFronts = 0, cullBacks = 1;
        Gl.SetCullFace(target == null ? cullFronts : cullBacks);
        return target == null ? Matrix4x4.Identity : UpsideDown;
    }
}
