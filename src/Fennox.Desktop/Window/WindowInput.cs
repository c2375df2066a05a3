namespace Fennox.Desktop;

/// <summary>Turns the window's keys and mouse into the world's input, and captures the mouse when the game asks.</summary>
sealed class WindowInput
{
    /// <summary>A capture or a change of the window's size moves the pointer, which would read as a turn.</summary>
    const int SettlingFrames = 3;

    static readonly (Key Key, Rl.KeyboardKey Native)[] Keys =
    [
        (Key.W, Rl.KeyboardKey.W), (Key.A, Rl.KeyboardKey.A), (Key.S, Rl.KeyboardKey.S), (Key.D, Rl.KeyboardKey.D),
        (Key.R, Rl.KeyboardKey.R), (Key.C, Rl.KeyboardKey.C), (Key.F, Rl.KeyboardKey.F),
        (Key.Space, Rl.KeyboardKey.Space), (Key.Shift, Rl.KeyboardKey.LeftShift), (Key.Escape, Rl.KeyboardKey.Escape),
    ];

    bool isCaptured, isReturning;
    int jumpyFrames;

    public void Feed(World world)
    {
        var input = world.Input;
        Capture(input.IsMouseCaptured);
        isReturning |= !world.HasFocus;
        if (!world.HasFocus)
        {
            MouseClicks.Forget((int)Rl.MouseButton.Left);
            MouseClicks.Forget((int)Rl.MouseButton.Right);
            return;
        }

        // A key that went down and up between two frames shows only in this queue.
        for (int tapped; (tapped = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (key, native) in Keys)
            {
                if ((int)native == tapped)
                    input.Set(key, true);
            }
        }
        foreach (var (key, native) in Keys)
            input.Set(key, Raylib.IsKeyDown(native));

        // The click that brings a fight back to the front must not fire a rocket.
        bool isClicking = Raylib.IsMouseButtonDown(Rl.MouseButton.Left) || MouseClicks.IsPending((int)Rl.MouseButton.Left);
        isReturning &= isCaptured && (isClicking || jumpyFrames > 0);
        if (isReturning)
            MouseClicks.Forget((int)Rl.MouseButton.Left);
        var pointer = Raylib.GetMousePosition();
        if (isReturning)
            input.Set(Key.MouseLeft, false);
        else
            Press(input, Key.MouseLeft, Rl.MouseButton.Left, ref pointer);
        Press(input, Key.MouseRight, Rl.MouseButton.Right, ref pointer);
        input.Wheel = Raylib.GetMouseWheelMove();

        if (Raylib.IsWindowResized())
            jumpyFrames = SettlingFrames;
        pointer /= new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        input.MousePosition = new Vector2(pointer.X, 1 - pointer.Y) * world.Screen.Size;
        input.MouseDelta = jumpyFrames > 0 ? Vector2.Zero : Raylib.GetMouseDelta() * new Vector2(1, -1);
        jumpyFrames = Math.Max(0, jumpyFrames - 1);
    }

    /// <summary>
    /// Presses the button once for the oldest press that came since the last frame, where the pointer was then, and
    /// lets it up again when it was let go or when more presses wait for the frames that follow.
    /// </summary>
    static void Press(InputState input, Key key, Rl.MouseButton native, ref Vector2 pointer)
    {
        var button = (int)native;
        if (MouseClicks.TryTake(button, out var at))
        {
            input.Set(key, false);
            input.Set(key, true);
            pointer = at;
        }
        input.Set(key, Raylib.IsMouseButtonDown(native) && !MouseClicks.IsPending(button));
    }

    void Capture(bool wanted)
    {
        if (wanted == isCaptured)
            return;
        isCaptured = wanted;
        if (wanted)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
        jumpyFrames = SettlingFrames;
    }
}
