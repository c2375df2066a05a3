using System.Diagnostics;

namespace Fennox.Desktop;

/// <summary>The least that a textured frame can cost in the open window. Frame times mean little except against it.</summary>
public static class Yardstick
{
    /// <summary>The milliseconds of each of some frames that stretch one bilinear texture over the window.</summary>
    public static double[] Measure(int frames)
    {
        var image = Raylib.GenImageWhiteNoise(1024, 1024, 0.5f);
        Raylib.ImageFormat(ref image, Rl.PixelFormat.UncompressedR8G8B8A8);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, Rl.TextureFilter.Bilinear);
        Gl.SetBlendMode(Rl.BlendMode.Alpha);
        Gl.EnableDepthMask();

        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var began = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Rl.Color.Black);
            var window = new Rl.Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Raylib.DrawTexturePro(texture, new(0, 0, texture.Width, texture.Height), window, Vector2.Zero, 0, Rl.Color.White);
            FrameEnd.Finish(frameRate: 0);
            times[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        Raylib.UnloadTexture(texture);
        return times;
    }
}
