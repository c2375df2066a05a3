namespace Fennox.Engine;

/// <summary>Tints a graphic from one colour at the top, or at the left, to another at the far side.</summary>
public sealed class UiGradient : MeshEffect
{
    public Color From { get; set => Change(ref field, value); } = Color.White;
    public Color To { get; set => Change(ref field, value); } = Color.White;
    public bool IsHorizontal { get; init; }

    protected internal override void Apply(UiMesh mesh, Rect area)
    {
        foreach (ref var quad in mesh.Quads)
        {
            for (var i = 0; i < 4; i++)
            {
                var share = (quad[i].Position.AsVector2() - area.Min) / area.Size;
                quad[i].Color *= Color.Lerp(From, To, Maths.Clamp01(IsHorizontal ? share.X : 1 - share.Y));
            }
        }
    }
}
