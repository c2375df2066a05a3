namespace Fennox.Engine;

/// <param name="Scale">As a share of the label's size.</param>
/// <param name="Color">None for the label's own.</param>
readonly record struct TextStyle(bool Bold, bool Italic, float Scale = 1, Color? Color = null);
