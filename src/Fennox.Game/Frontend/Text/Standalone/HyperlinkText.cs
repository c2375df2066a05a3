using System.Text;
using System.Text.RegularExpressions;

namespace MyTool.Tools;

/// <summary>Colours and underlines its links, and hands the address of a clicked one to a callback.</summary>
public class HyperlinkText : LinkLabel
{
    const int CornersPerGlyph = 4, UnderlineHeight = 4;

    readonly StringBuilder s_TextBuilder = new();

    public Action<string>? onHyperlinkClick;
    public Color innerTextColor = Color.Hex(0x2440b4);

    // The tags that yield no glyph: those without a value, and those with one.
    public static IReadOnlyList<string> _uguiSymbols1 => Markup.PlainTags;
    public static IReadOnlyList<string> _uguiSymbols2 => Markup.ValueTags;

    public List<HyperlinkInfo> m_HrefInfos { get; } = [];
    public string m_OutputText => ShownText;
    public string GetHyperlinkInfo => Text;

    static Regex s_HrefRegex => HrefRegex;

    protected override IEnumerable<(string, List<Rect>)> Links => m_HrefInfos.Select(link => (link.name, link.boxes));

    public override string GetOutputText(string input)
    {
        s_TextBuilder.Clear();
        m_HrefInfos.Clear();
        var done = 0;
        foreach (var match in s_HrefRegex.Matches(input).AsEnumerable())
        {
            var start = CountGlyphs(s_TextBuilder.Append(input[done..match.Index]).ToString());
            var end = CountGlyphs(s_TextBuilder.Append(match.Groups[2].Value).ToString());
            m_HrefInfos.Add(new(start * CornersPerGlyph, end * CornersPerGlyph, match.Groups[1].Value));
            done = match.Index + match.Length;
        }
        return s_TextBuilder.Append(input[done..]).ToString();
    }

    /// <summary>Underlines each glyph of a link, along the lowest edge of its line.</summary>
    public void DrawUnderLine(UiMesh mesh)
    {
        foreach (var line in m_HrefInfos.SelectMany(link => LinesOf(link, mesh)).ToArray())
        {
            var lowest = Box(mesh, line).Min.Y;
            foreach (var glyph in line.Select(quad => Box(mesh, [quad])))
                MeshUnderLine(mesh, new(glyph.Min.X, lowest), new(glyph.Max.X, lowest));
        }
    }

    /// <summary>The middle of the font's dash, stretched a unit beyond either end: its soft tips would leave gaps.</summary>
    public void MeshUnderLine(UiMesh mesh, Vector2 start, Vector2 end)
    {
        var dash = QuadOf("—", mesh.PixelsPerUnit);
        var middle = (dash[0].Uv.X + dash[1].Uv.X) / 2;
        var (left, right, up) = (start - Vector2.UnitX, end + Vector2.UnitX, Vector2.UnitY * UnderlineHeight);
        foreach (var (corner, point) in ((Vector2[])[left, right, right + up, left + up]).Index())
            dash[corner] = new(new(point, 0), dash[corner].Uv with { X = middle }, innerTextColor);
        mesh.Add(dash);
    }

    protected override void Follow(string address) => onHyperlinkClick?.Invoke(address);

    protected override void Build(UiMesh mesh, Rect area)
    {
        base.Build(mesh, area);
        foreach (var link in m_HrefInfos)
        {
            var lines = LinesOf(link, mesh);
            link.boxes = [.. lines.Select(line => Box(mesh, line))];
            link.linefeedIndexList = [.. lines.Select(line => line[0] * CornersPerGlyph)];
            foreach (var quad in lines.SelectMany(line => line))
            {
                for (var corner = 0; corner < CornersPerGlyph; corner++)
                    mesh.Quads[quad][corner].Color = innerTextColor;
            }
        }
        DrawUnderLine(mesh);
    }

    List<List<int>> LinesOf(HyperlinkInfo link, UiMesh mesh) =>
        QuadsByLine(mesh, link.startIndex / CornersPerGlyph, link.endIndex / CornersPerGlyph);

    /// <summary>The indices count corners, four to a glyph; the end lies past the link.</summary>
    public sealed record HyperlinkInfo(int startIndex, int endIndex, string name)
    {
        public List<Rect> boxes = [];
        public List<int> linefeedIndexList = [];
    }
}
