namespace Fennox.Game;

/// <summary>A level's ambience: a random clip every four seconds, which cuts off the one before.</summary>
public sealed class KZ_LevelBGSound : Component
{
    public required AudioSource BGMusicAudioSource;
    public AudioClip[]? LevelBGSounds;

    public void PlayMusic() => StartRoutine(PlayLevelBGMusic(), nameof(PlayLevelBGMusic));

    protected override void OnStart() => CallAfter(nameof(PlayMusic), 2);

    IEnumerable<Wait> PlayLevelBGMusic()
    {
        while (!MySound.isMute)
        {
            if (LevelBGSounds is [_, ..])
            {
                var (source, volume) = (BGMusicAudioSource, MySound.SoundVolume);
                source.Clip = Rng.Pick(LevelBGSounds);
                source.Volume = volume > 0.5f ? Rng.Range(volume - 0.2f, volume) : volume;
                source.Loops = false;
                source.Play();
            }
            yield return Wait.Seconds(4);
        }
    }
}
