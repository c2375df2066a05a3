namespace Fennox.Content;

/// <summary>Plays one of its clips where its entity is, each time that it is enabled.</summary>
sealed class SoundWhenShown(IReadOnlyList<AudioClip> clips, float volume) : Component
{
    protected override void OnEnable() => MySound.Play3DSound(Entity.Position, Rng.Pick(clips), MySound.SoundVolume * volume);
}
