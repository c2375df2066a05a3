using System.Text;

namespace Fennox.Tools;

/// <summary>The steps on the six grounds a player walks most, a row of takes to each, and how far apart they sound.</summary>
public static class StepSheet
{
    public static readonly SurfaceKind[] Grounds =
        [SurfaceKind.Sand, SurfaceKind.Earth, SurfaceKind.Stone, SurfaceKind.Snow, SurfaceKind.Wood, SurfaceKind.Metal];

    internal static void Shoot(Gallery gallery)
    {
        var takes = Grounds.Select(Sounds.Steps).ToArray();
        if (gallery.Wants("steps"))
            gallery.SaveSheet("steps", takes.SelectMany(row => row).Select(SoundSection.Chart), takes.Max(row => row.Length));
        if (gallery.Wants("steps.txt"))
            gallery.Save("steps.txt", Encoding.UTF8.GetBytes(Table()));
    }

    /// <summary>For each pair of grounds, the band where they differ most and the widest gap between their envelopes.</summary>
    public static string Table()
    {
        var timbres = Grounds.Select(ground => Timbre.Of(Sounds.Steps(ground))).ToArray();
        var table = new StringBuilder("pair | widest band | dB | envelope dB\n");
        for (var a = 0; a < Grounds.Length; a++)
        {
            for (var b = a + 1; b < Grounds.Length; b++)
            {
                var (band, decibels) = timbres[a].WidestBand(timbres[b]);
                table.AppendLine(
                    $"{Grounds[a]}-{Grounds[b]} | {Timbre.BandNames[band]} | {decibels:0.0} | {timbres[a].EnvelopeGap(timbres[b]):0.0}");
            }
        }
        foreach (var (ground, timbre) in Grounds.Zip(timbres))
            table.AppendLine($"{ground} bands dB: {string.Join(" ", timbre.Bands.Select(band => $"{band:0.0}"))}");
        return table.ToString();
    }
}
