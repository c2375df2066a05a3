namespace Fennox.Tools;

/// <summary>Each place's ambience as a level plays it, for a minute and a half, through the real player and mixer.</summary>
public static class AmbienceSheet
{
    public const float Seconds = 90;

    public static readonly (string Place, Ambience Ambience)[] Places =
    [
        ("Desert", Sounds.DesertAmbience), ("Polar", Sounds.PolarAmbience), ("City", Sounds.CityAmbience),
        ("Forest", Sounds.ForestAmbience),
    ];

    internal static void Shoot(Gallery gallery, Func<AudioClip, Texture> chart, Func<AudioClip, byte[]> wave)
    {
        var played = Places.Where(place => gallery.Wants($"{place.Place}AmbiencePlayed"))
            .Select(place => Played(gallery.Stage(), place.Place, place.Ambience)).ToArray();
        foreach (var clip in played)
            gallery.Save($"{clip.Name}.wav", wave(clip));
        if (played is [_, ..])
            gallery.SaveSheet("AmbiencePlayed", played.Select(chart), columns: 1);
    }

    /// <summary>From the moment the ambience is first heard.</summary>
    public static AudioClip Played(Sandbox stage, string place, Ambience ambience)
    {
        Parallel.ForEach(ambience.Clips, clip => clip.Prepare());
        ambience.AddTo(new Entity("Ambience"));
        var (mixer, frame) = (new Mixer(), new Vector2[AudioClip.SampleRate / stage.FrameRate]);
        stage.RunUntil(() => stage.World.Live<AudioSource>().Any(source => source.IsPlaying));
        var heard = new float[(int)(Seconds * AudioClip.SampleRate) * 2];
        for (var at = 0; at < heard.Length; at += frame.Length * 2)
        {
            mixer.Follow(stage.World);
            mixer.Mix(frame);
            for (var i = 0; i < frame.Length && at + 2 * i < heard.Length; i++)
                (heard[at + 2 * i], heard[at + 2 * i + 1]) = (frame[i].X, frame[i].Y);
            stage.Step();
        }
        return new AudioClip($"{place}AmbiencePlayed", Seconds, buffer => heard.CopyTo(buffer, 0), channels: 2);
    }
}
