namespace Fennox.Game;

/// <summary>Lets a key press the button on its entity, whenever a finger could.</summary>
public sealed class ButtonKey : Component
{
    /// <summary>A wheel sends notches in bursts, which count as one press.</summary>
    const float WheelPause = 0.15f;

    double pressedAt = double.NegativeInfinity;

    /// <summary>None for the mouse wheel.</summary>
    public required Key? Key { get; init; }

    /// <summary>Also while the mouse is free, for a button that the pointer could press anywhere.</summary>
    public bool WhileFree { get; init; }

    /// <summary>Presses in every frame while the key is held, and until so many seconds after it went down.</summary>
    public float? RepeatsFor { get; init; }

    /// <summary>Presses only while this holds, for a button that does what the key stands for only at times.</summary>
    public Func<bool>? Only { get; init; }

    protected override void OnUpdate()
    {
        if (Only?.Invoke() == false)
            return;

        // A free mouse belongs to whatever it points at.
        if (Key != Engine.Key.Escape && !WhileFree && !Input.IsMouseCaptured)
            return;
        var since = Time.RealNow - pressedAt;
        if (Key is { } key ? Input.WasPressed(key) : Input.Wheel != 0 && since > WheelPause)
        {
            pressedAt = Time.RealNow;
            if (Press() && Key == Engine.Key.Escape)
                Input.Consume(Engine.Key.Escape); // Or it would also press the button that this one uncovers.
        }
        else if (RepeatsFor != null && (Input.IsDown(Key!.Value) || since < RepeatsFor))
            Press();
    }

    bool Press() => Entity.Require<Button>().Press();
}
