using Haven.Framework.Logging;

namespace Haven.Framework.Pools.Managers;

/// <summary>Shows a manager's pools to an authoring tool.</summary>
public sealed class ObjectPoolProfiler : Component
{
    /// <summary>A manager has been assigned.</summary>
    public event Action<ObjectPoolProfiler>? OnPoolUpdate;

    /// <summary>A pool has been added, or a copy taken or returned.</summary>
    public event Action? OnPoolStructureUpdate;

    /// <summary>The manager's map of pools.</summary>
    public object? PoolContainer { get; private set; }

    public object? PoolManager { get; private set; }

    public void AssignPool(object poolManager, object poolContainer)
    {
        (PoolManager, PoolContainer) = (poolManager, poolContainer);
        OnPoolUpdate?.Invoke(this);
    }

    public void UpdateProfiler() => OnPoolStructureUpdate?.Invoke();
}

/// <summary>A manager's link to the profiler on its root.</summary>
public sealed class ObjectPoolProfilerProvider(SceneObject? root)
{
    private readonly SceneObject? _root = root;
    private ObjectPoolProfiler? _profiler;

    /// <summary>Adds a profiler to the root unless one has been assigned.</summary>
    public ObjectPoolProfilerProvider Initialize(object poolManager, object poolContainer)
    {
        if (!_root.IsAlive)
        {
            Log.Warning("Cannot add profiler without root object");
            return this;
        }

        _profiler ??= _root.Add(new ObjectPoolProfiler());
        _profiler.AssignPool(poolManager, poolContainer);
        return this;
    }

    public ObjectPoolProfilerProvider AssignProfilerView(ObjectPoolProfiler? profiler)
    {
        _profiler = profiler;
        return this;
    }

    public void Update() => _profiler?.UpdateProfiler();
}
