namespace Fennox.Tools;

/// <summary>Whoever is shown round the game's screens: the gallery takes pictures of them, a test reads their labels.</summary>
public interface IScreenViewer
{
    /// <summary>Ends the last game and starts another in the viewer's language.</summary>
    Sandbox Launch(GameLaunch launch);

    /// <summary>Takes in the screen as it is now.</summary>
    void Save(string name);
}
