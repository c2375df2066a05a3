/*
 * Turns each request for a change of an entity's value into a Tween, whose prepare step reads the
 * starting value and returns the function that writes each later one. The public methods supply
 * the reading and writing, and Between or Punch supplies the path. Update must run each frame to
 * advance the tweens and then drop those that are over. A tween does not advance in the frame that
 * made it, so the caller can still chain its ease, delay or callbacks.
 */
namespace Fennox.Engine;

/// <summary>Starts and runs tweens. They go on while their target is hidden, and end silently when it is destroyed.</summary>
public sealed class TweenList
{
    readonly List<Tween> running = [];

    public Tween Value(Entity target, Func<float> read, Action<float> write, float to, float duration) =>
        Between(target, read, write, to, duration, float.Lerp);

    public Tween Value(Entity target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        Between(target, read, write, to, duration, Vector2.Lerp);

    public Tween Scale(Entity target, Vector3 to, float duration) =>
        Between(target, () => target.LocalScale, scale => target.LocalScale = scale, to, duration, Vector3.Lerp);

    /// <summary>To a place in the world.</summary>
    public Tween Move(Entity target, Vector3 to, float duration) =>
        Between(target, () => target.Position, position => target.Position = position, to, duration, Vector3.Lerp);

    public Tween MoveLocal(Entity target, Vector3 to, float duration) =>
        Between(target, () => target.LocalPosition, position => target.LocalPosition = position, to, duration, Vector3.Lerp);

    /// <summary>
    /// Rereads the position at each write, so that Y and Z keep what others set meanwhile.
    /// </summary>
    public Tween MoveLocalX(Entity target, float to, float duration) => Value(
        target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, duration);

    /// <inheritdoc cref="Punch"/>
    public Tween PunchScale(Entity target, Vector3 by, float duration, int vibrations, float elasticity) =>
        Punch(target, () => target.LocalScale, scale => target.LocalScale = scale, by, duration, vibrations, elasticity);

    /// <inheritdoc cref="Punch"/>
    public Tween PunchPosition(Entity target, Vector3 by, float duration, int vibrations, float elasticity) =>
        Punch(target, () => target.LocalPosition, at => target.LocalPosition = at, by, duration, vibrations, elasticity);

    internal void Update()
    {
        // A callback may start a tween and so lengthen the list here, which a foreach would not
        // survive.
        for (var i = 0; i < running.Count; i++)
            Log.Guard(static tween => tween.Advance(), running[i]);
        running.RemoveAll(static tween => tween.IsOver);
    }

    Tween Between<T>(Entity target, Func<T> read, Action<T> write, T to, float duration, Func<T, T, float, T> blend) =>
        Start(target, duration, () =>
        {
            var from = read();
            // Lands exactly on the target, where blending could leave a rounding error.
            return way => write(way == 1 ? to : blend(from, to, way));
        });

    /// <summary>Swings out and ends where it began. The vibrations are the swings over the whole duration.</summary>
    Tween Punch(
        Entity target, Func<Vector3> read, Action<Vector3> write, Vector3 by, float duration, int vibrations, float elasticity) =>
        Start(target, duration, () =>
        {
            var rest = read();
            // With 4 vibrations and elasticity 0.5, time 0.125 gives the full swing, 0.375 gives
            // -0.75 * 0.5 = -0.375, and 1 gives 0. The ease is linear because Easing.Punch already
            // shapes the time.
            return time => write(rest + by * Easing.Punch(time, vibrations, elasticity));
        }).Eased(Ease.Linear);

    Tween Start(Entity target, float duration, Func<Action<float>> prepare)
    {
        running.Add(new Tween(target, duration, prepare));
        return running[^1];
    }
}
