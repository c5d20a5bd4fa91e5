namespace Haven.Framework.Pools.Managers;

/// <summary>
/// Keeps a pool for each template of <see cref="IPoolable"/> objects. A template must be prepared before its copies are
/// taken or returned; misuse is an <see cref="ArgumentException"/> and changes nothing.
/// </summary>
public interface IObjectPoolManager
{
    /// <summary>
    /// Registers the template, and tops its idle copies up to the count or, if forced, adds that many.
    /// </summary>
    IPoolableObjectPool<IPoolable> Prepare<T>(Template<T> template, int count = 0, bool force = false)
        where T : Component, IPoolable;

    void Release<T>(T templateInstance)
        where T : Component, IPoolable;

    /// <exception cref="InvalidCastException">The template shares its pool with one of another type.</exception>
    T Get<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent, bool inWorldSpace = true)
        where T : Component, IPoolable;

    T Get<T>(Template<T> template)
        where T : Component, IPoolable;

    T Get<T>(Template<T> template, SceneObject? parent, bool inWorldSpace = true)
        where T : Component, IPoolable;

    T Get<T>(Template<T> template, Vector3 position, Quaternion rotation)
        where T : Component, IPoolable;
}

/// <summary>As <see cref="IObjectPoolManager"/>, for templates of any component.</summary>
public interface IComponentObjectPoolManager
{
    /// <inheritdoc cref="IObjectPoolManager.Prepare"/>
    IComponentObjectPool<Component> Prepare<T>(Template<T> template, int count = 0, bool force = false)
        where T : Component;

    void Release<T>(T templateInstance)
        where T : Component;

    /// <returns>
    /// Nothing when the idle instance is of another type, which only a release straight to the pool brings about.
    /// </returns>
    T? Get<T>(
        Template<T> template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        bool inWorldSpace = true
    )
        where T : Component;

    T? Get<T>(Template<T> template)
        where T : Component;

    T? Get<T>(Template<T> template, SceneObject? parent, bool inWorldSpace = true)
        where T : Component;

    T? Get<T>(Template<T> template, Vector3 position, Quaternion rotation)
        where T : Component;
}
