namespace Fennox.Engine;

/// <summary>Keyboard and mouse for one frame. The window, a bot or a test feeds it before the frame runs.</summary>
public sealed class InputState
{
    uint held, pressed, released;

    /// <summary>In window pixels, from the bottom left.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>In pixels, with y up.</summary>
    public Vector2 MouseDelta { get; set; }

    /// <summary>In notches, positive away from the user.</summary>
    public float Wheel { get; set; }

    /// <summary>The game's wish to hide the pointer and steer with the mouse.</summary>
    public bool WantsMouseCaptured { get; set; }

    /// <summary>The wish is not granted while the game is suspended.</summary>
    public bool IsMouseCaptured => WantsMouseCaptured && !Time.IsSuspended;

    public bool IsDown(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>-1, 0 or 1, by which of two opposite keys are held.</summary>
    public float Axis(Key less, Key more) => (IsDown(more) ? 1 : 0) - (IsDown(less) ? 1 : 0);

    public void Set(Key key, bool down)
    {
        if (down == IsDown(key))
            return;
        held ^= Bit(key);
        (down ? ref pressed : ref released) |= Bit(key);
    }

    /// <summary>Uses up a press, so that nothing later in the frame acts on it too.</summary>
    public void Consume(Key key) => pressed &= ~Bit(key);

    internal void ReleaseAll() => held = pressed = 0;

    internal void EndFrame() => (pressed, released, MouseDelta, Wheel) = (0, 0, Vector2.Zero, 0);

    static uint Bit(Key key) => 1u << (int)key;
}
