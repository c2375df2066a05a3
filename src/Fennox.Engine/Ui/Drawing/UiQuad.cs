using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Fennox.Engine;

/// <summary>Four corners, clockwise from the top left.</summary>
public struct UiQuad
{
    Corners corners;

    public Texture Texture { get; set; }

    /// <summary>For a glyph, where its character stands in the text without its tags.</summary>
    public int Character { get; set; }

    [UnscopedRef]
    public ref QuadVertex this[int corner] => ref corners[corner];

    [InlineArray(4)]
    struct Corners
    {
        QuadVertex first;
    }
}
