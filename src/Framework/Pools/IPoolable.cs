namespace Haven.Framework.Pools;

/// <summary>An object that a <see cref="PoolableObjectPool{T}"/> can keep.</summary>
public interface IPoolable
{
    /// <summary>Names the template that the object was made from.</summary>
    string Key { get; }

    bool IsUiElement { get; }

    void SetParent(SceneObject? parent);

    void SetPositionAndRotation(Vector3 position, Quaternion rotation);

    void SetActive(bool status);

    /// <summary>Called once the object has been taken, placed and activated.</summary>
    void OnUse();

    /// <summary>Called once the object has been returned, deactivated and parked.</summary>
    void OnRelease();
}

/// <summary>An object that gives itself back when it is done, and so must know where it came from.</summary>
internal interface IPoolAware
{
    /// <summary>The pool that has handed the object out; none while it is idle.</summary>
    object? Pool { get; set; }
}
