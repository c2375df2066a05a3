namespace Fennox.Desktop;

/// <summary>Draws a frame of the running world: cameras that fill textures, the world, the held weapon, the interface.</summary>
public sealed class Renderer
{
    /// <summary>
    /// Squeezes an overlay's depth into the front of the range. Drawn first, it then spares the world the pixels that it
    /// hides.
    /// </summary>
    static readonly Matrix4x4 InFront = Matrix4x4.Identity with { M33 = 0.25f, M43 = -0.75f };

    readonly Gpu gpu;
    readonly MeshPainter meshes;
    readonly QuadPainter quads;
    readonly DrawList scene = new(), overlay = new();
    readonly ScreenDrawList screen = new();
    string sceneName = "";
    bool isNewScene = true, followsAnother, isHeldByDriver;

    internal Renderer(bool isSoftware)
    {
        gpu = new Gpu(isSoftware);
        meshes = new MeshPainter(gpu);
        quads = new QuadPainter(gpu);
    }

    /// <summary>
    /// Raised when a scene that follows another is about to send its textures, once the renderer holds nothing of the
    /// last scene's meshes.
    /// </summary>
    public event Action? SendingScene;

    /// <summary>
    /// Raised once a scene's first picture is drawn. Only then has everything let go of the last scene: the interface
    /// that outlives scenes keeps the last one's pages until it is built again for that picture.
    /// </summary>
    public event Action? FirstPictureDrawn;

    /// <summary>How many textures and meshes the graphics card holds.</summary>
    public int LoadedAssets => gpu.Textures.Count + gpu.Meshes.Count;

    /// <summary>Lets the world take screenshots, and frees what it stops using.</summary>
    public void Serve(World world)
    {
        world.Screen.Capture = Capture;
        world.Scenes.Loaded += OnSceneLoaded;
    }

    /// <summary>Draws into the window.</summary>
    public void Draw() => Draw(null);

    /// <summary>A scene that is loaded again needs the same assets; any other starts with none.</summary>
    void OnSceneLoaded()
    {
        if (sceneName != Scenes.ActiveName)
        {
            gpu.Textures.Clear();
            gpu.Meshes.Clear();
            (isHeldByDriver, meshes.HasSplit, followsAnother) = (meshes.HasSplit, false, sceneName != "");
        }
        (sceneName, isNewScene) = (Scenes.ActiveName, true);
    }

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
        var isFirstPicture = isNewScene;
        if (isFirstPicture)
            Preload(target);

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
        var view = DrawView(main, front, target, Screen.Size, Atmosphere.Current, Atmosphere.Current.FogColor with { A = 1 });

        Gl.DisableDepthTest();
        var pixelsToClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1e4f, 1e4f);
        quads.Draw(screen.Quads, pixelsToClip * view.Flip, view.Size);
        Gl.DisableFramebuffer();
        if (isFirstPicture)
            FirstPictureDrawn?.Invoke();
    }

    /// <summary>Readies all meshes of a new scene, the hidden ones too.</summary>
    void Preload(GpuTexture? target)
    {
        isNewScene = false;
        Begin(target, Screen.Size, Color.Black);
        if (isHeldByDriver)
            GraphicsDriver.FreeDeleted();
        isHeldByDriver = false;
        meshes.Forget();
        if (followsAnother)
        {
            scene.Collect(null);
            overlay.Collect(null);
            SendingScene?.Invoke();
        }
        followsAnother = false;
        var air = Atmosphere.Current;
        var pass = new Pass(Matrix4x4.Identity, default, air);
        var renderers = Entity.All().SelectMany(entity => entity.Components).OfType<MeshRenderer>().ToArray();
        gpu.Load([air.Sky, .. air.Lightmaps, .. renderers.Select(renderer => renderer.Material.Texture)]);
        foreach (var renderer in renderers)
        {
            SetBlending(renderer.Material.Blend != Blend.Opaque);
            meshes.Preload(renderer, pass);
        }
    }

    Viewport DrawView(Camera? main, Camera? front, GpuTexture? target, Vector2 size, Atmosphere atmosphere, Color background)
    {
        var view = Begin(target, size, background);
        scene.Collect(main);
        overlay.Collect(front);
        var world = new Pass(scene.ViewProjection * view.Flip, scene.Eye, atmosphere);
        var held = new Pass(overlay.ViewProjection * InFront * view.Flip, overlay.Eye, atmosphere);

        meshes.Begin();
        meshes.Plan(overlay.Solid, held, view, afresh: true);
        meshes.Plan(scene.Solid, world, view, afresh: true);
        meshes.Plan(scene.Blended, world, view, afresh: false);
        meshes.Plan(overlay.Blended, held, view, afresh: true);

        SetBlending(false);
        meshes.Draw(overlay.Solid, held);
        meshes.Draw(scene.Solid, world);
        if (main != null)
            meshes.DrawSky(world);

        SetBlending(true);
        meshes.Draw(scene.Blended, world);
        quads.Draw(scene.Quads, world.ViewProjection, size);
        meshes.Draw(overlay.Blended, held);
        quads.Draw(overlay.Quads, held.ViewProjection, size);
        return view;
    }

    /// <summary>What is blended hides nothing that is drawn after it.</summary>
    static void SetBlending(bool on)
    {
        if (on)
        {
            Gl.EnableColorBlend();
            Gl.DisableDepthMask();
        }
        else
        {
            Gl.DisableColorBlend();
            Gl.EnableDepthMask();
        }
    }

    static Viewport Begin(GpuTexture? target, Vector2 size, Color background)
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

        // The game's space is left-handed, so GL's front faces are our back faces, unless the picture is flipped too.
        const int cullFronts = 0, cullBacks = 1;
        Gl.SetCullFace(target == null ? cullFronts : cullBacks);
        return new Viewport(size, IsUpsideDown: target != null);
    }
}
