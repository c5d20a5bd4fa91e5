/*
 * Chooses which manager class to construct and supplies its root. Key, Type and Component differ
 * in what a pool is filed under: the object's own key, its class or the template. Each AutoEditor
 * form picks the subclass in an authoring tool and otherwise hands its arguments on unchanged. In
 * an authoring tool the manager renames the root it is given, including a parent passed in here.
 */
using Haven.Framework.Factories;
using Haven.Framework.Pools.Managers;

namespace Haven.Framework.Pools;

/// <summary>
/// Makes pool managers; without a parent, on a new root. In an authoring tool the "AutoEditor" forms give the variants
/// with separate roots.
/// </summary>
public static class ObjectPoolInstaller
{
    /// <summary>
    /// Counts templates, not copies: it sizes the manager's map of pools.
    /// </summary>
    private const int Capacity = 32;

    private static bool IsEditor => Application.Current.IsEditor;

    public static IObjectPoolManager Key(
        IFactorySceneObjects factory,
        SceneObject? parent = null,
        int poolCapacity = Capacity
    ) => new ObjectPoolKeyManager(factory, parent ?? factory.InstantiateEmpty(), poolCapacity);

    public static IObjectPoolManager KeyAutoEditor(
        IFactorySceneObjects factory,
        SceneObject? parent = null,
        int poolCapacity = Capacity
    ) =>
        IsEditor
            ? new ObjectPoolKeyEditorSeparateManager(factory, parent ?? factory.InstantiateEmpty(), poolCapacity)
            : Key(factory, parent, poolCapacity);

    public static IObjectPoolManager Type(
        IFactorySceneObjects factory,
        SceneObject? parent = null,
        int poolCapacity = Capacity
    ) => new ObjectPoolTypeManager(factory, parent ?? factory.InstantiateEmpty(), poolCapacity);

    public static IObjectPoolManager TypeAutoEditor(
        IFactorySceneObjects factory,
        SceneObject? parent = null,
        int poolCapacity = Capacity
    ) =>
        IsEditor
            ? new ObjectPoolTypeEditorSeparateManager(factory, parent ?? factory.InstantiateEmpty(), poolCapacity)
            : Type(factory, parent, poolCapacity);

    public static IComponentObjectPoolManager Component(
        IFactorySceneObjects factory,
        SceneObject? parent = null,
        int poolCapacity = Capacity
    ) => new ObjectPoolComponentManager(factory, parent ?? factory.InstantiateEmpty(), poolCapacity);

    /// <summary>
    /// Unlike the other two, the editor variant here still keeps all idle copies under one root and
    /// only renames it.
    /// </summary>
    public static IComponentObjectPoolManager ComponentAutoEditor(
        IFactorySceneObjects factory,
        SceneObject? parent = null,
        int poolCapacity = Capacity
    ) =>
        IsEditor
            ? new ObjectPoolComponentSeparateManager(factory, parent ?? factory.InstantiateEmpty(), poolCapacity)
            : Component(factory, parent, poolCapacity);
}
