namespace Fennox.Engine;

/// <summary>The picture that the game draws into, in pixels.</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;

    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    /// <summary>Asks for full screen at this resolution. The window takes the wish before the next frame.</summary>
    public (int Width, int Height)? WantedResolution { get; set; }

    /// <summary>Draws the current frame afresh at a multiple of the screen's size. None without a window.</summary>
    public Func<int, Texture>? Capture { get; set; }
}
