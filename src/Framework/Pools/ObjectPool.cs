namespace Haven.Framework.Pools;

/// <summary>A queue of idle instances. It never destroys one, and keeps no record of those it handed out.</summary>
/// <param name="capacity">The queue's initial size. It is no limit, and nothing is made in advance.</param>
/// <param name="createInstance">Makes an instance when none is idle.</param>
public class ObjectPool<T>(int capacity, Func<T> createInstance) : IObjectPool<T>
    where T : class
{
    protected readonly Queue<T> Pool = new(capacity);
    protected readonly Func<T> CreateInstance = createInstance;

    int IObjectPool<T>.Count => Pool.Count;
    Func<T> IObjectPool<T>.CreateInstance => CreateInstance;

    /// <summary>Passes over instances that were destroyed while they were idle.</summary>
    public virtual T Get()
    {
        while (Pool.TryDequeue(out var instance))
        {
            if (Exists(instance))
            {
                return instance;
            }
        }
        return CreateInstance();
    }

    public virtual void Release(T instance)
    {
        if (!Exists(instance))
        {
            throw new InvalidOperationException($"The element \"{typeof(T).Name}\" is null!");
        }

        foreach (var idle in Pool)
        {
            if (ReferenceEquals(idle, instance))
            {
                throw new InvalidOperationException(
                    $"The element \"{instance.GetType().Name}\" is already in the pool!"
                );
            }
        }
        Pool.Enqueue(instance);
    }

    private static bool Exists(T? instance) =>
        instance is Component component ? component.IsAlive : instance is not null;
}
