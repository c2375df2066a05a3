using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>The graphics card's copies of assets: made on first use, and released once a whole scene has passed without them.</summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) where TAsset : class where TCopy : class, IDisposable
{
    readonly Dictionary<TAsset, (TCopy Copy, bool IsUsed)> copies = [];

    public int Count => copies.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, asset, out _);
            entry = (entry.Copy ?? upload(asset), true);
            return entry.Copy;
        }
    }

    /// <summary>Releases what has not been used since the last call.</summary>
    public void Sweep()
    {
        foreach (var (asset, (copy, isUsed)) in copies)
        {
            if (isUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(copies, asset).IsUsed = false;
                continue;
            }
            copy.Dispose();
            copies.Remove(asset);
        }
    }
}
