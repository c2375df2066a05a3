/*
 * Appends copies of the mesh's quads, then turns the leading ones into the shadow and leaves the
 * last set as the graphic, since later quads are drawn over earlier ones.
 */
namespace Fennox.Engine;

/// <summary>Puts a shifted copy of a graphic behind it or, as an outline, one to each corner.</summary>
public sealed class UiShadow : MeshEffect
{
    static readonly Vector2[] Sides = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    public Color Color { get; set => Change(ref field, value); } = new(0, 0, 0, 0.55f);
    public Vector2 Distance { get; set => Change(ref field, value); } = new(0, -2);
    public bool IsOutline { get; set => Change(ref field, value); }

    protected internal override void Apply(UiMesh mesh, Rect area)
    {
        var (count, copies) = (mesh.Quads.Length, IsOutline ? Sides.Length : 1);
        // Reads on into the quads it has just added: 3 quads with an outline end as 15, of which 0
        // to 11 become shadow.
        for (var i = 0; i < count * copies; i++)
        {
            var quad = mesh.Quads[i];
            mesh.Add(quad);
        }
        for (var i = 0; i < count * copies; i++)
        {
            ref var quad = ref mesh.Quads[i];
            for (var corner = 0; corner < 4; corner++)
            {
                quad[corner].Position += new Vector3(mesh.Snap(Distance * Sides[i / count]), 0);
                quad[corner].Color = Color with { A = Color.A * quad[corner].Color.A };
            }
        }
    }
}
