namespace Fennox.Content;

/// <summary>A rectangle of the lightmap. Its outer texels sit on the very edges of what it lights.</summary>
sealed class Chart(Vector2 metres, float texelsPerMetre)
{
    public Vector2 Metres => metres;
    public int Width { get; } = TexelsFor(metres.X * texelsPerMetre);
    public int Height { get; } = TexelsFor(metres.Y * texelsPerMetre);
    public int Count => Width * Height;

    /// <summary>From the first texel to the last.</summary>
    public Vector2 Span => new(Width - 1, Height - 1);

    /// <summary>The first texel's place in the lightmap, and its number among the map's samples.</summary>
    public (int X, int Y, int FirstSample) Home { get; set; }

    // The odd bias keeps round lengths clear of a boundary, where the last bit of a float would decide.
    static int TexelsFor(float length) => Math.Clamp((int)(length + 1.6373f), 2, LightAtlas.Width / 2);
}
