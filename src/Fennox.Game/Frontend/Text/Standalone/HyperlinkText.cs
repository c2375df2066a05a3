using System.Text;

namespace MyTool.Tools;

/// <summary>Colours and underlines its links, and hands the address of a clicked one to a callback.</summary>
public class HyperlinkText : LinkLabel
{
    const int CornersPerGlyph = 4;

    readonly StringBuilder s_TextBuilder = new();

    public Action<string>? onHyperlinkClick;
    public Color innerTextColor = Color.Hex(0x2440b4);

    public List<HyperlinkInfo> m_HrefInfos { get; } = [];
    public string m_OutputText => ShownText;
    public string GetHyperlinkInfo => Text;

    protected override IEnumerable<(string, List<Rect>)> Links => m_HrefInfos.Select(link => (link.name, link.boxes));

    public override string GetOutputText(string input)
    {
        s_TextBuilder.Clear();
        m_HrefInfos.Clear();
        var done = 0;
        foreach (var match in HrefRegex.Matches(input).AsEnumerable())
        {
            var start = CountGlyphs(s_TextBuilder.Append(input[done..match.Index]).ToString());
            var end = CountGlyphs(s_TextBuilder.Append(match.Groups[2].Value).ToString());
            m_HrefInfos.Add(new(start * CornersPerGlyph, end * CornersPerGlyph, match.Groups[1].Value));
            done = match.Index + match.Length;
        }
        return s_TextBuilder.Append(input[done..]).ToString();
    }

    public void DrawUnderLine(UiMesh mesh)
    {
        foreach (var box in m_HrefInfos.SelectMany(link => link.boxes))
            MeshUnderLine(mesh, box.Min, box.Min with { X = box.Max.X });
    }

    /// <summary>A dash's stroke, in the lower half of a strip four units high.</summary>
    public void MeshUnderLine(UiMesh mesh, Vector2 start, Vector2 end) =>
        mesh.Add(mesh.Snap(new Rect(start - Vector2.UnitX, end + new Vector2(1, 2))), innerTextColor);

    protected override void Follow(string address) => onHyperlinkClick?.Invoke(address);

    protected override void Build(UiMesh mesh, Rect area)
    {
        base.Build(mesh, area);
        foreach (var link in m_HrefInfos)
        {
            var lines = QuadsByLine(mesh, link.startIndex / CornersPerGlyph, link.endIndex / CornersPerGlyph);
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

    /// <summary>The indices count corners, four to a glyph; the end lies past the link.</summary>
    public sealed record HyperlinkInfo(int startIndex, int endIndex, string name)
    {
        public List<Rect> boxes = [];
        public List<int> linefeedIndexList = [];
    }
}
