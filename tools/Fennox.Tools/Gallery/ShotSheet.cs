using System.Text;

namespace Fennox.Tools;

/// <summary>The shots side by side, how far apart each pair is, and what each place does to them.</summary>
public static class ShotSheet
{
    static readonly string[] Bands =
        [.. SoundDistance.Edges.Select(edge => $"<{edge:0}"), $">{SoundDistance.Edges[^1]:0}"];

    /// <summary>The player's seven and the enemy's, as they sound in such a place: the first take of each.</summary>
    public static IReadOnlyList<AudioClip> Shots(Acoustics place) =>
    [
        .. new[] { Sounds.PistolShots, Sounds.RifleShots, Sounds.CarbineShots, Sounds.ShotgunShots, Sounds.MinigunShots,
            Sounds.RocketLaunches, Sounds.SniperShots }.Select(places => places[(int)place][0]),
        Sounds.EnemyShot,
    ];

    internal static void Shoot(Gallery gallery, Func<AudioClip, Texture> chart)
    {
        if (gallery.Wants("shots"))
            gallery.SaveSheet("shots", Shots(Acoustics.Town).Select(chart), columns: 4);
        if (gallery.Wants("places"))
        {
            AudioClip[] places = [.. Sounds.RifleShots.Select(takes => takes[0]), .. Sounds.SniperShots.Select(takes => takes[0]),
                Sounds.EnemyShot, Sounds.EnemyShotFar,
                Sounds.Explosion, Sounds.MinigunSpinDown];
            gallery.SaveSheet("places", places.Select(chart), columns: 4);
        }
        gallery.Save("shots.txt", Encoding.UTF8.GetBytes(Table(Shots(Acoustics.Town)) + Levels()));
    }

    /// <summary>The loud ones' levels, in every place.</summary>
    static string Levels()
    {
        var text = new StringBuilder(
            "\nclip\tloudness dB\tpeak dBFS\tfirst 300 ms below 90 Hz\tabove 150 Hz dBFS\tenergy below 150 Hz dB" +
            $"\tshare of each band dB: {string.Join(' ', Bands)}\n");
        var places = Enum.GetValues<Acoustics>().SelectMany(Shots).Append(Sounds.EnemyShotFar).Append(Sounds.Explosion);
        foreach (var clip in places.Distinct())
        {
            var (below90, above150) = SoundDistance.Body(clip);
            var shares = string.Join(' ', SoundDistance.Bands(clip).Select(share => $"{share:0.0}"));
            text.Append($"{clip.Name}\t{Loudness.Of(clip):0.0}\t{SoundDistance.Peak(clip):0.0}\t{below90:P0}\t{above150:0.0}" +
                $"\t{SoundDistance.Energies(clip)[0]:0.0}\t{shares}\n");
        }
        return text.ToString();
    }

    /// <summary>For each pair: the widest step of their envelopes and the widest band, in decibels.</summary>
    public static string Table(IReadOnlyList<AudioClip> shots)
    {
        var text = new StringBuilder("pair\tenvelope dB\tat ms\tbands dB\tband\n");
        foreach (var (i, a) in shots.Index())
        {
            foreach (var b in shots.Skip(i + 1))
            {
                var apart = SoundDistance.Between(a, b);
                text.Append($"{a.Name}-{b.Name}\t{apart.Envelope:0.0}\t{apart.Step * 20}\t{apart.Bands:0.0}\t{Bands[apart.Band]}\n");
            }
        }
        return text.ToString();
    }
}
