using Haven.Framework.Factories;

namespace Haven.Framework.Pools.Managers;

/// <summary>
/// Files pools under the component's class: all templates of one class yield copies of the first prepared.
/// </summary>
public class ObjectPoolTypeManager(IFactorySceneObjects objectFactorySceneObjects, SceneObject poolRoot, int capacity)
    : PoolableManager<Type>(objectFactorySceneObjects, poolRoot, capacity)
{
    private protected override Type KeyOf<T>(T poolable) => poolable.GetType();

    private protected override string Describe(Component instance) => instance.GetType().Name;
}

/// <summary>Gives each key a root of its own, named after the class, for browsing in an authoring tool.</summary>
public sealed class ObjectPoolTypeEditorSeparateManager(
    IFactorySceneObjects objectFactorySceneObjects,
    SceneObject poolRoot,
    int capacity
) : ObjectPoolTypeManager(objectFactorySceneObjects, poolRoot, capacity)
{
    private readonly Dictionary<string, SceneObject> _pool = [];

    protected override SceneObject GetPoolRoot(IPoolable poolableObject) =>
        SeparateRoot(_pool, poolableObject, poolableObject.GetType().Name);
}
