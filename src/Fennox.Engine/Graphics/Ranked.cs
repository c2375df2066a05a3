namespace Fennox.Engine;

/// <summary>Something to draw, and its place in the order.</summary>
public readonly record struct Ranked<T>(double Rank, T Item)
{
    public static Comparison<Ranked<T>> ByRank { get; } = static (a, b) => a.Rank.CompareTo(b.Rank);
}
