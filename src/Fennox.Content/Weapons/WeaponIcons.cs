/*
 * Draws each weapon's silhouette when it is first asked for and keeps it. Of reads a Lazy, which
 * makes Paint project the model's triangles onto a picture three times too large, then average
 * that into the alpha of the final one.
 */
using SkiaSharp;

namespace Fennox.Content;

/// <summary>White silhouettes of the real models, muzzle to the right, centred on a clear 3:1 picture.</summary>
public static class WeaponIcons
{
    const int Width = 384, Height = 128, Margin = 4, Oversampling = 3;

    /// <summary>
    /// Stored in the order of WeaponTable.All but looked up by WeaponKind, so the two orders must
    /// agree.
    /// </summary>
    static readonly Lazy<Texture>[] Icons =
        [.. WeaponTable.All.Select(row => new Lazy<Texture>(() => Paint(WeaponDesign.Of(row).Alone)))];

    public static Texture Of(WeaponRow row) => Icons[(int)row.Kind].Value;

    static Texture Paint(Mesh mesh)
    {
        // The smaller ratio, of 376 to the length or 120 to the height, keeps both inside the
        // margin.
        var (center, size) = (mesh.Bounds.Center, mesh.Bounds.Size);
        var scale = MathF.Min((Width - 2 * Margin) / size.Z, (Height - 2 * Margin) / size.Y);
        SKPoint[] corners = [.. mesh.Indices.Select(index => (mesh.Vertices[index].Position - center) * scale)
            .Select(point => new SKPoint((Width / 2f + point.Z) * Oversampling, (Height / 2f - point.Y) * Oversampling))];

        // Triangles are drawn with hard edges, so they are drawn large and averaged.
        var large = new Texture(Width * Oversampling, Height * Oversampling).Paint(canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White };
            canvas.DrawVertices(SKVertexMode.Triangles, corners, null, white);
        });
        return Texture.Generate(Width, Height, (u, v) =>
        {
            // The top left of this pixel's 3 by 3 block: pixel (10, 2) starts at (2 * 1152 + 10) *
            // 3 = 6942.
            var first = ((int)(v * Height) * large.Width + (int)(u * Width)) * Oversampling;
            var covered = 0;
            for (var i = 0; i < Oversampling * Oversampling; i++)
                covered += large.Pixels[first + i / Oversampling * large.Width + i % Oversampling] == 0 ? 0 : 1;
            return Color.White with { A = (float)covered / (Oversampling * Oversampling) };
        }).PackedExactly();
    }
}
