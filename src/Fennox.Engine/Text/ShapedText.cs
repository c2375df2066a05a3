/*
 * Turns marked-up text into glyphs with HarfBuzz. Shape refills the same lists on each call: the
 * mark-up is parsed, capitals and italics are settled, each character gets a direction level, and
 * then runs of equal style, level and face go through ShapeRun. Characters, styles and levels
 * share one index, so a step that inserts a character must insert its style too, and do so before
 * the levels are sized. Glyphs point back to their characters by that index, which line breaking
 * and drawing rely on.
 */
using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Fennox.Engine;

/// <summary>A text as glyphs in the order of reading, shaped run by run of one face, style and direction.</summary>
sealed class ShapedText
{
    static readonly HarfBuzzSharp.Buffer Run = new();
    static readonly Dictionary<string, Language> Languages = [];

    readonly List<char> text = [];
    readonly List<TextStyle> styles = [];
    readonly List<byte> levels = [];
    readonly List<Glyph> glyphs = [];

    /// <summary>
    /// This and Glyphs look straight into the lists, so a span taken before Shape must not be used
    /// after it.
    /// </summary>
    public ReadOnlySpan<char> Text => CollectionsMarshal.AsSpan(text);
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public bool IsRightToLeft { get; private set; }
    public bool HasMissingGlyph { get; private set; }

    /// <summary>The text says where its words end, so that need not be guessed.</summary>
    public bool MarksWords { get; private set; }

    /// <summary>From one line to the next as a share of the size; scripts with stacked marks need more.</summary>
    public float LinePitch { get; private set; }

    public void Shape(in Request request)
    {
        text.Clear();
        styles.Clear();
        glyphs.Clear();
        (HasMissingGlyph, LinePitch) = (false, 1.25f);
        Markup.Parse(request.Text, request.Style, request.Size, text, styles);
        if (request.AllCaps)
            Capitalize(isTurkish: request.Language.StartsWith("tr", StringComparison.Ordinal));
        // Must come before the runs are formed, because the italic flag takes part in choosing the
        // face.
        KeepUprightScriptsUpright();
        MarksWords = Text.Contains(Scripts.WordMark);
        // Sized only now, since Capitalize can lengthen the text.
        CollectionsMarshal.SetCount(levels, text.Count);
        IsRightToLeft = Bidi.Resolve(Text, CollectionsMarshal.AsSpan(levels)) == 1;

        for (int start = 0, end; start < text.Count; start = end)
        {
            // With no current face, even a space or mark at the start of a run gets a face of its
            // own.
            var face = FaceAt(start, request, null);
            end = start + 1;
            while (end < text.Count && styles[end] == styles[start] && levels[end] == levels[start]
                && FaceAt(end, request, face) == face)
                end++;
            ShapeRun(face, start, end, request.Language);
        }
    }

    void Capitalize(bool isTurkish)
    {
        for (var i = 0; i < text.Count; i++)
        {
            if (text[i] == 'ß')
            {
                // One letter becomes two, with the style doubled to match: "Straße" gives
                // "STRASSE".
                text.Insert(i, text[i] = 'S');
                styles.Insert(i, styles[i]);
            }
            // The invariant mapping turns 'i' into a plain 'I', so the dotted Turkish capital
            // needs its own case.
            text[i] = text[i] switch { 'i' when isTurkish => 'İ', 'ı' => 'I', var c => char.ToUpperInvariant(c) };
        }
    }

    /// <summary>Digits and names must not lean beside letters that never do.</summary>
    void KeepUprightScriptsUpright()
    {
        // One such letter anywhere takes the italics from the whole text.
        if (!text.Exists(Scripts.HasNoItalics))
            return;
        foreach (ref var style in CollectionsMarshal.AsSpan(styles))
            style = style with { Italic = false };
    }

    Face FaceAt(int i, in Request request, Face? current)
    {
        // A mark has to be shaped together with its base letter, and a space need not end a run.
        if (current != null && (Scripts.IsAttached(text[i]) || text[i] == ' '))
            return current;
        // Choosing faces also sets the pitch: a single Thai or right-to-left letter widens it for
        // all lines.
        if (Scripts.IsThai(text[i]) || Scripts.IsRightToLeft(text[i]))
            LinePitch = 1.5f;
        System.Text.Rune.DecodeFromUtf16(Text[i..], out var rune, out _);
        var own = request.Font.FaceFor(styles[i].Bold, styles[i].Italic);
        // If no other font has the character either, the label's own face is kept and its glyph 0
        // reports the gap.
        return own.Has(rune.Value) || Scripts.IsBlank(text[i]) ? own
            : SystemFonts.FaceWith(rune.Value, styles[i].Bold, request.Language) ?? own;
    }

    void ShapeRun(Face face, int start, int end, string language)
    {
        var (style, level) = (styles[start], levels[start]);
        Run.ClearContents();
        // The whole text is passed with a range, so letters at the edges of a run see their
        // neighbours and clusters are indices into the whole text.
        Run.AddUtf16(Text, start, end - start);
        Run.Direction = level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        Run.Language = CollectionsMarshal.GetValueRefOrAddDefault(Languages, language, out _) ??= new Language(language);
        // Fills in only what is still unset, such as the script; the direction and language above
        // stay.
        Run.GuessSegmentProperties();
        face.Shape(Run);
        // HarfBuzz returns a right-to-left run in visual order. Reversing it restores the reading
        // order that line breaking needs; TextLines reorders each line when it draws.
        if (level % 2 == 1)
            Run.Reverse();

        var infos = Run.GetGlyphInfoSpan();
        var positions = Run.GetGlyphPositionSpan();
        var unit = face.Unit * style.Scale;
        for (var i = 0; i < infos.Length; i++)
        {
            var (id, character, position) = ((int)infos[i].Codepoint, (int)infos[i].Cluster, positions[i]);
            // Marks without an advance get no spacing, and neither do right-to-left runs, where
            // gaps would pull joined Arabic letters apart.
            var spacing = position.XAdvance > 0 && level % 2 == 0 ? face.Tracking * style.Scale : 0;
            var offset = new Vector2(position.XOffset, position.YOffset) * unit;
            glyphs.Add(new(face, id, character, level, position.XAdvance * unit.X + spacing, offset, style.Scale, style.Color));
            HasMissingGlyph |= id == 0 && !Scripts.IsBlank(text[character]);
        }
    }

    /// <summary>
    /// Label compares this by value with its last request to decide whether to shape again, so
    /// whatever else comes to affect shaping must be added here.
    /// </summary>
    public readonly record struct Request(string Text, Font Font, TextStyle Style, float Size, bool AllCaps, string Language);
}
