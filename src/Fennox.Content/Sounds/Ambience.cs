namespace Fennox.Content;

/// <summary>A place's air: the pieces of its wind and the things that happen over it, each a clip of its own.</summary>
/// <param name="Busy">The seconds from one event to the next, at most; at least a fifth of that.</param>
public sealed record Ambience(AudioClip[] Bed, AudioClip[] Events, float Busy = 9)
{
    public IEnumerable<AudioClip> Clips => Bed.Concat(Events);

    /// <summary>Made behind a level's loading screen.</summary>
    public void Prepare() => Sounds.PrepareWhereHeard(Clips);

    public KZ_LevelBGSound AddTo(Entity air) =>
        air.Add(new KZ_LevelBGSound
        {
            BGMusicAudioSource = air.Add<AudioSource>(),
            LevelBGSounds = Bed,
            LevelBGEvents = Events,
            EventsFrom = Busy / 5,
            EventsTo = Busy,
        });
}
