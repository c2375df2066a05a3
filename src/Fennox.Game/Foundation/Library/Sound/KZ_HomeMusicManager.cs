namespace Fennox.Game;

/// <summary>Home music that can be told to make way for an ad.</summary>
public sealed class KZ_HomeMusicManager : KZ_HomeBGSound
{
    public void OnAdShown() => BGMusicAudioSource.IsMuted = true;

    public void OnAdClosed() => BGMusicAudioSource.IsMuted = false;
}
