namespace Fennox.Game;

/// <summary>An impact effect that plays one of its sounds and destroys itself.</summary>
public sealed class HitEffect : Component
{
    public AudioClip[] m_HitSounds = [];
    public float m_HitEffectLifeTime;

    protected override void OnStart()
    {
        if (MySound.SoundVolume != 0 && m_HitSounds.Length > 0)
        {
            var source = Entity.Require<AudioSource>();
            source.Clip = Rng.Pick(m_HitSounds);
            source.Play();
        }
        Entity.Destroy(m_HitEffectLifeTime);
    }
}
