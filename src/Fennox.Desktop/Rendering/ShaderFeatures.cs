namespace Fennox.Desktop;

/// <summary>
/// The switches of the shader files. Each combination is a program of its own, which pays only for what it uses.
/// </summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Lightmapped = 2,
    Lit = 4,
    Blended = 8,
}
