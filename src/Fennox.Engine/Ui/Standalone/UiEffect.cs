/*
 * Blends each corner's colour by Strength but keeps its alpha, so a faded graphic stays as faded:
 * at 0.25 toward white, a channel of 0.2 becomes 0.4.
 */
namespace Fennox.Engine;

/// <summary>Fades a graphic's colours toward one colour.</summary>
public sealed class UiEffect : MeshEffect
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;
    public float Strength { get; set => Change(ref field, value); }

    protected internal override void Apply(UiMesh mesh, Rect area)
    {
        foreach (ref var quad in mesh.Quads)
        {
            for (var i = 0; i < 4; i++)
                quad[i].Color = Color.Lerp(quad[i].Color, Color with { A = quad[i].Color.A }, Strength);
        }
    }
}
