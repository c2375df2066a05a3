/*
 * Checks catalogue content that is found by reflection, so a new public property in Props,
 * Surfaces or Skies is tested without being listed here. Props have their collision compared with
 * their drawn bounds, and pictures have their opposite edges compared where they repeat.
 */
namespace Fennox.Tests;

public class PropCatalogueTests
{
    [Fact]
    public void WhatStopsShotsLiesWithinWhatIsDrawn() => Assert.All(All<Prop>(typeof(Props)), prop =>
    {
        var (parts, solids, _) = prop.Item.Model;
        // One NaN or infinity in any component makes the whole sum non-finite, so a single test
        // covers position, normal and texture coordinates.
        Assert.All(parts.SelectMany(part => part.Mesh.Vertices), vertex =>
            Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length() + vertex.Uv.Length()), prop.Name));

        var drawn = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));
        var allowed = Bounds.Around(drawn.Center, drawn.Extents + new Vector3(0.25f));
        // Solids without a Kind are exempt and may reach beyond the drawn parts.
        foreach (var solid in solids.Where(solid => solid.Kind != null))
        {
            var box = solid.Bounds;
            Assert.True(allowed.Contains(box.Min) && allowed.Contains(box.Max), $"{prop.Name} has an unseen wall: {box}.");
        }
    });

    [Fact]
    public void NoSurfaceOrSkyShowsASeamWhereItRepeats()
    {
        Assert.All(All<MapSurface>(typeof(Surfaces)), surface =>
        {
            Assert.False(HasSeam(surface.Item.Texture, across: true), $"{surface.Name}, left to right");
            Assert.False(HasSeam(surface.Item.Texture, across: false), $"{surface.Name}, top to bottom");
        });
        Assert.All(All<MapSky>(typeof(Skies)), sky => Assert.False(HasSeam(sky.Item.Texture, across: true), sky.Name));
    }

    /// <summary>Whether the picture changes more from its last line to its first than between any lines within.</summary>
    static bool HasSeam(Texture picture, bool across)
    {
        // A line is a column when looking across and a row otherwise. In a picture 4 wide,
        // Change(3) wraps to compare column 3 with column 0, and that may be at most 1.25 times
        // the largest of Change(0) to Change(2). At most 512 inner changes are looked at, to bound
        // the work.
        var (lines, length) = across ? (picture.Width, picture.Height) : (picture.Height, picture.Width);
        Vector4 At(int line, int i) => Color.Unpack(picture.Pixels[across ? i * lines + line : line * length + i]).Rgba;
        float Change(int line) => Enumerable.Range(0, length).Sum(i => Vector4.Distance(At(line, i), At((line + 1) % lines, i)));
        return Change(lines - 1) > 1.25f * Enumerable.Range(0, Math.Min(lines - 1, 512)).Max(Change);
    }

    /// <summary>
    /// The property's type must be exactly T, and the property static, since it is read with no
    /// instance.
    /// </summary>
    static (string Name, T Item)[] All<T>(Type catalogue) =>
    [
        .. from property in catalogue.GetProperties()
           where property.PropertyType == typeof(T)
           select (property.Name, (T)property.GetValue(null)!),
    ];
}
