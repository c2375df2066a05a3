namespace Fennox.Tools;

/// <summary>Plays its way through some of the game's screens. Between them, the tours show every text of the sheets.</summary>
public interface IScreenTour
{
    void Show(IScreenViewer viewer);
}
