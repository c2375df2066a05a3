namespace Fennox.Content;

/// <summary>Lays an ad's moving picture out, so that one description serves the full screen, a card and a banner.</summary>
/// <param name="unit">The size of things, as a share of their size on the full screen.</param>
sealed class AdSet(Entity stage, float unit)
{
    /// <summary>Wide enough for the widest window, with room to sway.</summary>
    public const float GroundWidth = 2800;

    readonly RandomSource random = new(7);

    public void Sky(uint top, uint bottom) => stage.Fade("Sky", Place.Fill, Color.Hex(top), Color.Hex(bottom));

    public Entity Piece(Sprite sprite, float width, AdMotion motion, Color? tint = null)
    {
        var size = sprite.Size * (width * unit / sprite.Size.X);
        var piece = stage.Icon(sprite, Place.Center(0, 0, size.X, size.Y), tint).Entity;
        motion.Sway *= unit;
        return piece.Add(motion).Entity;
    }

    /// <summary>A strip that stands on the lower edge and swings slowly; nearer ones should swing further.</summary>
    public void Ground(Sprite strip, float sway) =>
        Stand(strip, GroundWidth, new() { Start = new(0.5f, -0.01f), Sway = new(sway, 0), Period = 14 });

    /// <summary>A piece that is placed by its foot, and rocks about it.</summary>
    public void Stand(Sprite sprite, float width, AdMotion motion, Color? tint = null) =>
        Piece(sprite, width, motion, tint).Ui.Pivot = new(0.5f, 0);

    /// <summary>Copies all over a band of the picture. The larger ones drift faster, as nearer things do.</summary>
    public void Scatter(
        Sprite sprite, int count, (float Least, float Most) width, (float Low, float High) band,
        Vector2 drift, Color tint, float pulse = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var size = random.Range(width.Least, width.Most);
            Piece(sprite, size, new()
            {
                Start = new((i + random.Value) / count, random.Range(band.Low, band.High)),
                Drift = drift * (size / width.Most),
                Sway = new(8),
                Pulse = pulse,
                Period = random.Range(3, 6),
            }, tint);
        }
    }
}
