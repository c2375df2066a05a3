using System.Text;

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
        {
            gallery.SaveSheet("AmbiencePlayed", played.Select(chart), columns: 1);
            gallery.Save("AmbiencePlayed.txt", Encoding.UTF8.GetBytes(Table(played)));
        }
    }

    /// <summary>How loud each is over the whole, how much its level swings, and whether it keeps a beat.</summary>
    static string Table(IEnumerable<AudioClip> played)
    {
        var text = new StringBuilder("place\tloudness dB\tlevel 10-90% dB\tcorrelation at 4.1 s\tstrongest from 2 to 30 s\n");
        foreach (var clip in played)
        {
            var curve = LevelCurve.Of(clip)[(2 * 20)..];
            var order = curve.Order().ToArray();
            var (lag, strongest) = LevelCurve.Strongest(curve);
            text.Append($"{clip.Name}\t{Loudness.Of(clip, steady: true):0.0}\t{order[^(order.Length / 10)] - order[order.Length / 10]:0.0}\t")
                .Append($"{LevelCurve.Correlation(curve, 82):0.00}\t{strongest:0.00} at {lag:0.00} s\n");
        }
        return text.ToString();
    }

    /// <summary>From the moment the ambience is first heard.</summary>
    public static AudioClip Played(Sandbox stage, string place, Ambience ambience)
    {
        Parallel.ForEach(ambience.Clips, clip => clip.Prepare());
        ambience.AddTo(new Entity("Ambience"));
        stage.RunUntil(() => stage.World.Live<AudioSource>().Any(source => source.IsPlaying));
        return MixSheet.Heard(stage, $"{place}AmbiencePlayed", () => { }, Seconds);
    }
}
