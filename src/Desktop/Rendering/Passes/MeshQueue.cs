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
    public float Nearest => _distances[0];
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public void Reset(BatchKey key)
    {
        Key = key;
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

/// <summary>Gathers opaque copies into batches, and hands those out nearest first so that covered pixels are skipped.</summary>
internal sealed class MeshQueue
{
    private readonly Dictionary<BatchKey, MeshBatch> _byKey = [];
    private readonly List<MeshBatch> _batches = [];

    public void Add(in BatchKey key, in Instance instance, float distance)
    {
        if (!_byKey.TryGetValue(key, out var batch))
        {
            if (_byKey.Count == _batches.Count)
            {
                _batches.Add(new MeshBatch());
            }

            batch = _batches[_byKey.Count];
            batch.Reset(key);
            _byKey[key] = batch;
        }

        batch.Add(instance, distance);
    }

    /// <summary>Empties the queue. The batches stay valid until the next <see cref="Add"/>.</summary>
    public ReadOnlySpan<MeshBatch> Drain()
    {
        var batches = CollectionsMarshal.AsSpan(_batches)[.._byKey.Count];
        _byKey.Clear();
        foreach (var batch in batches)
        {
            batch.Sort();
        }

        batches.Sort(static (a, b) => a.Nearest.CompareTo(b.Nearest));
        return batches;
    }
}
