namespace Fennox.Content;

/// <summary>Tells whether a bake still fits a layout, though another machine's floats may differ in their last bits.</summary>
/// <param name="Structure">A hash of whole numbers, which must be the same: the size of every mesh, patch and chart.</param>
/// <param name="Placement">A weighted sum of all positions and lights, which need only be near.</param>
readonly record struct LayoutFingerprint(long Structure, double Placement)
{
    const double Tolerance = 0.05;

    public static LayoutFingerprint Of(MapLayout layout, MapSky sky)
    {
        var (structure, placement, terms) = (0L, 0.0, 0);
        Count([(int)layout.Area.Width, (int)layout.Area.Height, .. layout.Batches.Select(batch => batch.Length)]);
        foreach (var patch in layout.Patches)
        {
            Count([(int)patch.Role, patch.Vertices.Length, patch.Chart?.Width ?? 0, patch.Chart?.Height ?? 0]);
            foreach (var vertex in patch.Vertices)
                Add(vertex.Position);
        }
        foreach (var lamp in layout.Lamps)
            Add(10 * lamp.Position + 10 * lamp.Range * lamp.Color.Rgb);
        foreach (var light in (Vector3[])[sky.SunDirection, sky.SunColor.Rgb, sky.SkyLight.Rgb, sky.GroundLight.Rgb])
            Add(100 * light);
        return new(structure, placement);

        void Count(ReadOnlySpan<int> numbers)
        {
            foreach (var number in numbers)
                structure = (structure ^ (uint)number) * 0x100000001b3;
        }

        // Weights of both signs let rounding errors cancel where a real change does not.
        void Add(Vector3 value)
        {
            for (var axis = 0; axis < 3; axis++)
                placement += (Noise.Hash(terms++) - 0.5) * value[axis];
        }
    }

    public bool Matches(LayoutFingerprint other) =>
        Structure == other.Structure && Math.Abs(Placement - other.Placement) < Tolerance;
}
