namespace Fennox.Content;

public sealed partial class MapBuilder
{
    /// <summary>A free-standing wall, centred on the line between two points of its foot, with holes right through it.</summary>
    public void Wall(Vector3 from, Vector3 to, float height, float thickness, Coating coating, params Opening[] openings)
    {
        var (length, half) = (Vector3.Distance(from, to), thickness / 2);
        using var frame = Along(from, to);
        using (At(new(0, 0, half)))
            SolidFacade(length, height, coating, thickness, openings);
        using (At(new(length, 0, -half), 180))
            Facade(length, height, coating, 0, [.. openings.Select(opening => opening with { At = length - opening.At })]);
        Face(coating, Corners(Plot(0, -half, length, half), height));
        Face(coating, new(0, 0, -half), new(0, 0, half), new(0, height, half), new(0, height, -half));
        Face(coating, new(length, 0, half), new(length, 0, -half), new(length, height, -half), new(length, height, half));
    }

    /// <summary>A <see cref="Facade"/> that is solid round its openings, as deep as their reveals.</summary>
    public void SolidFacade(float length, float height, Coating coating, float depth, params Opening[] openings)
    {
        Facade(length, height, coating, depth, openings);
        foreach (var (left, right) in Spans(length, openings.SelectMany(opening => (float[])[opening.Left, opening.Right])))
        {
            var bottom = 0f;
            var here = openings.Where(opening => MathF.Abs((left + right) / 2 - opening.At) < opening.Width / 2);
            foreach (var opening in here.OrderBy(opening => opening.Bottom))
            {
                Fill(left, right, bottom, opening.Bottom);
                bottom = opening.Top;
            }
            Fill(left, right, bottom, height);
        }

        // Two boxes in each shoulder of a wide arch are near enough to its curve for shots.
        foreach (var arch in openings.Where(opening => opening.Rise > 0.7f))
        {
            foreach (var (reach, drop) in ((float, float)[])[(0.08f, 0.5f), (0.22f, 0.24f)])
            {
                Fill(arch.Left, arch.Left + arch.Width * reach, arch.Top - arch.Rise * drop, arch.Top);
                Fill(arch.Right - arch.Width * reach, arch.Right, arch.Top - arch.Rise * drop, arch.Top);
            }
        }

        void Fill(float left, float right, float bottom, float top)
        {
            if (top - bottom > 0.001f)
                Solid(Plot(left, -depth, right, 0), bottom, top, coating.Kind);
        }
    }

    /// <summary>
    /// One face of a wall, along x from the frame's origin and facing +z, with reveals that deep. It stops nothing.
    /// </summary>
    public void Facade(float length, float height, Coating coating, float depth, params Opening[] openings)
    {
        // Cutting the whole face at every edge of an opening leaves no corner in the middle of an edge, where cracks would show.
        var cells =
            from x in Spans(length, openings.SelectMany(opening => (float[])[opening.Left, opening.Right]))
            from y in Spans(height, openings.SelectMany(opening => (float[])[opening.Bottom, opening.Top]))
            where !openings.Any(opening => opening.Covers((x.From + x.To) / 2, (y.From + y.To) / 2))
            select new Vector3[] { new(x.From, y.From, 0), new(x.To, y.From, 0), new(x.To, y.To, 0), new(x.From, y.To, 0) };
        var shoulders =
            from arch in openings
            where arch.Rise > 0
            from edge in Edges(arch.Head())
            let corner = new Vector3(edge.From.X + edge.To.X > 2 * arch.At ? arch.Right : arch.Left, arch.Top, 0)
            select new[] { corner, edge.To, edge.From };
        Panel(coating, cells.Concat(shoulders));

        foreach (var opening in depth > 0 ? openings : [])
        {
            var outline = opening.Outline();
            Rim(coating, opening.Bottom > 0 ? [.. outline, outline[0]] : outline, 0, -depth);
        }
    }

    /// <summary>Closes an opening of a facade, that far behind its face.</summary>
    public void Infill(Opening opening, float depth, Coating coating) =>
        Face(coating, [.. opening.Outline().Select(point => new Vector3(point, -depth))]);

    /// <summary>A band that stands proud of a facade round the jambs and head of an opening.</summary>
    public void Surround(Opening opening, float width, Coating coating, float proud = 0.06f)
    {
        var (inner, outer, lift) = (opening.Outline(), opening.Outline(width), Vector3.UnitZ * proud);
        Panel(coating, Edges(inner).Zip(Edges(outer), (a, b) =>
            (Vector3[])[a.From + lift, b.From + lift, b.To + lift, a.To + lift]));
        Rim(coating, inner, proud, 0);
        Rim(coating, outer, 0, proud);
    }

    void Rim(Coating coating, Vector2[] outline, float fromZ, float toZ)
    {
        foreach (var (a, b) in Edges(outline))
            Face(coating, a with { Z = fromZ }, b with { Z = fromZ }, b with { Z = toZ }, a with { Z = toZ });
    }

    static IEnumerable<(Vector3 From, Vector3 To)> Edges(Vector2[] line) =>
        line.Zip(line.Skip(1), (from, to) => (new Vector3(from, 0), new Vector3(to, 0)));

    static IEnumerable<(float From, float To)> Spans(float length, IEnumerable<float> cuts)
    {
        float[] marks = [0, .. cuts.Order(), length];
        return marks.Zip(marks.Skip(1)).Where(span => span.Second - span.First > 0.001f);
    }
}
