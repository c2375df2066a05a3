namespace Fennox.Content;

/// <summary>Sounds each knock of the body on its entity, the louder the harder it is.</summary>
sealed class BounceSound(AudioClip clip) : Component, IContactListener
{
    public void OnContact(float jolt)
    {
        if (jolt > 1.5f)
            MySound.Play3DSound(Entity.Position, clip, MySound.SoundVolume * Maths.Clamp01(jolt / 8));
    }
}
