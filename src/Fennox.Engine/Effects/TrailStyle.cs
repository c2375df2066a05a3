namespace Fennox.Engine;

/// <summary>A streak of light that runs along a shot's way, slowly enough to be seen. Its picture points to the right.</summary>
public sealed record TrailStyle
{
    public required Texture Texture { get; init; }
    public required Rect Picture { get; init; }
    public Color Color { get; init; } = Color.White;
    public float Width { get; init; } = 0.03f;
    public float Length { get; init; } = 6;
    public float Speed { get; init; } = 180;

    /// <summary>The shot comes from a held weapon, which an overlay camera draws with a field of view of its own.</summary>
    public bool StartsInOverlay { get; init; }
}
