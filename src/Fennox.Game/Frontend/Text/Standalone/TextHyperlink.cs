/*
 * Turns href markup into shown words and keeps, for each link, its glyph range, its address and
 * its clickable boxes. GetOutputText fills the ranges when the text is parsed; Build then lays out
 * the mesh and InitHyperlinkBox turns the ranges into boxes. LinkLabel tests clicks against those
 * boxes through Links and hands the address to Follow. Parsing again discards the boxes until the
 * next build.
 */
using System.Text.RegularExpressions;

namespace PelkSDK;

/// <summary>Shows its links in the colours that their own tags give them, and opens a clicked one in the browser.</summary>
public partial class TextHyperlink : LinkLabel
{
    /// <summary>
    /// Read once, in OnStart, so setting it later has no effect.
    /// </summary>
    public bool _showTestBound;

    public List<HyperlinkInfo> _hyperlinkInfoList { get; } = [];

    static Regex _hrefRegex => HrefRegex;

    [GeneratedRegex(@"<color=([^>\n\s]+)>(.*?)(</color>)", RegexOptions.Singleline)]
    private static partial Regex _colorRegex { get; }

    protected override IEnumerable<(string, List<Rect>)> Links => _hyperlinkInfoList.Select(link => (link.Name, link.BoxList));

    public void SetText()
    {
        Text = Text.Replace(' ', TextSet.no_breaking_space);
        InitHyperlinkInfo();
    }

    public void InitHyperlinkInfo()
    {
        // Called for its effect on the link list; the returned text is dropped, since ShownText
        // keeps its own copy.
        GetOutputText(Text);
        MarkChanged();
    }

    public override string GetOutputText(string input)
    {
        Log.Info($"1111{input}");
        Log.Info($"222{_hrefRegex}");
        _hyperlinkInfoList.Clear();
        var output = _hrefRegex.Replace(input, match =>
        {
            Log.Info("2222");
            // Earlier links in the prefix are reduced to their shown words first, or words that
            // WordsOf leaves out would shift the start. In "Go <href=a>to me</href>" the prefix
            // has 2 glyphs and the link 4, spaces not counted, giving the range 2 to 6.
            var start = CountGlyphs(_hrefRegex.Replace(input[..match.Index], WordsOf));
            _hyperlinkInfoList.Add(new(start, start + CountGlyphs(WordsOf(match)), match.Groups[1].Value));
            return WordsOf(match);
        });
        Log.Info(output);
        return output;
    }

    public void InitHyperlinkBox(UiMesh mesh)
    {
        // A link that wraps gets one box per line, so the empty space between its parts doesn't
        // answer clicks.
        foreach (var link in _hyperlinkInfoList)
            link.BoxList = [.. QuadsByLine(mesh, link.StartIndex, link.EndIndex).Select(line => Box(mesh, line))];
    }

    /// <summary>Tints each box, to show where clicks count.</summary>
    public void AddVisibleBound()
    {
        // Boxes are filled only by Build, so a mesh is asked for before Links is read.
        MeshAt(Entity.WorldScale.X);
        foreach (var (address, boxes) in Links)
        {
            foreach (var box in boxes)
            {
                // Places are measured from the middle of the area: a box centred at 70 in an area
                // centred at 50 goes to 20.
                var middle = box.Center - Entity.Ui.Area.Center;
                Entity.AddChild($"GOBoundBox[{address}]", Place.Center(middle.X, middle.Y, box.Width, box.Height))
                    .Add(new Image { Color = new(Rng.Value, Rng.Value, Rng.Value, 0.2f), BlocksPointer = false });
            }
        }
    }

    protected override void OnStart()
    {
        if (_showTestBound)
            AddVisibleBound();
    }

    protected override void Follow(string address)
    {
        Log.Info($"{nameof(TextHyperlink)}{address}");
        Browser.Open(address);
    }

    protected override void Build(UiMesh mesh, Rect area)
    {
        // The base must fill the mesh first, because the boxes are measured from its quads.
        base.Build(mesh, area);
        InitHyperlinkBox(mesh);
    }

    /// <summary>A link with a coloured part shows that part alone.</summary>
    static string WordsOf(Match link) =>
        _colorRegex.Match(link.Groups[2].Value) is { Success: true } coloured ? coloured.Value : link.Groups[2].Value;

    /// <summary>The indices count the characters that are drawn; the end lies past the link.</summary>
    public sealed record HyperlinkInfo(int StartIndex, int EndIndex, string Name)
    {
        public List<Rect> BoxList = [];
    }
}
