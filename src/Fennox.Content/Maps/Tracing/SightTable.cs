namespace Fennox.Content;

/// <summary>
/// Which of a map's meshes can be seen from each cell of a grid over it, so that those behind walls cost nothing.
/// </summary>
sealed class SightTable
{
    const int Layers = 3;

    static readonly Vector3 CellSize = new(3, 2.9f, 3);

    readonly Vector3 origin;
    readonly int columns, rows, bytesPerCell;

    /// <summary>A table in which nothing is hidden yet.</summary>
    public SightTable(Rect area, int meshes)
    {
        (origin, bytesPerCell) = (new(area.Min.X, 0, area.Min.Y), meshes / 8 + 1);
        (columns, rows) = ((int)(area.Width / CellSize.X + 0.99f), (int)(area.Height / CellSize.Z + 0.99f));
        HiddenBits = new byte[CellCount * bytesPerCell];
    }

    public byte[] HiddenBits { get; }
    public int CellCount => columns * rows * Layers;

    public Bounds BoundsOf(int cell)
    {
        var min = origin + new Vector3(cell % columns, cell / (columns * rows), cell / columns % rows) * CellSize;
        return new(min, min + CellSize);
    }

    public void Hide(int cell, int mesh) => HiddenBits[cell * bytesPerCell + mesh / 8] |= (byte)(1 << mesh % 8);

    /// <summary>From outside the grid, everything shows.</summary>
    public bool Shows(int mesh, Vector3 eye)
    {
        var at = (eye - origin) / CellSize;
        if (!(at.X >= 0 && at.X < columns && at.Y >= 0 && at.Y < Layers && at.Z >= 0 && at.Z < rows))
            return true;
        var cell = ((int)at.Y * rows + (int)at.Z) * columns + (int)at.X;
        return (HiddenBits[cell * bytesPerCell + mesh / 8] >> mesh % 8 & 1) == 0;
    }
}
