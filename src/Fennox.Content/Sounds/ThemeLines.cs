namespace Fennox.Content;

/// <summary>The home theme's melodies.</summary>
static class ThemeLines
{
    /// <summary>Notes and their lengths in sixteenths, a bar to each row.</summary>
    public static readonly (int Note, int Length)[] Tune =
    [
        (62, 6), (69, 6), (67, 2), (65, 2),
        (64, 3), (65, 3), (62, 10),
        (65, 6), (70, 6), (69, 2), (65, 2),
        (67, 10), (64, 3), (67, 3),
        (69, 6), (74, 6), (72, 2), (70, 2),
        (69, 3), (72, 3), (69, 6), (65, 4),
        (67, 6), (70, 6), (74, 4),
        (73, 8), (69, 4), (64, 4),
    ];

    /// <summary>The bells' answer in F major: slow, and leaving room between its phrases.</summary>
    public static readonly (int Note, int Length)[] Counter =
    [
        (72, 8), (69, 8),
        (67, 8), (64, 8),
        (69, 4), (72, 4), (74, 8),
        (70, 12), (69, 4),
        (72, 8), (77, 8),
        (76, 8), (72, 8),
        (74, 4), (72, 4), (69, 8),
        (70, 8), (67, 4), (69, 4),
    ];

    /// <summary>Up through each chord in quarters, a step higher every other bar, to land on the dominant.</summary>
    public static IEnumerable<(int Note, int Length)> Rising((int Root, int Third)[] chords) => chords.Index().SelectMany(bar =>
    {
        var lift = bar.Index / 2 * 2;
        var (root, third) = bar.Item;
        return ((int[])[root + 24, root + 24 + third, root + 31, root + 36]).Select(note => (note + lift, 4));
    });
}
