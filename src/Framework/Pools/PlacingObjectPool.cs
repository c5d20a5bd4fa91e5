/*
 * Adds placing and parking to the plain queue of idle instances. The Get overloads fill in
 * defaults and meet in InternalGet, which takes an instance and passes it to Place; Release queues
 * the instance and passes it to Park with the root.
 */
namespace Haven.Framework.Pools;

/// <summary>
/// What the pools of things in a scene share: the ways to ask for one, and the root of the idle ones.
/// </summary>
public abstract class PlacingObjectPool<T>(int capacity, SceneObject? root, Func<T> createInstance)
    : ObjectPool<T>(capacity, createInstance),
        IPlacingObjectPool<T>
    where T : class
{
    private readonly SceneObject? _root = root;

    public override T Get() => InternalGet(Vector3.Zero, Quaternion.Identity, null, true);

    public virtual T Get(Vector3 position, Quaternion rotation) => InternalGet(position, rotation, null, true);

    public virtual T Get(Vector3 position, Quaternion rotation, SceneObject? parent, bool inWorldSpace = true) =>
        InternalGet(position, rotation, parent, inWorldSpace);

    public virtual T Get(SceneObject? parent, bool inWorldSpace = true) =>
        InternalGet(Vector3.Zero, Quaternion.Identity, parent, inWorldSpace);

    public override void Release(T instance) => InternalRelease(instance);

    protected abstract void Place(
        T instance,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        bool inWorldSpace
    );

    protected abstract void Park(T instance, SceneObject? root);

    private T InternalGet(Vector3 position, Quaternion rotation, SceneObject? parent, bool inWorldSpace)
    {
        // Calls the base explicitly, because this class's own Get leads back here. Pool is set
        // before Place, so code that Place runs can already see it.
        var instance = base.Get();
        (instance as IPoolAware)?.Pool = this;
        Place(instance, position, rotation, parent, inWorldSpace);
        return instance;
    }

    private void InternalRelease(T instance)
    {
        // Comes first because it throws on a destroyed or duplicate instance, which then keeps its
        // Pool and is not parked.
        base.Release(instance);
        (instance as IPoolAware)?.Pool = null;
        Park(instance, _root);
    }
}
