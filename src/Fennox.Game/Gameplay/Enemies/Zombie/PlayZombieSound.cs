namespace Fennox.Game;

/// <summary>Plays the sounds that the zombie's clips ask for.</summary>
public sealed class PlayZombieSound : Component
{
    public AudioClip? attack1Sound, attack2Sound, damagedSound;

    public void Play_attack1Sound() => Play(attack1Sound);

    public void Play_attack2Sound() => Play(attack2Sound);

    public void Play_damageSound() => Play(damagedSound);

    static void Play(AudioClip? clip) => MySound.Play2DSound(clip, MySound.SoundVolume);
}
