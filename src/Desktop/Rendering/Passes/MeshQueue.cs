using System.Runtime.InteropServices;
using Haven.Desktop.Rendering.Gpu;

namespace Haven.Desktop.Rendering.Passes;

/// <summary>What the copies in one draw call have in common.</summary>
internal readonly record struct BatchKey(
    MeshSection Section,
    Material? Material,
    ShaderFeatures Features,
    bool IsMirrored
);

/// <summary>Copies of one mesh section, nearest first.</summary>
internal sealed class MeshBatch
{
    private readonly List<Instance> _instances = [];
    private readonly List<float> _distances = [];

    public BatchKey Key { get; private set; }
    public bool IsEmpty => _instances.Count == 0;
    public float Nearest => _distances[0];
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public void Reset(BatchKey key)
    {
        Key = key;
        Clear();
    }

    public void Clear()
    {
        _instances.Clear();
        _distances.Clear();
    }

    public void Add(in Instance instance, float distance)
    {
        _instances.Add(instance);
        _distances.Add(distance);
    }

    public void Sort() => CollectionsMarshal.AsSpan(_distances).Sort(CollectionsMarshal.AsSpan(_instances));
}

/// <summary>
/// Gathers opaque copies into batches, and hands those out nearest first so that covered pixels are skipped. A key keeps
/// its batch from frame to frame, so that its lists keep the room that its copies need; a batch that a frame leaves
/// empty gives up its key, so that nothing holds on to the meshes of a place left behind.
/// </summary>
internal sealed class MeshQueue
{
    private readonly Dictionary<BatchKey, MeshBatch> _byKey = [];
    private readonly List<MeshBatch> _filled = [];
    private readonly Stack<MeshBatch> _spare = [];
    private readonly List<BatchKey> _unused = [];
    private bool _isDrained;

    public void Add(in BatchKey key, in Instance instance, float distance)
    {
        StartAgainIfDrained();
        if (!_byKey.TryGetValue(key, out var batch))
        {
            batch = _spare.TryPop(out var spare) ? spare : new MeshBatch();
            batch.Reset(key);
            _byKey[key] = batch;
        }

        if (batch.IsEmpty)
        {
            _filled.Add(batch);
        }

        batch.Add(instance, distance);
    }

    /// <summary>Empties the queue. The batches stay valid until the next <see cref="Add"/>.</summary>
    public ReadOnlySpan<MeshBatch> Drain()
    {
        StartAgainIfDrained();
        foreach (var (key, batch) in _byKey)
        {
            if (batch.IsEmpty)
            {
                _unused.Add(key);
            }
        }

        foreach (var key in _unused)
        {
            _byKey.Remove(key, out var batch);
            batch!.Reset(default);
            _spare.Push(batch);
        }

        _unused.Clear();
        foreach (var batch in _filled)
        {
            batch.Sort();
        }

        _filled.Sort(static (a, b) => a.Nearest.CompareTo(b.Nearest));
        _isDrained = true;
        return CollectionsMarshal.AsSpan(_filled);
    }

    private void StartAgainIfDrained()
    {
        if (_isDrained)
        {
            foreach (var batch in _filled)
            {
                batch.Clear();
            }

            _filled.Clear();
            _isDrained = false;
        }
    }
}
