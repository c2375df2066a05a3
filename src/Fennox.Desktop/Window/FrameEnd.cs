namespace Fennox.Desktop;

/// <summary>
/// Ends a frame as the window library's own end of frame does, less its debug keys: there F12 saves a screenshot and
/// Ctrl+F12 records the screen, into the working folder and under a mark over the picture, and nothing turns them off.
/// </summary>
static class FrameEnd
{
    static readonly FramePace Pace = new(TimeProvider.System, Raylib.WaitTime);

    /// <summary>Shows what was drawn, waits for the next frame's turn at the given rate (none at 0) and reads the input.</summary>
    public static void Finish(int frameRate)
    {
        Gl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        Pace.Wait(frameRate);
        Raylib.PollInputEvents();
    }
}
