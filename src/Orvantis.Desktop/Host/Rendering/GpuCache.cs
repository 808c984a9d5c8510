/*
 * Finds or makes the GPU copy of an asset through a weak table, and keeps a second list by which
 * Sweep can still free a copy once its asset is gone.
 */
using System.Runtime.CompilerServices;

namespace Orvantis.Desktop;

/// <summary>The GPU's copies of engine assets. A copy is freed when its asset has been collected or has ended.</summary>
public abstract class GpuCache<TAsset, TCopy> where TAsset : class where TCopy : class
{
    readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    /// <summary>
    /// Holds the copies strongly but the assets weakly, so it does not keep an asset alive.
    /// </summary>
    readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> _live = [];

    public int Count => _live.Count;

    public void Sweep()
    {
        // Runs backwards, so RemoveAt shifts only entries already checked.
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            if (_live[i].Asset.TryGetTarget(out var asset) && !HasEnded(asset)) continue;
            Free(_live[i].Copy);
            _live.RemoveAt(i);
        }
    }

    protected TCopy CopyOf(TAsset asset)
    {
        if (_copies.TryGetValue(asset, out var copy)) return copy;
        _copies.Add(asset, copy = Upload(asset));
        _live.Add((new(asset), copy));
        return copy;
    }

    protected virtual bool HasEnded(TAsset asset) => false;

    protected abstract TCopy Upload(TAsset asset);

    protected abstract void Free(TCopy copy);
}
