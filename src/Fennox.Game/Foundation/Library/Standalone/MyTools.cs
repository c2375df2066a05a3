namespace PelkSDK;

/// <summary>The older library's odds and ends, all on game time.</summary>
public sealed class MyTools : Component
{
    public static float Round(float value) => MyUtility.Round(value);

    /// <summary>Blocks for a round trip to the clock's server, so it has no place in a frame that the player sees.</summary>
    public static bool CheckForInternetConnection()
    {
        using var client = new HttpClient(World.Current.Host.Network, disposeHandler: false);
        try
        {
            client.GetStreamAsync(WebAccess.AsWebAddress(GameSettings.Current.ClockUrl)).GetAwaiter().GetResult().Dispose();
            return true;
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return false;
        }
    }

    public void DelayToDo(Action action, float delay) => StartRoutine(DelayToInvoke.DelayToInvokeDo(action, delay));

    /// <summary>The sizes are absolute: the target ends at a scale of 1, whatever it had.</summary>
    public void ShakeObjDoAction(Entity target, Action action) =>
        Tweens.Scale(target, new(1.5f), 0.2f).Then(() => Tweens.Scale(target, Vector3.One, 0.3f).Then(action));

    /// <summary>Scatters icons, then flies each to the target, where it sounds and goes.</summary>
    public void BombIcon(Entity parent, Template icon, Entity target, int count, int range, AudioClip? endSound)
    {
        for (var i = 0; i < count; i++)
        {
            var copy = icon.Spawn(parent);
            MyAniUtility.Scatter(copy, range).Then(() => Tweens.Move(copy, target.Position, 0.5f).After(0.3f).Then(() =>
            {
                MySound.Play2DSound(endSound);
                copy.Destroy();
            }));
        }
    }
}
