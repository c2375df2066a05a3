namespace Fennox.Kit;

/// <summary>
/// A critically damped offset that returns to rest.
/// It is solved exactly, so the frame rate does not show in it.
/// </summary>
/// <param name="rate">Per second: a kick peaks after 1 / rate.</param>
struct Spring(float rate)
{
    Vector3 velocity;

    public Vector3 Value { get; private set; }

    /// <summary>Flings the offset so that, from rest, it swings out as far as <paramref name="peak"/>.</summary>
    public void Kick(Vector3 peak) => velocity += peak * (rate * MathF.E);

    public void Shift(Vector3 offset) => Value += offset;

    public void Step(float seconds, Vector3 rest = default)
    {
        var offset = Value - rest;
        var drive = (velocity + offset * rate) * seconds;
        var decay = MathF.Exp(-rate * seconds);
        Value = rest + (offset + drive) * decay;
        velocity = (velocity - drive * rate) * decay;
    }
}
