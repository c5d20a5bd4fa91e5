/*
 * Runs pools whose objects can state their own key, so no record of copies is kept: KeyOf gives
 * the key from the prototype in Prepare and Get, and from the instance itself in Release.
 * Subclasses decide what the key is and may choose another root or act before a Get. The
 * constructor makes two roots under the given one, for ordinary and for interface objects, and a
 * new pool takes one of them through GetPoolRoot. Lookup, filling and profiler updates come from
 * the base class.
 */
using Haven.Framework.DynamicData;
using Haven.Framework.Factories;

namespace Haven.Framework.Pools.Managers;

/// <summary>
/// A manager of objects that place themselves. Idle interface elements wait on a canvas of their own.
/// </summary>
public abstract class PoolableManager<TKey>
    : PoolManager<TKey, IPoolable, IPoolableObjectPool<IPoolable>>,
        IObjectPoolManager
    where TKey : notnull
{
    private readonly SceneObject _root;
    private readonly SceneObject _rootUi;

    private protected PoolableManager(
        IFactorySceneObjects objectFactorySceneObjects,
        SceneObject poolRoot,
        int capacity
    )
        : base(objectFactorySceneObjects, capacity)
    {
        // Both roots are made through the factory that the base constructor has just stored, and
        // must exist before the editor set-up below names them.
        _root = CreateObjectPoolRoot(poolRoot);
        _rootUi = CreateAndSetupUIObjectPoolRoot(poolRoot);
        if (Application.Current.IsEditor)
        {
            SetupEditorHierarchyStructureAndCreatePoolProfiler(poolRoot);
        }
    }

    public virtual IPoolableObjectPool<IPoolable> Prepare<T>(Template<T> template, int count = 0, bool force = false)
        where T : Component, IPoolable => Fill(Warn(template, count), count, force);

    public virtual void Release<T>(T templateInstance)
        where T : Component, IPoolable
    {
        Require<T>(templateInstance, nameof(templateInstance), nameof(Release));
        // The key is worked out afresh from the instance, so it must still equal the template's
        // key. If it changed while the object was in use, the object would go to another key's
        // pool or be refused.
        var pool = Find(KeyOf(templateInstance))
            ?? throw new ArgumentException(
                "Return unknown template to pool. Use Prepare first. Template=" + Describe(templateInstance)
            );
        InternalRelease(pool, templateInstance);
    }

    public virtual T Get<T>(
        Template<T> template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        bool inWorldSpace = true
    )
        where T : Component, IPoolable
    {
        Require<T>(template, nameof(template), nameof(Get));
        var pool = Prepared(KeyOf(template.Prototype));
        // Runs before the pool is asked, so that an override can still stock an empty pool and
        // have this very call take the new copy.
        BeforeGet(pool);
        return (T)InternalGet(pool, position, rotation, parent, inWorldSpace);
    }

    public virtual T Get<T>(Template<T> template)
        where T : Component, IPoolable => Get(template, parent: null);

    public virtual T Get<T>(Template<T> template, SceneObject? parent, bool inWorldSpace = true)
        where T : Component, IPoolable => Get(template, Vector3.Zero, Quaternion.Identity, parent, inWorldSpace);

    public virtual T Get<T>(Template<T> template, Vector3 position, Quaternion rotation)
        where T : Component, IPoolable => Get(template, position, rotation, null);

    /// <summary>Finds or creates the template's pool.</summary>
    protected virtual IPoolableObjectPool<IPoolable> Warn<T>(Template<T> template, int expectedCountNewElements)
        where T : Component, IPoolable
    {
        Require<T>(template, nameof(template), nameof(Prepare));
        return FindOrAdd<T>(KeyOf(template.Prototype), expectedCountNewElements, () =>
        {
            // Chosen from the first template prepared under this key. Later templates with an
            // equal key get the existing pool, so their copies come from this template and wait
            // under this root.
            var root = GetPoolRoot(template.Prototype);
            return new PoolableObjectPool<IPoolable>(expectedCountNewElements, root, () =>
                _factorySceneObjects.Instantiate(template, root)
            );
        });
    }

    /// <summary>The parent of a template's idle copies. Asked once, when its pool is created.</summary>
    protected virtual SceneObject GetPoolRoot(IPoolable poolableObject) => poolableObject.IsUiElement ? _rootUi : _root;

    /// <summary>
    /// Must give equal keys for a template and its copies, or Release cannot find the pool that Get
    /// used.
    /// </summary>
    private protected abstract TKey KeyOf<T>(T poolable)
        where T : Component, IPoolable;

    /// <summary>
    /// Used only for the message when Release finds no pool.
    /// </summary>
    private protected abstract string Describe(Component instance);

    private protected virtual void BeforeGet(IPoolableObjectPool<IPoolable> pool) { }

    /// <summary>
    /// The root that <paramref name="roots"/> has for the object's key, made under the shared one if it is new.
    /// </summary>
    private protected SceneObject SeparateRoot(Dictionary<string, SceneObject> roots, IPoolable poolable, string label)
    {
        if (!roots.TryGetValue(poolable.Key, out var root))
        {
            // A separate root for interface elements gets its own canvas and sits beneath the
            // shared interface root.
            root = poolable.IsUiElement ? CreateAndSetupUIObjectPoolRoot(_rootUi) : CreateObjectPoolRoot(_root);
            if (Application.Current.IsEditor)
            {
                // Read before the new root is added, so numbering starts at zero: the first is
                // "[0] label", the second "[1] label".
                root.Name = $"[{roots.Count}] {label}";
            }

            roots.Add(poolable.Key, root);
        }

        return root;
    }

    private SceneObject CreateObjectPoolRoot(SceneObject poolRoot) => _factorySceneObjects.InstantiateEmpty(poolRoot);

    private SceneObject CreateAndSetupUIObjectPoolRoot(SceneObject poolRoot) =>
        _factorySceneObjects.InstantiateEmpty(poolRoot, [typeof(UiRect), typeof(Canvas)]);

    private void SetupEditorHierarchyStructureAndCreatePoolProfiler(SceneObject poolRoot)
    {
        poolRoot.Name = GameData.Identifier + ".Pool";
        _root.Name = GameData.Identifier + ".Root";
        _rootUi.Name = GameData.Identifier + ".RootUI";
        CreatePoolProfiler(poolRoot);
    }
}
