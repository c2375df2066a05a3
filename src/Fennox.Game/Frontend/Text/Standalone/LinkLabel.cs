using System.Text.RegularExpressions;

namespace Fennox.Game;

/// <summary>A label that shows <c>&lt;href=address&gt;words&lt;/href&gt;</c> as its words, and answers clicks on them.</summary>
public abstract partial class LinkLabel : Label
{
    string? parsed;
    string shown = "";

    protected LinkLabel() => BlocksPointer = true;

    [GeneratedRegex(@"<href=([^>\n\s]+)>(.*?)(</href>)", RegexOptions.Singleline)]
    protected static partial Regex HrefRegex { get; }

    protected override string ShownText
    {
        get
        {
            if (parsed != Text)
                shown = GetOutputText(parsed = Text);
            return shown;
        }
    }

    /// <summary>Each link's address and the boxes round its words, one to a line.</summary>
    protected abstract IEnumerable<(string Address, List<Rect> Boxes)> Links { get; }

    /// <summary>Notes the links in a text, and answers what is left to show.</summary>
    public abstract string GetOutputText(string input);

    public virtual void OnPointerClick(Vector2 pixel)
    {
        MeshAt(Entity.WorldScale.X);
        var point = Entity.Ui.ToLocal(pixel);
        if (Links.FirstOrDefault(link => link.Boxes.Any(box => box.Contains(point))).Address is { } address)
            Follow(address);
    }

    protected abstract void Follow(string address);

    protected override void OnCreate() => Entity.Add(new Clicks(this));

    /// <summary>How many of a text's characters are drawn: not its tags, nor its spaces.</summary>
    protected static int CountGlyphs(string text) => InkedCharacters(text).Count(inked => inked);

    /// <summary>The indices of the quads that show a range of the drawn characters, line by line.</summary>
    protected List<List<int>> QuadsByLine(UiMesh mesh, int first, int end)
    {
        var drawn = InkedCharacters(ShownText).Index().Where(character => character.Item).Select(character => character.Index);
        var wanted = drawn.Take(first..end).ToHashSet();
        List<List<int>> lines = [];
        for (var i = 0; i < mesh.Quads.Length; i++)
        {
            if (!wanted.Contains(mesh.Quads[i].Character))
                continue;
            if (lines is [] || Box(mesh, [i]).Center.Y < Box(mesh, lines[^1]).Min.Y - FittedSize / 3)
                lines.Add([]);
            lines[^1].Add(i);
        }
        return lines;
    }

    protected static Rect Box(UiMesh mesh, List<int> quads) => new(
        quads.Select(i => mesh.Quads[i][3].Position.AsVector2()).Aggregate(Vector2.Min),
        quads.Select(i => mesh.Quads[i][1].Position.AsVector2()).Aggregate(Vector2.Max));

    sealed class Clicks(LinkLabel label) : PointerTarget
    {
        protected override void OnClick(Vector2 pixel) => label.OnPointerClick(pixel);
    }
}
