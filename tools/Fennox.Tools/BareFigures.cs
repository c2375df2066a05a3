namespace Fennox.Tools;

/// <summary>The figures without the rules that drive them, to be posed by hand.</summary>
public static class BareFigures
{
    public static Template BareSoldier { get; } = new("Soldier", root => SoldierFigure.Build(root));
    public static Template BareZombie { get; } = new("Zombie", root => ZombieFigure.Build(root));
    public static Template BareDancer { get; } = new("Home", root => HomeFigure.Build(root));
}
