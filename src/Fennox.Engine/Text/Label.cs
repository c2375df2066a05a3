namespace Fennox.Engine;

/// <summary>Text in a rectangle, with the tags of <see cref="Markup"/>. It is laid out only when drawn or asked about.</summary>
public class Label : Graphic
{
    /// <summary>Lets a text that was measured to fit exactly do so despite rounding.</summary>
    const float Slack = 0.01f;

    readonly TextLines lines = new();
    ShapedText.Request shapedFor;
    (string Text, string Interface, string Language) toldBy = ("", "", "");
    (Vector2 Room, bool Wraps, bool BestFit, float MinSize)? fittedFor;
    float fittedSize;

    public string Text { get; set => Change(ref field, value); } = "";
    public Font Font { get; set => Change(ref field, value); } = Font.Default;

    /// <summary>With <see cref="BestFit"/>, the largest.</summary>
    public float Size { get; set => Change(ref field, value); } = 32;

    /// <summary>Shrinks the text, down to <see cref="MinSize"/>, until it fits with no word split.</summary>
    public bool BestFit { get; set => Change(ref field, value); }

    public float MinSize { get; set => Change(ref field, value); } = 16;
    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;
    public bool Bold { get; set => Change(ref field, value); }
    public bool Italic { get; set => Change(ref field, value); }
    public bool AllCaps { get; set => Change(ref field, value); }
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>
    /// A <see cref="Language"/> for a text that came from outside the game, which only its own letters tell. Without it, a
    /// text is taken to be in the interface's language, and letters that are written differently there, such as Chinese
    /// ones under a Japanese interface, are drawn in that language's way.
    /// </summary>
    public const string AnyLanguage = "und";

    /// <summary>For a text that is not in <see cref="UiSystem.Language"/>.</summary>
    public string? Language { get; set => Change(ref field, value); }

    public int LineCount => Lines.Count;

    /// <summary>The room that the text takes.</summary>
    public Vector2 Extent => Lines.Extent * fittedSize;

    /// <summary>The size at which the text is shown.</summary>
    public float FittedSize
    {
        get
        {
            _ = Lines;
            return fittedSize;
        }
    }

    /// <summary>The text runs out of its rectangle, or a word had to be split.</summary>
    public bool IsCutOff => !Fits(FittedSize);

    /// <summary>No font of this machine has one of its characters.</summary>
    public bool HasMissingGlyph => Lines.Shaped.HasMissingGlyph;

    /// <summary>What is laid out in place of <see cref="Text"/>.</summary>
    protected virtual string ShownText => Text;

    TextLines Lines
    {
        get
        {
            var request = new ShapedText.Request(ShownText, Font, new(Bold, Italic), Size, AllCaps, LanguageOf(ShownText));
            if (request != shapedFor)
            {
                lines.Shaped.Shape(request);
                (shapedFor, fittedFor) = (request, null);
            }
            var wanted = (Entity.Ui.Area.Size, Wraps, BestFit, MinSize);
            if (wanted != fittedFor)
            {
                fittedFor = wanted;
                fittedSize = ChooseSize();
                Fits(fittedSize);
            }
            return lines;
        }
    }

    string LanguageOf(string text)
    {
        var ui = World.Current.Ui.Language;
        if (Language != AnyLanguage)
            return Language ?? ui;
        // Asked at each draw, and the text changes seldom.
        if (!ReferenceEquals(text, toldBy.Text) || ui != toldBy.Interface)
            toldBy = (text, ui, Scripts.LanguageOf(text, ui));
        return toldBy.Language;
    }

    /// <summary>A text's characters without its tags, and for each whether it is drawn.</summary>
    protected static bool[] InkedCharacters(string text)
    {
        List<char> characters = [];
        Markup.Parse(text, default, 1, characters, []);
        return [.. characters.Select(character => !Scripts.IsBlank(character))];
    }

    /// <summary>One character as this label would draw it.</summary>
    protected UiQuad QuadOf(string character, float pixelsPerUnit)
    {
        var (sample, mesh, size) = (new TextLines(), new UiMesh(), FittedSize);
        sample.Shaped.Shape(shapedFor with { Text = character });
        sample.Break(float.PositiveInfinity);
        mesh.Reset(pixelsPerUnit);
        sample.Draw(mesh, Rect.Unit, size, Align, Color);
        return mesh.Quads[0] with { Character = -1 };
    }

    protected virtual float ChooseSize()
    {
        var size = Size;
        while (BestFit && size > MinSize && !Fits(size))
            size = MathF.Max(MinSize, size - MathF.Ceiling(size / 24));
        return size;
    }

    /// <summary>Breaks the text into lines for a size.</summary>
    protected bool Fits(float size)
    {
        var room = (Entity.Ui.Area.Size + new Vector2(Slack)) / size;
        lines.Break(Wraps ? room.X : float.PositiveInfinity);
        return !lines.SplitsWord && lines.Extent.X <= room.X && lines.Extent.Y <= room.Y;
    }

    protected override void Build(UiMesh mesh, Rect area) => Lines.Draw(mesh, area, fittedSize, Align, Color);
}
