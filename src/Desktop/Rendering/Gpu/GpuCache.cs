/*
 * Stamps an entry with the current frame number when it is put in or found, and frees it once that
 * stamp is too old. The owner must call EndFrame once a frame, since that moves the count on and
 * starts the sweeps. The cache owns what it holds, so replacing an entry disposes its resource.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Desktop.Rendering.Gpu;

/// <summary>Keeps resources of the graphics card by key, and frees those that have not been asked for in a while.</summary>
internal sealed class GpuCache<TKey, TResource>(int framesKept) : IDisposable
    where TKey : notnull
    where TResource : class, IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TResource? resource)
    {
        if (_entries.TryGetValue(key, out var entry))
            entry.LastUse = _frame;
        resource = entry?.Resource;
        return resource is not null;
    }

    /// <summary>Keeps the resource, freeing the one it replaces.</summary>
    public TResource Put(TKey key, TResource resource)
    {
        if (_entries.Remove(key, out var old))
            old.Resource.Dispose();
        _entries.Add(key, new Entry(resource) { LastUse = _frame });
        return resource;
    }

    public void EndFrame()
    {
        // With framesKept at 90, the sweep at frame 120 frees what was last used before frame 30.
        if (++_frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(_frame - framesKept);
    }

    /// <summary>
    /// Every stamp is below long.MaxValue, so nothing is kept.
    /// </summary>
    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUse >= frame)
                continue;
            entry.Resource.Dispose();
            // Dictionary allows Remove during its own enumeration; adding here would break the
            // loop.
            _entries.Remove(key);
        }
    }

    private sealed record Entry(TResource Resource)
    {
        public long LastUse { get; set; }
    }
}
