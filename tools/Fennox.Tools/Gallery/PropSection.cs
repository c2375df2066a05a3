/*
 * Draws contact sheets of the props, surfaces and skies that the catalogue classes expose as
 * static properties. All finds the entries by reflection, so a new property of the right type
 * appears without a change here. Props are rendered on a stage by Portrait, surfaces are repeated
 * by Tiled, and both get their label from Captioned, while skies go onto their sheet as they are.
 */
using SkiaSharp;

namespace Fennox.Tools;

/// <summary>What maps are made of: every prop in studio light, every surface tiled, and the skies.</summary>
sealed class PropSection : IGallerySection
{
    const int Columns = 5, PerSheet = 30;

    public string Name => "props";

    public void Shoot(Gallery gallery)
    {
        // Pages count from 1 in the names: 31 props give models-1 with thirty and models-2 with
        // one.
        foreach (var (page, props) in All<Prop>(typeof(Props)).Chunk(PerSheet).Index())
        {
            if (gallery.Wants($"models-{page + 1}"))
                gallery.SaveSheet($"models-{page + 1}", props.Select(prop =>
                    Portrait(gallery, prop.Name, prop.Item.Model)), Columns);
        }
        if (gallery.Wants("surfaces"))
            gallery.SaveSheet("surfaces", All<MapSurface>(typeof(Surfaces))
                .Select(surface => Tiled(surface.Name, surface.Item.Texture)), 8);
        if (gallery.Wants("skies"))
            gallery.SaveSheet("skies", All<MapSky>(typeof(Skies)).Select(sky => sky.Item.Texture), 1);
    }

    /// <summary>
    /// The type must match exactly, and the matching properties must be static because they are
    /// read without an instance.
    /// </summary>
    static IEnumerable<(string Name, T Item)> All<T>(Type catalogue) =>
        catalogue.GetProperties().Where(property => property.PropertyType == typeof(T))
            .Select(property => (property.Name, (T)property.GetValue(null)!));

    static Texture Portrait(Gallery gallery, string name, PropModel model)
    {
        gallery.Stage();
        var subject = new Entity(name) { Rotation = Rotations.Euler(0, 180, 0) };
        foreach (var part in model.Parts)
        {
            var matte = new MeshBuilder { Finish = WithoutGloss }.Add(part.Mesh).Build();
            var material = new Material { Shading = part.Glows ? Shading.Unlit : Shading.Lit, Texture = part.Surface?.Texture };
            subject.Add(new MeshRenderer { Mesh = matte, Material = material });
        }
        // The bounds are gathered in model space, then carried through the subject's matrix so
        // that the camera aims at the prop as turned.
        var bounds = model.Parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds))
            .Transformed(subject.Matrix);
        // The offset grows with the bounds' diagonal, so small and large props fill the picture
        // alike: a diagonal of 2 puts the camera about 3.3 away.
        gallery.Look(bounds.Center + new Vector3(-0.85f, 0.55f, -1.3f) * bounds.Size.Length(), bounds.Center, 30);
        // The number after the name is the triangle count, three indices to each.
        return Captioned(Gallery.Frame(), $"{name} {model.Parts.Sum(part => part.Mesh.Indices.Length / 3)}");
    }

    /// <summary>
    /// Clears the top eight bits of the colour and keeps the lower 24, so 0x80ffffff becomes
    /// 0x00ffffff.
    /// </summary>
    static Vertex WithoutGloss(Vertex vertex) => vertex with { Color = vertex.Color & 0xffffff };

    /// <summary>
    /// Tiles of 400 on a canvas of 640 leave the second row and column cut off at 240, which puts
    /// the seams in view.
    /// </summary>
    static Texture Tiled(string name, Texture tile) => Captioned(new Texture(640, 640).Paint(canvas =>
    {
        using var image = tile.ToImage();
        for (var i = 0; i < 4; i++)
            canvas.DrawImage(image, SKRect.Create(i % 2 * 400, i / 2 * 400, 400, 400),
                new SKSamplingOptions(SKFilterMode.Linear));
    }), name);

    /// <summary>
    /// Everything scales with the picture's height: at 640 the font is about 58 and the box 81
    /// high. The box is one font size wider than the text, half on each side, and must be painted
    /// before it.
    /// </summary>
    static Texture Captioned(Texture picture, string caption) => picture.Paint(canvas =>
    {
        using var font = new SKFont(SKTypeface.Default, picture.Height / 11f);
        using var paint = new SKPaint { Color = Atmosphere.Studio.FogColor };
        canvas.DrawRect(0, 0, font.MeasureText(caption) + font.Size, font.Size * 1.4f, paint);
        paint.Color = SKColors.White;
        canvas.DrawText(caption, font.Size / 2, font.Size, SKTextAlign.Left, font, paint);
    });
}
