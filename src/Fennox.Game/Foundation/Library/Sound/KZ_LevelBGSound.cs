namespace Fennox.Game;

/// <summary>
/// A level's ambience: the pieces of a bed, one after another in no fixed order and overlapping so that none is heard to
/// end, and over it events at no fixed beat, each on a source of its own so that the next does not cut it off.
/// </summary>
public sealed class KZ_LevelBGSound : Component
{
    /// <summary>
    /// Seconds that two pieces of the bed overlap. Each piece's recipe fades it in and out over as long; this component
    /// only starts the pieces and sets their volumes.
    /// </summary>
    public const float Overlap = 1.5f;

    public required AudioSource BGMusicAudioSource;

    /// <summary>The bed's pieces.</summary>
    public AudioClip[]? LevelBGSounds;

    public AudioClip[]? LevelBGEvents;

    /// <summary>The seconds from the start of one event to the start of the next, drawn anew each time.</summary>
    public float EventsFrom = 1.8f, EventsTo = 9;

    readonly TakeTurns pieces = new(), happenings = new();
    AudioSource[] beds = [], events = [];

    public void PlayMusic()
    {
        StartRoutine(PlayLevelBGMusic(), nameof(PlayLevelBGMusic));
        StartRoutine(PlayLevelEvents(), nameof(PlayLevelEvents));
    }

    protected override void OnCreate() =>
        (beds, events) = ([BGMusicAudioSource, Entity.Add<AudioSource>()], [Entity.Add<AudioSource>(), Entity.Add<AudioSource>()]);

    protected override void OnStart() => CallAfter(nameof(PlayMusic), 2);

    IEnumerable<Wait> PlayLevelBGMusic()
    {
        for (var turn = 0; !MySound.isMute && LevelBGSounds is [_, ..]; turn++)
        {
            var piece = pieces.Next(LevelBGSounds)!;
            var source = Play(beds[turn % beds.Length], piece, 0.2f);
            source.Pitch = Rng.Range(0.96f, 1.04f);
            foreach (var wait in Heard((piece.Length - Overlap) / source.Pitch))
                yield return wait;
        }
    }

    IEnumerable<Wait> PlayLevelEvents()
    {
        for (var turn = 0; !MySound.isMute && LevelBGEvents is [_, ..]; turn++)
        {
            foreach (var wait in Heard(Rng.Range(EventsFrom, EventsTo)))
                yield return wait;
            Play(events[turn % events.Length], happenings.Next(LevelBGEvents)!, 0.5f);
        }
    }

    /// <summary>At the player's volume, or when that is over a half, up to this much below it.</summary>
    AudioSource Play(AudioSource source, AudioClip clip, float spread)
    {
        var volume = MySound.SoundVolume;
        source.Clip = clip;
        source.Volume = volume > 0.5f ? Rng.Range(volume - spread, volume) : volume;
        source.Loops = false;
        source.Play();
        return source;
    }

    /// <summary>
    /// Waits as long as the sources play for: on real time, but not while the game is suspended. At least a frame, so that
    /// a clip too short for the overlap cannot start again and again within one.
    /// </summary>
    IEnumerable<Wait> Heard(float seconds)
    {
        var left = seconds;
        do
            yield return Wait.NextFrame;
        while ((left -= Time.IsSuspended ? 0 : Time.RealDelta) > 0);
    }
}
