namespace Fennox.Desktop;

/// <summary>
/// What is being drawn into. Textures keep their top row first and so are drawn upside down; the window is not.
/// </summary>
readonly record struct Viewport(Vector2 Size, bool IsUpsideDown)
{
    public Matrix4x4 Flip => Matrix4x4.CreateScale(1, IsUpsideDown ? -1 : 1, 1);
}
