namespace Fennox.Content;

/// <summary>An image whose texture is not made before it is first drawn.</summary>
public sealed class LazyPicture(Func<Texture> load) : Image
{
    protected override void Build(UiMesh mesh, Rect area)
    {
        Sprite ??= load();
        base.Build(mesh, area);
    }
}
