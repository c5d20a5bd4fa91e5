using System.Diagnostics.CodeAnalysis;
using Haven.Framework.Factories;

namespace Haven.Framework.Pools.Managers;

/// <summary>Files pools under <see cref="IPoolable.Key"/>. A new copy is released once before its first use.</summary>
public class ObjectPoolKeyManager(IFactorySceneObjects objectFactorySceneObjects, SceneObject poolRoot, int capacity)
    : PoolableManager<string>(objectFactorySceneObjects, poolRoot, capacity)
{
    [SuppressMessage("Usage", "CA2208", Justification = "What is missing is the key, not the object.")]
    private protected override string KeyOf<T>(T poolable) =>
        poolable.Key
        ?? throw new ArgumentNullException(
            nameof(poolable.Key),
            $"Added Null or Empty key to Pool. Template name \"{poolable.Owner.Name}\""
        );

    private protected override string Describe(Component instance) => instance.ToString();

    private protected override void BeforeGet(IPoolableObjectPool<IPoolable> pool)
    {
        if (pool.Count == 0)
        {
            CreateOrReturnElementToPool(pool);
        }
    }
}

/// <summary>Gives each key a root of its own, for browsing in an authoring tool.</summary>
public sealed class ObjectPoolKeyEditorSeparateManager(
    IFactorySceneObjects objectFactorySceneObjects,
    SceneObject poolRoot,
    int capacity
) : ObjectPoolKeyManager(objectFactorySceneObjects, poolRoot, capacity)
{
    private readonly Dictionary<string, SceneObject> _pool = [];

    protected override SceneObject GetPoolRoot(IPoolable poolableObject) =>
        SeparateRoot(_pool, poolableObject, poolableObject.Key);
}
