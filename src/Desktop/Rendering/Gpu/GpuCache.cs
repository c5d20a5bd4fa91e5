namespace Haven.Desktop.Rendering.Gpu;

/// <summary>Keeps a copy on the graphics card of each asset in use, and frees the copies that go unused.</summary>
internal abstract class GpuCache<TAsset, TCopy> : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, Entry> _entries = new(ReferenceEqualityComparer.Instance);

    public int Count => _entries.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_entries.TryGetValue(asset, out var entry))
            {
                _entries[asset] = entry = new Entry(Upload(asset));
            }

            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Frees whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (asset, entry) in _entries)
        {
            if (!entry.WasUsed && CanUploadAgain(asset))
            {
                entry.Copy.Dispose();
                _entries.Remove(asset);
            }

            entry.WasUsed = false;
        }
    }

    public void Clear()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Copy.Dispose();
        }

        _entries.Clear();
    }

    public void Dispose() => Clear();

    protected abstract TCopy Upload(TAsset asset);

    protected virtual bool CanUploadAgain(TAsset asset) => true;

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public bool WasUsed { get; set; }
    }
}
