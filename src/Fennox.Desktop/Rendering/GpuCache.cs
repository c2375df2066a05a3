/*
 * Indexing with an asset uploads it on a miss and stores the copy under that key; copies stay
 * until Clear disposes them, after which the next lookup uploads again.
 */
namespace Fennox.Desktop;

/// <summary>The graphics card's copies of assets, each made on first use.</summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) where TAsset : class where TCopy : IDisposable
{
    readonly Dictionary<TAsset, TCopy> copies = [];

    public int Count => copies.Count;

    public TCopy this[TAsset asset] => copies.TryGetValue(asset, out var copy) ? copy : copies[asset] = upload(asset);

    public bool Holds(TAsset asset) => copies.ContainsKey(asset);

    public void Clear()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
    }
}
