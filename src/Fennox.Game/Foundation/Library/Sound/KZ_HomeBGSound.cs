namespace Fennox.Game;

/// <summary>Starts the home screen's music a moment after the screen.</summary>
public class KZ_HomeBGSound : Component
{
    public required AudioSource BGMusicAudioSource;

    public void PlayBGMusic() => BGMusicAudioSource.Play();

    protected override void OnStart()
    {
        if (MySound.isMute)
            return;
        BGMusicAudioSource.Volume = MySound.SoundVolume;
        CallAfter(nameof(PlayBGMusic), 1.5f);
    }
}
