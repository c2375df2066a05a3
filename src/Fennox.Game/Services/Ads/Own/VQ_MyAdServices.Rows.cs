/*
 * Answers questions about single icon and video ads by passing each on to the shelf of the
 * matching feed, and wraps the picture and file helpers. Ids are row positions in the table read
 * last, so they hold only until the next read.
 */
namespace VQ_SDK;

public sealed partial class VQ_MyAdServices
{
    public static Texture? LoadTextureByIO(string path) => OwnAdFiles.ReadPicture(path, logsErrors: false);
    public static Sprite TextureToSprite(Texture texture) => new(texture);
    public static void CreateFile(string file, byte[] bytes) => OwnAdFiles.Write(file, bytes);

    public int GetIconAdIdByLine(int line) => OwnAdShelf.Number(Icons.Shelf.Field(line, 0));
    public string GetIconAdNameById(int id) => Icons.Shelf.Name(id);
    public bool CheckIconAdIsSelfById(int id) => Icons.Shelf.IsSelf(id);
    /// <summary>
    /// Throws a FormatException if the field is not a whole number.
    /// </summary>
    public int GetIconAdPriorityById(int id) => Icons.Shelf.Priority(id);
    public string GetIconAdDownloadUrlById(int id) => Icons.Shelf.MediaUrl(id);
    public string GetIconAdStoreUrlById(int id) => Icons.Shelf.StoreUrl(id);
    public string GetIconAdLocalUrlById(int id) => Icons.Shelf.LocalPath(id);
    /// <summary>
    /// Goes by the file on disk, not by the list of downloaded ads.
    /// </summary>
    public bool CheckHasDownloadIconAdById(int id) => Icons.Shelf.IsCached(id);

    public int GetVideoAdIdByLine(int line) => OwnAdShelf.Number(Videos.Shelf.Field(line, 0));
    public string GetVideoAdNameById(int id) => Videos.Shelf.Name(id);
    public bool CheckVideoAdIsSelfById(int id) => Videos.Shelf.IsSelf(id);
    public int GetVideoAdPriorityById(int id) => Videos.Shelf.Priority(id);
    public string GetVideoAdDownloadUrlById(int id) => Videos.Shelf.MediaUrl(id);
    public string GetVideoAdStoreUrlById(int id) => Videos.Shelf.StoreUrl(id);
    public string GetVideoAdLocalUrlById(int id) => Videos.Shelf.LocalPath(id);
    public bool CheckHasDownloadVideoAdById(int id) => Videos.Shelf.IsCached(id);
}
