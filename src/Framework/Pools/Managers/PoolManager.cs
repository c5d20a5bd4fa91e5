/*
 * Holds the map from key to pool and the steps that the concrete managers build on. A subclass
 * chooses the key and passes FindOrAdd a factory for a new pool, then Fill stocks it; later calls
 * look the pool up and go through InternalGet or InternalRelease. Those steps notify the profiler
 * after the pool has changed, which does nothing unless a subclass has called CreatePoolProfiler.
 */
using Haven.Framework.Factories;
using Haven.Framework.Logging;

namespace Haven.Framework.Pools.Managers;

/// <summary>What the managers share: pools filed under keys, the checks of arguments, and the profiler.</summary>
public abstract class PoolManager<TKey, TItem, TPool>
    where TKey : notnull
    where TItem : class
    where TPool : class, IPlacingObjectPool<TItem>
{
    private protected readonly IFactorySceneObjects _factorySceneObjects;
    private readonly Dictionary<TKey, TPool> _pool;
    private ObjectPoolProfilerProvider? _poolProfiler;

    private protected PoolManager(IFactorySceneObjects objectFactorySceneObjects, int capacity)
    {
        _factorySceneObjects = objectFactorySceneObjects;
        DefaultCapacity = Math.Max(capacity, 0);
        _pool = new(DefaultCapacity);
    }

    /// <summary>The number of templates expected. More are accepted, with a warning.</summary>
    public int DefaultCapacity { get; private set; }

    private protected static void Require<T>(object? argument, string name, string operation)
    {
        // Tests the reference only, so a component that was destroyed but is still referenced
        // passes. T serves just to name the type in the message.
        if (argument is null)
        {
            throw new ArgumentNullException(name, $"Can't execute {operation} with null {typeof(T).Name}");
        }
    }

    /// <summary>Makes a new copy and parks it, as if it had been used.</summary>
    private protected static void CreateOrReturnElementToPool(TPool pool) => pool.Release(pool.CreateInstance());

    /// <summary>
    /// The order matters: Initialize adds a profiler only if none was assigned, so one that Find
    /// returns is reused. It receives the live map, and so sees pools that are added later.
    /// </summary>
    private protected void CreatePoolProfiler(SceneObject poolRoot) =>
        _poolProfiler = new ObjectPoolProfilerProvider(poolRoot)
            .AssignProfilerView(poolRoot.Find<ObjectPoolProfiler>())
            .Initialize(this, _pool);

    private protected TPool? Find(TKey key) => _pool.GetValueOrDefault(key);

    private protected TPool Prepared(TKey key) =>
        Find(key) ?? throw new ArgumentException("An unknown object was requested. Use Prepare first");

    private protected TPool FindOrAdd<T>(TKey key, int expectedCountNewElements, Func<TPool> create)
    {
        // Checked before the lookup, so a negative count is refused for a known key too, and Fill
        // gets none from Prepare.
        if (expectedCountNewElements < 0)
        {
            throw new ArgumentOutOfRangeException(
                nameof(expectedCountNewElements),
                $"Expected count to be prepared can't be negative for {typeof(T).Name}."
            );
        }

        // A known pool keeps the factory and root it was created with; create is not called.
        if (Find(key) is { } known)
        {
            return known;
        }

        var pool = create();
        if (_pool.Count > DefaultCapacity)
        {
            Log.Warning("Pool capacity exceeded. Use an increased size of the original container");
            DefaultCapacity = _pool.Count;
        }

        _pool.Add(key, pool);
        _poolProfiler?.Update();
        return pool;
    }

    private protected TPool Fill(TPool pool, int count, bool force)
    {
        // With 3 idle copies and a count of 5, this makes 2, or 5 if forced. A result of zero or
        // less makes none.
        for (var wanted = force ? count : count - pool.Count; wanted > 0; wanted--)
        {
            CreateOrReturnElementToPool(pool);
        }

        _poolProfiler?.Update();
        return pool;
    }

    private protected TItem InternalGet(
        TPool pool,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        bool inWorldSpace
    )
    {
        var copy = pool.Get(position, rotation, parent, inWorldSpace);
        _poolProfiler?.Update();
        return copy;
    }

    private protected void InternalRelease(TPool pool, TItem instance)
    {
        pool.Release(instance);
        _poolProfiler?.Update();
    }
}
