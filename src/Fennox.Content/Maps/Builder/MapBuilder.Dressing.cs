namespace Fennox.Content;

public sealed partial class MapBuilder
{
    /// <summary>Copies of a prop that runs along x, end to end from one point to another.</summary>
    public void PlaceAlong(Prop prop, float length, Vector3 from, Vector3 to)
    {
        using var frame = Along(from, to);
        var distance = Vector3.Distance(from, to);
        var count = (int)(distance / length + 0.513f);
        for (var i = 0; i < count; i++)
            Place(prop, (i + 0.5f) * distance / count, 0);
    }

    /// <summary>Scatters small things that stop nobody over open ground, in world space. Call it once the rest stands.</summary>
    public void Strew(Prop prop, Rect plot, int count, Func<float, float, bool> suits)
    {
        var random = new RandomSource(count);
        for (var tries = count * 20; count > 0 && tries > 0; tries--)
        {
            var spot = new Vector3(random.Range(plot.Min.X, plot.Max.X), 0, random.Range(plot.Min.Y, plot.Max.Y));
            var (yaw, scale, shade) = (random.Range(0, 360), random.Range(0.8f, 1.35f), random.Range(0.88f, 1));
            if (!suits(spot.X, spot.Z) || layout.Solids.Any(solid => solid.Contains(spot with { Y = 0.11f })))
                continue;
            Place(prop, spot, yaw, scale, Color.White * shade, solid: false);
            count--;
        }
    }
}
