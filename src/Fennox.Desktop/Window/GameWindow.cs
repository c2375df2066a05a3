namespace Fennox.Desktop;

/// <summary>The native window with its renderer and input. There is one at most.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Fennox 3D";

    readonly WindowInput input = new();

    /// <param name="hidden">For tools that only take pictures.</param>
    public GameWindow(WindowSize size, bool hidden = false)
    {
        RaylibLog.Listen();
        Raylib.SetConfigFlags(hidden
            ? Rl.ConfigFlags.HiddenWindow
            : Rl.ConfigFlags.ResizableWindow | Rl.ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);

        var isSoftware = GraphicsDriver.IsSoftware();
        if (!isSoftware && !hidden)
        {
            // Multisampling must be asked for before a window opens, and only an open one tells whether it is affordable.
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(Rl.ConfigFlags.Msaa4xHint | Rl.ConfigFlags.VSyncHint);
            Raylib.InitWindow(size.Width, size.Height, Title);
        }
        Raylib.SetExitKey(Rl.KeyboardKey.Null);
        MouseClicks.Follow();
        Raylib.SetWindowMinSize(
            Math.Min(size.Width, WindowSize.Smallest.Width), Math.Min(size.Height, WindowSize.Smallest.Height));
        SetIcon(Logo.Head);
        Renderer = new Renderer(isSoftware);
    }

    public Renderer Renderer { get; }

    public static bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>Tells the world the window's size and focus, and what the player did since the last frame.</summary>
    public void Poll(World world)
    {
        if (Raylib.IsKeyPressed(Rl.KeyboardKey.F11))
            Raylib.ToggleBorderlessWindowed();
        if (world.Screen.WantedResolution is var (width, height))
        {
            world.Screen.WantedResolution = null;
            Raylib.SetWindowSize(width, height);
            Raylib.SetWindowState(Rl.ConfigFlags.FullscreenMode);
        }
        if (Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0)
            (world.Screen.Width, world.Screen.Height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        world.SetFocus(Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());
        input.Feed(world);
    }

    /// <summary>Draws the world, shows the picture and waits for the next frame's turn.</summary>
    public void Present(World world)
    {
        Raylib.BeginDrawing();
        if (!Raylib.IsWindowMinimized())
            Renderer.Draw();
        FrameEnd.Finish(world.Time.TargetFrameRate);
    }

    public void Dispose() => Raylib.CloseWindow();

    static void SetIcon(Sprite sprite)
    {
        var icon = new Texture((int)sprite.Size.X, (int)sprite.Size.Y).Paint(sprite.Paint);
        const Rl.PixelFormat format = Rl.PixelFormat.UncompressedR8G8B8A8;
        fixed (uint* pixels = icon.Pixels)
        {
            var image = new Rl.Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = format };
            Raylib.SetWindowIcon(image);
        }
    }
}
