/*
 * Plays the handling sounds of the weapons numbered w01 to w07 as 2D sounds, which have no place
 * in the world. The public methods each pass their own clip to the shared Play, which adds the
 * current MySound.SoundVolume.
 */
namespace Fennox.Game;

/// <summary>The handling sounds of the seven weapons. Their animations call these methods by name.</summary>
public sealed class WeaponAniSound : Component
{
    /// <summary>
    /// Clips may be left unset; the null is then passed on to MySound.Play2DSound unchecked.
    /// </summary>
    public AudioClip? w01Beretta92Fs_clipin, w01Beretta92Fs_clipout;
    public AudioClip? w02M16A2_clipin, w02M16A2_clipout, w02M16A2_boltpull;
    public AudioClip? w03W066_boltpull, w03W066_clipin, w03W066_clipout;
    public AudioClip? w04RemingtonM870_pump, w04RemingtonM870_insertshell;
    public AudioClip? w05M134_clipoff, w05M134_clipon, w05M134_pinpull;
    public AudioClip? w06Bazooka_boltdown, w06Bazooka_boltpull1;
    public AudioClip? w07Barrett_boltpull, w07Barrett_clipin, w07Barrett_clipout;

    /// <summary>
    /// From here on, each method is its field's name with Play_ in front. Animations find it by
    /// that text, so a rename must be made in both places.
    /// </summary>
    public void Play_w01Beretta92Fs_clipin() => Play(w01Beretta92Fs_clipin);
    public void Play_w01Beretta92Fs_clipout() => Play(w01Beretta92Fs_clipout);
    public void Play_w02M16A2_clipin() => Play(w02M16A2_clipin);
    public void Play_w02M16A2_clipout() => Play(w02M16A2_clipout);
    public void Play_w02M16A2_boltpull() => Play(w02M16A2_boltpull);
    public void Play_w03W066_boltpull() => Play(w03W066_boltpull);
    public void Play_w03W066_clipin() => Play(w03W066_clipin);
    public void Play_w03W066_clipout() => Play(w03W066_clipout);
    public void Play_w04RemingtonM870_pump() => Play(w04RemingtonM870_pump);
    public void Play_w04RemingtonM870_insertshell() => Play(w04RemingtonM870_insertshell);
    public void Play_w05M134_clipoff() => Play(w05M134_clipoff);
    public void Play_w05M134_clipon() => Play(w05M134_clipon);
    public void Play_w05M134_pinpull() => Play(w05M134_pinpull);
    public void Play_w06Bazooka_boltdown() => Play(w06Bazooka_boltdown);
    public void Play_w06Bazooka_boltpull1() => Play(w06Bazooka_boltpull1);
    public void Play_w07Barrett_boltpull() => Play(w07Barrett_boltpull);
    public void Play_w07Barrett_clipin() => Play(w07Barrett_clipin);
    public void Play_w07Barrett_clipout() => Play(w07Barrett_clipout);

    /// <summary>
    /// Static because, unlike the 3D version in KZ_WeaponSound, it needs no entity position.
    /// </summary>
    static void Play(AudioClip? clip) => MySound.Play2DSound(clip, MySound.SoundVolume);
}
