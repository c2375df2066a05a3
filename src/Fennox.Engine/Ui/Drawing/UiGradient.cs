namespace Fennox.Engine;

/// <summary>Tints a graphic from one colour at the top, or at the left, to another at the far side.</summary>
public sealed class UiGradient : MeshEffect
{
    public Color From { get; set => Change(ref field, value); } = Color.White;
    public Color To { get; set => Change(ref field, value); } = Color.White;
    public bool IsHorizontal { get; init; }

    /// <summary>How far the tint has gone from <see cref="From"/>, for each share of the way. Even unless given.</summary>
    public Func<float, float>? Ease { get; init; }

    /// <summary>
    /// The pieces that an <see cref="Ease"/> is drawn in, as colours run straight from corner to corner. Pieces of one
    /// mesh meet exactly, where separate graphics would each be put on the pixel grid and leave a seam between them.
    /// </summary>
    public int Steps { get; init; } = 1;

    protected internal override void Apply(UiMesh mesh, Rect area)
    {
        if (Steps > 1)
        {
            for (int i = 0, count = mesh.Quads.Length; i < count; i++)
                Split(mesh, i);
        }
        foreach (ref var quad in mesh.Quads)
        {
            for (var i = 0; i < 4; i++)
            {
                var share = (quad[i].Position.AsVector2() - area.Min) / area.Size;
                var along = Maths.Clamp01(IsHorizontal ? share.X : 1 - share.Y);
                quad[i].Color *= Color.Lerp(From, To, Ease?.Invoke(along) ?? along);
            }
        }
    }

    /// <summary>Cuts a quad across the tint's way, into pieces that share their edges.</summary>
    void Split(UiMesh mesh, int index)
    {
        // The corners go round from the top left, as UiMesh lays them; a to b and c to d run along the way.
        var whole = mesh.Quads[index];
        var (a, b, c, d) = IsHorizontal ? (0, 1, 3, 2) : (0, 3, 1, 2);
        for (var step = Steps - 1; step >= 0; step--)
        {
            var (near, far) = ((float)step / Steps, (float)(step + 1) / Steps);
            var piece = whole;
            (piece[a], piece[c]) = (Between(whole[a], whole[b], near), Between(whole[c], whole[d], near));
            (piece[b], piece[d]) = (Between(whole[a], whole[b], far), Between(whole[c], whole[d], far));
            if (step == 0)
                mesh.Quads[index] = piece;
            else
                mesh.Add(piece);
        }
    }

    static QuadVertex Between(in QuadVertex a, in QuadVertex b, float share) =>
        new(Vector3.Lerp(a.Position, b.Position, share), Vector2.Lerp(a.Uv, b.Uv, share), Color.Lerp(a.Color, b.Color, share));
}
