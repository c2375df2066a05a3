namespace Fennox.Game;

/// <summary>Plays one-shot sounds on pooled sources. Without a player, a clip or any volume, nothing is played.</summary>
/// <param name="minDistance">Up to here a placed sound is at full volume.</param>
/// <param name="maxDistance">From here on it falls no further.</param>
public abstract class SoundPlayer<TSelf, TPool>(float minDistance, float maxDistance) : Persistent<TSelf>
    where TSelf : SoundPlayer<TSelf, TPool>
    where TPool : LibraryPool<TPool>
{
    /// <summary>The volume of plays that name none. It is not the player's setting.</summary>
    public static float SoundVolume = 1;

    public Template audioSourcePrefab = new("AudioSource", entity => entity.Add<AudioSource>());
    public AudioClip? buttonSound;

    static SoundPlayer() => Statics.ResetWithEachWorld(typeof(SoundPlayer<TSelf, TPool>));

    protected static bool IsSilenced { get; set; }

    protected override bool RemovesLaterCopies => true;

    public static void PlayBtnSound() => Play2DSound(First?.buttonSound);

    public static void Play2DSound(AudioClip? clip) => Play2DSound(clip, SoundVolume);

    public static void Play2DSound(AudioClip? clip, float volume, float delay = 0) =>
        First?.Play2DSoundInternal(clip, volume, delay);

    public static void Play3DSound(Vector3 position, AudioClip? clip) => Play3DSound(position, clip, SoundVolume);

    public static void Play3DSound(Vector3 position, AudioClip? clip, float volume, float delay = 0) =>
        First?.Play3DSoundInternal(position, clip, volume, delay);

    void Play2DSoundInternal(AudioClip? clip, float volume, float delay) => Play(null, clip, volume, delay);

    void Play3DSoundInternal(Vector3 position, AudioClip? clip, float volume, float delay) => Play(position, clip, volume, delay);

    void Play(Vector3? position, AudioClip? clip, float volume, float delay)
    {
        if (volume <= 0 || IsSilenced || clip == null)
            return;

        var at = position ?? LibraryPool<TPool>.Running.Entity.Position;
        var source = LibraryPool<TPool>.Spawn(audioSourcePrefab, at, Quaternion.Identity, Entity).Require<AudioSource>();
        (source.Clip, source.Volume, source.SpatialBlend) = (clip, volume, position == null ? 0 : 1);
        (source.MinDistance, source.MaxDistance) = (minDistance, maxDistance);
        if (delay == 0)
        {
            Start(source);
            return;
        }
        // Due back from the first, so that the copy returns even if the wait never ends.
        LibraryPool<TPool>.Despawn(source.Entity, delay + clip.Length);
        StartRoutine(StartAfter(source, delay));
    }

    static IEnumerable<Wait> StartAfter(AudioSource source, float delay)
    {
        yield return Wait.Seconds(delay);
        Start(source);
    }

    static void Start(AudioSource source)
    {
        source.Play();
        LibraryPool<TPool>.Despawn(source.Entity, source.Clip!.Length);
    }
}
