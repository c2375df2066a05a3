namespace Fennox.Game;

/// <summary>Plays the sounds that the zombie's clips ask for.</summary>
public sealed class PlayZombieSound : Component
{
    public AudioClip? attack1Sound, attack2Sound, damagedSound;

    public void Play_attack1Sound() => MySound.Play2DSound(attack1Sound);

    public void Play_attack2Sound() => MySound.Play2DSound(attack2Sound);

    public void Play_damageSound() => MySound.Play2DSound(damagedSound);
}
