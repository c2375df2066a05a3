namespace Fennox.Content;

/// <summary>What each square metre of a ground is mostly made of, for the steps and shots on it.</summary>
sealed class GroundKinds
{
    readonly Vector2 origin;
    readonly SurfaceKind[,] kinds;

    /// <param name="layers">From the lowest, which lies everywhere.</param>
    public GroundKinds(Rect plot, GroundCover[] layers)
    {
        (origin, kinds) = (plot.Min, new SurfaceKind[(int)plot.Width, (int)plot.Height]);
        Parallel.For(0, kinds.GetLength(0), x =>
        {
            for (var z = 0; z < kinds.GetLength(1); z++)
                kinds[x, z] = layers.Last(layer => layer.Amount(origin.X + x + 0.5f, origin.Y + z + 0.5f) > 0.5f).Coating.Kind;
        });
    }

    public SurfaceKind At(Vector3 point) => kinds[
        Math.Clamp((int)(point.X - origin.X), 0, kinds.GetLength(0) - 1),
        Math.Clamp((int)(point.Z - origin.Y), 0, kinds.GetLength(1) - 1)];
}
