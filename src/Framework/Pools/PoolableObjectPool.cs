/*
 * Orders the calls an object receives when it is taken and when it is returned.
 */
namespace Haven.Framework.Pools;

/// <summary>A pool of objects that place themselves, and are told when they are used and released.</summary>
public class PoolableObjectPool<T>(int capacity, SceneObject? root, Func<T> createInstance)
    : PlacingObjectPool<T>(capacity, root, createInstance),
        IPoolableObjectPool<T>
    where T : class, IPoolable
{
    protected override void Place(
        T instance,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        bool inWorldSpace
    )
    {
        // For an object whose SetParent keeps the world pose, position (1,0,0) under an unrotated,
        // unscaled parent at (10,0,0) ends at 1 here, given a pool root at the origin, and at 11
        // in the other branch.
        if (inWorldSpace)
        {
            instance.SetPositionAndRotation(position, rotation);
            instance.SetParent(parent);
        }
        else
        {
            instance.SetParent(parent);
            instance.SetPositionAndRotation(position, rotation);
        }
        instance.SetActive(true);
        instance.OnUse();
    }

    protected override void Park(T instance, SceneObject? root)
    {
        instance.SetActive(false);
        instance.SetParent(root);
        instance.OnRelease();
    }
}
