namespace Fennox.Content;

/// <summary>A place's air: the pieces of its wind and the things that happen over it, each a clip of its own.</summary>
public sealed record Ambience(AudioClip[] Bed, AudioClip[] Events)
{
    public IEnumerable<AudioClip> Clips => Bed.Concat(Events);

    /// <summary>Made behind a level's loading screen, and only where there is a device to hear them.</summary>
    public void Prepare()
    {
        if (Sounds.AreHeard)
            Parallel.ForEach(Clips, clip => clip.Prepare());
    }

    public KZ_LevelBGSound AddTo(Entity air) =>
        air.Add(new KZ_LevelBGSound { BGMusicAudioSource = air.Add<AudioSource>(), LevelBGSounds = Bed, LevelBGEvents = Events });
}
