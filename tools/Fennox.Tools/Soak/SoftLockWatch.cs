namespace Fennox.Tools;

/// <summary>
/// Notices a game that has stopped answering a player who keeps trying. Only a new scene counts as getting on, and a
/// fight in which time runs and the player has the controls. Buttons that only lead round in circles do not.
/// </summary>
sealed class SoftLockWatch
{
    const float Patience = 150, LongestJam = 10;

    /// <summary>For each weapon, how long its trigger has been held in all since it last used a round.</summary>
    readonly Dictionary<string, (int Rounds, float Held)> triggers = [];

    (string Scene, GameUI? Level) place;
    float stalled;

    /// <summary>What is wrong; none while the game goes on.</summary>
    public string? Verdict =>
        stalled > Patience ? $"No control leads on (time scale {Time.Scale}, {GameUI.Instance?.State}). Within reach: {Controls}."
        : triggers.FirstOrDefault(trigger => trigger.Value.Held > LongestJam).Key is { } weapon ? $"{weapon} does not fire."
        : null;

    static string Controls =>
        string.Join(", ", Monkey.WithinReach().Select(control => control.Entity.Path).DefaultIfEmpty("nothing"));

    /// <summary>Call after each frame.</summary>
    public void Look(bool isTrying)
    {
        var level = GameUI.Instance;
        var isFighting = level is { State: LevelState.Playing, playerEvent.AllowGameplayInput: true }
            && Input.IsMouseCaptured && Time.Delta > 0;
        if (place != (Scenes.ActiveName, level))
        {
            (place, stalled) = ((Scenes.ActiveName, level), 0);
            triggers.Clear();
        }
        else if (isFighting)
        {
            stalled = 0;
            WatchTrigger(level!.playerEvent);
        }
        else if (isTrying)
            stalled += Time.RealDelta;
    }

    void WatchTrigger(EventHub hub)
    {
        var (rounds, last) = (hub.LoadedAmmo + hub.SpareAmmo, triggers.GetValueOrDefault(hub.CurrentWeaponName));
        var held = rounds == 0 || rounds != last.Rounds ? 0 : last.Held + (Input.IsDown(Key.MouseLeft) ? Time.Delta : 0);
        triggers[hub.CurrentWeaponName] = (rounds, held);
    }
}
