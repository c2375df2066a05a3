using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Fennox.Engine;

/// <summary>Four corners, clockwise from the top left.</summary>
public struct UiQuad
{
    Corners corners;

    public Texture Texture { get; set; }

    [UnscopedRef]
    public ref QuadVertex this[int corner] => ref corners[corner];

    [InlineArray(4)]
    struct Corners
    {
        QuadVertex first;
    }
}
