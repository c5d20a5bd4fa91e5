/*
 * Pools copies of templates whose components need not implement IPoolable. Prepare files a pool
 * under the template and fills it, and Get finds that pool by the same template. Release receives
 * only a copy, so it first looks up the template in _origins, which is written whenever a pool
 * makes a copy. In an authoring tool the constructor also names the root and attaches a profiler;
 * the subclass changes only the root's name.
 */
using System.Runtime.CompilerServices;
using Haven.Framework.DynamicData;
using Haven.Framework.Factories;

namespace Haven.Framework.Pools.Managers;

/// <summary>Files pools under the template itself, and remembers which one each copy was made from.</summary>
public class ObjectPoolComponentManager
    : PoolManager<Template, Component, IComponentObjectPool<Component>>,
        IComponentObjectPoolManager
{
    /// <summary>
    /// Keys are held weakly and compared by reference, so an entry does not keep its copy alive and
    /// copies that are never returned need no removal here.
    /// </summary>
    private readonly ConditionalWeakTable<Component, Template> _origins = [];
    private readonly SceneObject _root;

    public ObjectPoolComponentManager(
        IFactorySceneObjects objectFactorySceneObjects,
        SceneObject poolRoot,
        int capacity
    )
        : base(objectFactorySceneObjects, capacity)
    {
        _root = poolRoot;
        if (Application.Current.IsEditor)
        {
            _root.Name = GameData.Identifier + ".Root";
            CreatePoolProfiler(poolRoot);
        }
    }

    public virtual IComponentObjectPool<Component> Prepare<T>(Template<T> template, int count = 0, bool force = false)
        where T : Component => Fill(Warn(template, count), count, force);

    public virtual void Release<T>(T templateInstance)
        where T : Component
    {
        Require<T>(templateInstance, nameof(templateInstance), nameof(Release));
        // Lists only copies made by this manager's pools, so passing the template itself, or a
        // component created elsewhere, ends in the exception. A destroyed copy is still found
        // here, and it is the pool that refuses it.
        if (!_origins.TryGetValue(templateInstance, out var template))
        {
            throw new ArgumentException(
                $"Return unknown template to pool. Use {nameof(Prepare)} first. TemplateType={templateInstance.GetType()}"
            );
        }

        InternalRelease(Prepared(template), templateInstance);
    }

    public virtual T? Get<T>(
        Template<T> template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        bool inWorldSpace = true
    )
        where T : Component
    {
        Require<T>(template, nameof(template), nameof(Get));
        return InternalGet(Prepared(template), position, rotation, parent, inWorldSpace) as T;
    }

    public virtual T? Get<T>(Template<T> template)
        where T : Component => Get(template, parent: null);

    public virtual T? Get<T>(Template<T> template, SceneObject? parent, bool inWorldSpace = true)
        where T : Component => Get(template, Vector3.Zero, Quaternion.Identity, parent, inWorldSpace);

    public virtual T? Get<T>(Template<T> template, Vector3 position, Quaternion rotation)
        where T : Component => Get(template, position, rotation, null);

    /// <summary>Finds or creates the template's pool.</summary>
    protected virtual IComponentObjectPool<Component> Warn<T>(Template<T> template, int expectedCountNewElements)
        where T : Component
    {
        Require<T>(template, nameof(template), nameof(Prepare));
        // The lambda runs only if the template has no pool yet. It captures root, so copies made
        // later, when the pool has run empty, start under the same parent as the first.
        return FindOrAdd<T>(template, expectedCountNewElements, () =>
        {
            var root = GetPoolRoot(template.Prototype);
            return new ComponentObjectPool<Component>(expectedCountNewElements, root, () => Copy(template, root));
        });
    }

    /// <summary>The parent of a template's idle copies. Asked once, when its pool is created.</summary>
    protected virtual SceneObject GetPoolRoot(Component component) => _root;

    private T Copy<T>(Template<T> template, SceneObject root)
        where T : Component
    {
        var copy = _factorySceneObjects.Instantiate(template, root);
        // Must happen before the copy leaves the pool, since Release has no other way back to the
        // template.
        _origins.Add(copy, template);
        return copy;
    }
}

/// <summary>In an authoring tool, names the one root after the template prepared last.</summary>
public sealed class ObjectPoolComponentSeparateManager(
    IFactorySceneObjects objectFactorySceneObjects,
    SceneObject poolRoot,
    int capacity
) : ObjectPoolComponentManager(objectFactorySceneObjects, poolRoot, capacity)
{
    private int _templateCount;

    protected override SceneObject GetPoolRoot(Component component)
    {
        var root = base.GetPoolRoot(component);
        if (Application.Current.IsEditor)
        {
            // The number counts from zero: preparing a Door template and then a Lamp names the
            // same root "[0] Door" and then "[1] Lamp".
            root.Name = $"[{_templateCount}] {component.GetType().Name}";
        }

        _templateCount++;
        return root;
    }
}
