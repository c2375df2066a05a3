using static Fennox.Game.GameData;

namespace Fennox.Content;

/// <summary>The pictures of the map cards, unpacked on a spare core so that no card's slide waits for one.</summary>
sealed class CardPictures
{
    /// <summary>Up to this window height, a picture of half the size still has a pixel for each of the card's.</summary>
    const int SmallWindow = 900;

    readonly Dictionary<MapId, Lazy<Texture>> pictures;

    public CardPictures()
    {
        var scale = Screen.Height <= SmallWindow ? 0.5f : 1;
        pictures = Enum.GetValues<MapId>().ToDictionary(
            id => id, id => new Lazy<Texture>(() => MapPictures.Unpacked(MapOf(id), ModeOf(id), scale)));
        if (Scenes.UsesThreads)
            Task.Run(() => pictures.Values.Select(picture => picture.Value).ToArray());
    }

    public Texture Of(KZ_Data.MyMap map, GameMode mode) => pictures[IdOf(map, mode)].Value;
}
