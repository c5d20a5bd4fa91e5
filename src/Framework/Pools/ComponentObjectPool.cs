/*
 * Hands out components by moving, posing and activating the scene objects that own them, and takes
 * them back by deactivating and reparenting those objects.
 */
namespace Haven.Framework.Pools;

/// <summary>A pool of scene components, which wait inactive under <paramref name="root"/>.</summary>
public class ComponentObjectPool<T>(int capacity, SceneObject? root, Func<T> createInstance)
    : PlacingObjectPool<T>(capacity, root, createInstance),
        IComponentObjectPool<T>
    where T : Component
{
    protected override void Place(
        T instance,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        bool inWorldSpace
    )
    {
        var owner = instance.Owner;
        // Comes before the pose, because local values count from the new parent.
        owner.SetParent(parent, keepWorldPose: true);
        if (inWorldSpace)
        {
            (owner.Position, owner.Rotation) = (position, rotation);
        }
        else
        {
            (owner.LocalPosition, owner.LocalRotation) = (position, rotation);
        }
        // Last, so that the object becomes active already in place.
        owner.SetActive(true);
    }

    protected override void Park(T instance, SceneObject? root)
    {
        // Switched off first, so that it is not active while it moves to the root.
        instance.Owner.SetActive(false);
        instance.Owner.SetParent(root, keepWorldPose: true);
    }
}
