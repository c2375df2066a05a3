/*
 * Plays weapon handling sounds at the entity's position. Each public method hands one clip field
 * to Play, which adds the position and the current MySound.SoundVolume, so no state is kept
 * between calls.
 */
namespace Fennox.Game;

/// <summary>The handling sounds of the older weapon set. Their animations call these methods by name.</summary>
public sealed class KZ_WeaponSound : Component
{
    /// <summary>
    /// A clip left unset reaches MySound.Play3DSound as null, since nothing here checks for it.
    /// </summary>
    public AudioClip? ak47_boltpull, ak47_clipin, ak47_clipout;
    public AudioClip? deagle_clipin, deagle_clipout;
    public AudioClip? m4a1_boltpull, m4a1_clipin, m4a1_clipout, m4a1_deploy, m4a1_silencer_off, m4a1_silencer_on;
    public AudioClip? mac10_boltpull, mac10_clipin, mac10_clipout;
    public AudioClip? p90_boltpull, p90_clipin, p90_clipout, p90_cliprelease;
    public AudioClip? aug_clipin, aug_clipout, aug_forearm, aug_boltpull, aug_boltslap;
    public AudioClip? mp5_clipin, mp5_clipout, mp5_slideback;
    public AudioClip? m3_pump, m3_insertshell;
    public AudioClip? sg552_clipin, sg552_clipout, sg552_boltpull;
    public AudioClip? awp_deploy, awp_clipin, awp_clipout;
    public AudioClip? grenade_throw, grenade_bounce;

    /// <summary>
    /// The method names are the link to the animations, so renaming one means changing the
    /// animations that call it too. The compiler can't notice a mismatch.
    /// </summary>
    public void Play_AK47_boltpull() => Play(ak47_boltpull);
    public void Play_AK47_clipin() => Play(ak47_clipin);
    public void Play_AK47_clipout() => Play(ak47_clipout);
    /// <summary>
    /// Spelled Deagel, unlike Play_Deagle_clipout below. The animation has to use this exact
    /// spelling to reach deagle_clipin.
    /// </summary>
    public void Play_Deagel_clipin() => Play(deagle_clipin);
    public void Play_Deagle_clipout() => Play(deagle_clipout);
    public void Play_M4A1_boltpull() => Play(m4a1_boltpull);
    public void Play_M4A1_clipin() => Play(m4a1_clipin);
    public void Play_M4A1_clipout() => Play(m4a1_clipout);
    public void Play_M4A1_deploy() => Play(m4a1_deploy);
    public void Play_M4A1_silencer_off() => Play(m4a1_silencer_off);
    public void Play_M4A1_silencer_on() => Play(m4a1_silencer_on);
    public void Play_MAC10_boltpull() => Play(mac10_boltpull);
    public void Play_MAC10_clipin() => Play(mac10_clipin);
    public void Play_MAC10_clipout() => Play(mac10_clipout);
    public void Play_P90_boltpull() => Play(p90_boltpull);
    public void Play_P90_clipin() => Play(p90_clipin);
    public void Play_P90_clipout() => Play(p90_clipout);
    public void Play_P90_cliprelease() => Play(p90_cliprelease);
    public void Play_AUG_clipin() => Play(aug_clipin);
    public void Play_AUG_clipout() => Play(aug_clipout);
    /// <summary>
    /// The one AUG method whose ending differs from its field's: clipforearm plays aug_forearm.
    /// </summary>
    public void Play_AUG_clipforearm() => Play(aug_forearm);
    public void Play_AUG_boltpull() => Play(aug_boltpull);
    public void Play_AUG_boltslap() => Play(aug_boltslap);
    public void Play_MP5_clipin() => Play(mp5_clipin);
    public void Play_MP5_clipout() => Play(mp5_clipout);
    public void Play_MP5_slideback() => Play(mp5_slideback);
    public void Play_M3_pump() => Play(m3_pump);
    public void Play_M3_insertshell() => Play(m3_insertshell);
    public void Play_SG552_clipin() => Play(sg552_clipin);
    public void Play_SG552_clipout() => Play(sg552_clipout);
    public void Play_SG552_boltpull() => Play(sg552_boltpull);
    public void Play_AWP_deploy() => Play(awp_deploy);
    public void Play_AWP_clipin() => Play(awp_clipin);
    public void Play_AWP_clipout() => Play(awp_clipout);
    public void Play_Grenade_throw() => Play(grenade_throw);
    public void Play_Grenade_bounce() => Play(grenade_bounce);

    /// <summary>
    /// Position and volume are read at the moment of the call, so a sound starts where the entity
    /// is then, and a changed volume setting counts from the next sound on.
    /// </summary>
    void Play(AudioClip? clip) => MySound.Play3DSound(Entity.Position, clip, MySound.SoundVolume);
}
