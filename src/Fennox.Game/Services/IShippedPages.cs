namespace Fennox.Game;

/// <summary>Shows the pages that come with the game, which need neither a browser nor a connection.</summary>
public interface IShippedPages
{
    void Show(string name);
}
