namespace Fennox.Content;

/// <summary>One of a map's meshes, which lie in world space and know from where they can be seen.</summary>
sealed class SceneryRenderer(SightTable sight, int number) : MeshRenderer
{
    public override Bounds Bounds => Mesh.Bounds;

    public override bool ShowsFrom(Vector3 eye) => sight.Shows(number, eye);
}
