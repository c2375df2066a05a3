using System.Collections.Concurrent;

namespace Fennox.Content;

/// <summary>Views of the real maps, 16 by 9, for cards and loading screens. <c>./tool.sh pictures</c> takes them.</summary>
public static class MapPictures
{
    static readonly ConcurrentDictionary<string, Texture> Known = [];

    public static Texture Of(KZ_Data.MyMap map, GameData.GameMode mode) =>
        Known.GetOrAdd(FileOf(map, mode), file => Texture.Packed(EmbeddedFiles.Map(file)));

    /// <summary>A copy of the caller's own, ready to be drawn. Any thread may ask.</summary>
    public static Texture Unpacked(KZ_Data.MyMap map, GameData.GameMode mode, float scale)
    {
        var picture = Texture.Decode(EmbeddedFiles.Map(FileOf(map, mode)).Span, scale)!;
        picture.Mipmaps = false;
        return picture;
    }

    /// <summary>Its name among the embedded files, and its path within this project.</summary>
    public static string FileOf(KZ_Data.MyMap map, GameData.GameMode mode) => $"Maps/Baked/{map}{mode}.jpg";
}
