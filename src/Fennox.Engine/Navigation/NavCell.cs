using System.Runtime.CompilerServices;

namespace Fennox.Engine;

/// <summary>A small square of floor on which an agent fits. One column of the grid holds a cell for each storey.</summary>
struct NavCell
{
    public const float Size = 0.25f;
    public const int None = -1;

    public const int East = 0, North = 1, West = 2, South = 3;

    public short X, Z;
    public float Height;

    /// <summary>The floor's rise for a metre along x and along z.</summary>
    public Vector2 Slope;

    /// <summary>The next cell of the same column.</summary>
    public int Stacked;

    public int Patch;
    public Neighbours Links;

    public readonly Vector3 Center => new((X + 0.5f) * Size, Height, (Z + 0.5f) * Size);

    public static (int X, int Z) Offset(int side) =>
        side switch { East => (1, 0), North => (0, 1), West => (-1, 0), _ => (0, -1) };

    public static int Column(float metres) => (int)MathF.Floor(metres / Size);

    /// <summary>The point of this cell's floor that is nearest, as seen from above.</summary>
    public readonly Vector3 Nearest(Vector3 point)
    {
        const float Inside = Size / 2 - 1e-3f;
        var offset = Vector3.Clamp(point - Center, new(-Inside), new(Inside));
        return Center + offset with { Y = offset.X * Slope.X + offset.Z * Slope.Y };
    }

    [InlineArray(4)]
    public struct Neighbours
    {
        int first;
    }
}
