namespace Haven.Framework.Pools;

/// <summary>The side of a pool that takes instances back.</summary>
public interface IObjectPoolRecyclable<in T>
    where T : class
{
    /// <exception cref="InvalidOperationException">The instance is null, destroyed or already in the pool.</exception>
    void Release(T instance);
}

/// <summary>Hands out idle instances, oldest first, and makes a new one when none is left.</summary>
public interface IObjectPool<T> : IObjectPoolRecyclable<T>
    where T : class
{
    /// <summary>The number of idle instances.</summary>
    int Count { get; }

    Func<T> CreateInstance { get; }

    T Get();
}

/// <summary>A pool that places and activates what it hands out. Without a parent, that is at the scene's top level.</summary>
public interface IPlacingObjectPool<T> : IObjectPool<T>
    where T : class
{
    T Get(Vector3 position, Quaternion rotation);

    T Get(Vector3 position, Quaternion rotation, SceneObject? parent, bool inWorldSpace = true);

    T Get(SceneObject? parent, bool inWorldSpace = true);
}

/// <summary>A pool of scene components.</summary>
public interface IComponentObjectPool<T> : IPlacingObjectPool<T>
    where T : Component;

/// <summary>A pool of objects that place and activate themselves.</summary>
public interface IPoolableObjectPool<T> : IPlacingObjectPool<T>
    where T : class, IPoolable;
