/*
 * Animates entities, images and panels as they appear and disappear, and sends icons flying.
 * Showing notes the normal value, sets the starting one and tweens back to the normal; hiding
 * tweens away, hides, and then restores what it noted, so that the next showing finds it. Panels
 * scale and fade side by side, with the callback on the fade. Grow and the two Fade helpers build
 * the tweens that the public methods delay and chain.
 */
namespace VQ_Utility;

/// <summary>
/// Pops, fades and shakes for screens, on real time so that they play while the game is paused.
/// Each takes the target's size and alpha at the call for its normal ones, so two must not overlap on one target.
/// </summary>
public static class MyAniUtility
{
    const float Shrunk = 0.3f;
    const float Usual = 0.2f, Quick = 0.1f;

    public static void ShakeObjSmall(Entity target, Action? AfterShakeDoThis = null) =>
        Tweens.PunchScale(target, new(-0.1f), Quick, vibrations: 10, elasticity: 0).OnRealTime().Then(AfterShakeDoThis);

    /// <summary>Without an action the way back runs on game time.</summary>
    public static void ShakeObjBig(Entity target, Action? action = null)
    {
        var scale = target.LocalScale;
        // The way back is created only when the growth ends, and aims at the scale noted before
        // it: 1 goes to 1.5 in 0.1 seconds and back to 1 in 0.2.
        Tweens.Scale(target, scale * 1.5f, Quick).OnRealTime()
            .Then(() => Tweens.Scale(target, scale, Usual).OnRealTime(action != null).Then(action));
    }

    public static void ShakeObjPos(Entity target) =>
        Tweens.PunchPosition(target, new(0, 10, 0), Quick, vibrations: 10, elasticity: 1).OnRealTime();

    public static void FadeShowImage(Image image)
    {
        image.Entity.Show();
        // Read before the next line clears it, or the fade would run from 0 to 0.
        var alpha = image.Alpha;
        image.Alpha = 0;
        Fade(image, alpha);
    }

    public static void FadeHideImage(Image image, float delay = 0) => FadeHideImage(image, null, delay);

    public static void FadeHideImage(Image image, Action? doItAfterHide, float delay = 0)
    {
        var alpha = image.Alpha;
        Fade(image, 0).After(delay).Then(() =>
        {
            // Hidden first, so that the restored alpha doesn't show the image again for a moment.
            image.Entity.Hide();
            image.Alpha = alpha;
            doItAfterHide?.Invoke();
        });
    }

    public static void ShowObj(Entity target, float delay = 0) => ShowObj(target, null, delay);

    /// <summary>
    /// Grow shrinks the target at the call, even with a delay; only the showing waits for the tween
    /// to begin.
    /// </summary>
    public static void ShowObj(Entity target, Action? doItAfterShow, float delay = 0) =>
        Grow(target).After(delay).OnBegin(target.Show).Then(doItAfterShow);

    public static void HideObj(Entity target, float delay = 0) => HideObj(target, null, delay);

    public static void HideObj(Entity target, Action? doItAfterHide, float delay = 0)
    {
        var scale = target.LocalScale;
        Tweens.Scale(target, scale * Shrunk, Quick).OnRealTime().Eased(Ease.Linear).After(delay).Then(() =>
        {
            target.Hide();
            target.LocalScale = scale;
            doItAfterHide?.Invoke();
        });
    }

    public static void ShowUi(Entity panel, float delay = 0) => ShowUi(panel, null, delay);

    public static void ShowUi(Entity panel, Action? doItAfterShow, float delay = 0)
    {
        var group = GroupOf(panel);
        var alpha = group.Alpha;
        (group.BlocksPointer, group.Interactable, group.Alpha) = (true, true, 0);
        Grow(panel).After(delay);
        // Growth and fade share the delay and the length, so the end of the fade serves as the end
        // of both.
        Fade(group, alpha).After(delay).OnBegin(panel.Show).Then(doItAfterShow);
    }

    public static void HideUi(Entity panel, float delay = 0) => HideUi(panel, null, delay);

    public static void HideUi(Entity panel, Action? doItAfterHide, float delay = 0)
    {
        var group = GroupOf(panel);
        var (scale, alpha) = (panel.LocalScale, group.Alpha);
        // It must last no longer than the fade, whose ending restores the scale: a shrink still
        // running would write over it.
        Tweens.Scale(panel, scale * Shrunk, Usual).OnRealTime().Eased(Ease.InBack).After(delay);
        Fade(group, 0).After(delay).Then(() =>
        {
            panel.Hide();
            (panel.LocalScale, group.Alpha) = (scale, alpha);
            doItAfterHide?.Invoke();
        });
    }

    /// <summary>Scatters at least one icon from one place, then gathers them all at another.</summary>
    public static void BombIcon(Template icon, Entity parents, int count, Entity fromPos, int range, Entity toPos, Action? action)
    {
        // A count of zero or less still sends one icon, so the action has an arrival to run on.
        for (var left = Math.Max(count, 1); left > 0; left--)
        {
            var copy = icon.Spawn(fromPos.Position, Quaternion.Identity, parents);
            // Only the last icon spawned carries the action; with three, that is the third.
            var onArrival = left == 1 ? action : null;
            // The destination is read when the scattering ends, not at the call. Adding to a null
            // delegate leaves Destroy alone; otherwise the action runs before the icon is
            // destroyed.
            Scatter(copy, range).OnRealTime()
                .Then(() => Tweens.Move(copy, toPos.Position, 0.3f).OnRealTime().After(Usual).Then(onArrival + copy.Destroy));
        }
    }

    /// <summary>
    /// Shifts the icon by up to the range on x and y, and leaves the choice of clock to the caller.
    /// </summary>
    internal static Tween Scatter(Entity icon, int range)
    {
        icon.Show();
        return Tweens.MoveLocal(icon, icon.LocalPosition + new Vector3(Rng.Int(-range, range), Rng.Int(-range, range), 0), Usual);
    }

    /// <summary>
    /// Sets the small scale at once and returns the tween back: from 1 it drops to 0.3 and grows to
    /// 1.
    /// </summary>
    static Tween Grow(Entity target)
    {
        var scale = target.LocalScale;
        target.LocalScale = scale * Shrunk;
        return Tweens.Scale(target, scale, Usual).OnRealTime().Eased(Ease.OutBack);
    }

    static Tween Fade(Image image, float to) =>
        Tweens.Value(image.Entity, () => image.Alpha, alpha => image.Alpha = alpha, to, Usual).OnRealTime();

    static Tween Fade(CanvasGroup group, float to) =>
        Tweens.Value(group.Entity, () => group.Alpha, alpha => group.Alpha = alpha, to, Usual).OnRealTime();

    /// <summary>
    /// A group added here stays on the panel, and later calls find it.
    /// </summary>
    static CanvasGroup GroupOf(Entity panel) => panel.Get<CanvasGroup>() ?? panel.Add<CanvasGroup>();
}
