/*
 * Both Damage overloads take the same path: they roll a whole number near the given amount, let
 * the base class apply it, and call ReportHit for the sound, the health bar and the vibration. Die
 * turns gameplay input off before it raises PlayerDieEvent, so listeners find it off already.
 */
namespace Fennox.Game;

/// <summary>Rolls the damage that the player takes, and reports hits and death to the level.</summary>
public sealed class PlayerDamageHandler : DamageHandler
{
    const float LowHealth = 20;

    public IReadOnlyList<AudioClip> painSounds = [], dieSounds = [];

    /// <summary>
    /// Being static, the event outlives the player, so a listener has to unsubscribe or it will be
    /// called again in later levels.
    /// </summary>
    public static event EventHandler? PlayerDieEvent;

    public override void Damage(float amount)
    {
        // Checked before the roll, so that an ignored hit causes no pain sound or vibration
        // either.
        if (!CanBeHurt)
            return;
        base.Damage(Roll(amount - 5, amount + 5));
        ReportHit(painDelay: 0.3f);
    }

    public override void Damage(DamageInfo hit)
    {
        if (!CanBeHurt)
            return;
        // A hit of 3 rolls from -2 upward, and Roll turns the negative results into 0.
        hit.Damage = Roll(hit.Damage - 5, hit.Damage + 1);
        base.Damage(hit);
        ReportHit(painDelay: 0.4f);
    }

    protected override void Die()
    {
        base.Die();
        Hub.AllowGameplayInput = false;
        PlayerDieEvent?.Invoke(this, EventArgs.Empty);
        PlayOneOf(dieSounds, delay: 0);
        ShowHealth();
        if (GameData.ShouldShake != 0)
            MyShakeUtility.TriggerFailure();
    }

    /// <summary>A graze may do nothing, but never heals.</summary>
    static int Roll(float min, float end) => Math.Max(0, Rng.Int((int)min, (int)end));

    static void PlayOneOf(IReadOnlyList<AudioClip> clips, float delay)
    {
        if (clips.Count > 0)
            MySound.Play2DSound(Rng.Pick(clips), MySound.SoundVolume, delay);
    }

    void ReportHit(float painDelay)
    {
        if (Health < LowHealth)
            GameUI.Instance?._isLowHealth = true;
        PlayOneOf(painSounds, painDelay);
        ShowHealth();
        if (GameData.ShouldShake != 0)
            MyShakeUtility.TriggerVibrate();
    }

    void ShowHealth() => GameUI.Instance?.healthSlider.Value = Health / 100;
}
