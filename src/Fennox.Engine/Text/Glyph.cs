namespace Fennox.Engine;

/// <summary>
/// A shaped glyph. Lengths are shares of the label's size, so that best fit can try sizes without shaping again.
/// </summary>
/// <param name="Character">The index of its first character in the text without mark-up.</param>
record struct Glyph(Face Face, int Id, int Character, byte Level, float Advance, Vector2 Offset, float Scale, Color? Color);
