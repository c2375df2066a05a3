namespace Fennox.Engine;

/// <summary>A change over time: on game time and with <see cref="Ease.OutQuad"/> unless it is told otherwise.</summary>
public sealed class Tween
{
    readonly Entity target;
    readonly float duration;
    readonly Func<Action<float>> prepare;
    readonly long madeInFrame = Time.Frame;
    Action<float>? apply;
    Action? begun, ended;
    Ease ease;
    bool usesRealTime;
    double elapsed;

    /// <param name="prepare">Called when the delay is over, so that it reads the starting value then.</param>
    internal Tween(Entity target, float duration, Func<Action<float>> prepare) =>
        (this.target, this.duration, this.prepare) = (target, duration, prepare);

    public bool IsOver { get => field || target.IsDestroyed; private set; }

    public Tween Eased(Ease curve) => Having(out ease, curve);

    public Tween After(float delay) => Having(out elapsed, -delay);

    /// <summary>Runs on while the game is paused or suspended.</summary>
    public Tween OnRealTime(bool realTime = true) => Having(out usesRealTime, realTime);

    /// <summary>Runs an action when the delay is over.</summary>
    public Tween OnBegin(Action action) => Having(out begun, action);

    public Tween Then(Action? action) => Having(out ended, action);

    /// <summary>Jumps to the end, and runs what was to follow.</summary>
    public void Finish() => Show(1);

    /// <summary>Stops where it is; nothing follows.</summary>
    public void Cancel() => IsOver = true;

    internal void Advance()
    {
        var delta = usesRealTime ? Time.RealDelta : Time.Delta;
        if (delta <= 0 || madeInFrame == Time.Frame)
            return;
        elapsed += delta;
        if (elapsed + GameTime.Tolerance >= 0)
            Show(elapsed + GameTime.Tolerance >= duration ? 1 : Maths.Clamp01((float)elapsed / duration));
    }

    void Show(float time)
    {
        if (IsOver)
            return;
        IsOver = time >= 1;
        if (apply == null)
        {
            apply = prepare();
            Log.Raise(begun);
        }
        apply(time >= 1 ? 1 : ease.At(time));
        if (time >= 1)
            Log.Raise(ended);
    }

    Tween Having<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
