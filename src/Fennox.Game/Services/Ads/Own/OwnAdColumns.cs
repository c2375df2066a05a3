namespace Fennox.Game;

/// <summary>Which field of a configuration line holds what, and how many fields a line must have.</summary>
sealed record OwnAdColumns(int Name, int Package, int Priority, int Media, int Store, int Count = 7)
{
    public static OwnAdColumns Current { get; } = new(Name: 1, Package: 2, Priority: 3, Media: 4, Store: 5);
}
