/*
 * Funnels the many overloads into a few real operations. The InstantiateEmpty forms fill in a
 * default name, pose, parent or component list and end in InternalInstantiateBase, the only place
 * that spawns an empty object. Template forms go straight to the template's Copy, and the forms
 * that add a component first make an empty object and then add a new T to it. The class keeps no
 * state, so one instance can serve several callers.
 */
namespace Haven.Framework.Factories;

/// <summary>Makes plain objects: nothing is injected, and extra arguments are ignored.</summary>
public sealed class StandardObjectsFactory : IFactorySceneObjects
{
    /// <summary>
    /// A public constant is compiled into the assemblies that use it, so they keep the old text
    /// until they are rebuilt.
    /// </summary>
    public const string NewSceneObjectName = "Empty Scene Object";

    public SceneObject InstantiateEmpty() => InstantiateEmpty(NewSceneObjectName);

    public SceneObject InstantiateEmpty(SceneObject? parent) => InstantiateEmpty(NewSceneObjectName, parent);

    public SceneObject InstantiateEmpty(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        InstantiateEmpty(NewSceneObjectName, position, rotation, parent);

    public SceneObject InstantiateEmpty(Type[] components) => InstantiateEmpty(NewSceneObjectName, components);

    public SceneObject InstantiateEmpty(SceneObject? parent, Type[] components) =>
        InstantiateEmpty(NewSceneObjectName, parent, components);

    public SceneObject InstantiateEmpty(
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        Type[] components
    ) => InstantiateEmpty(NewSceneObjectName, position, rotation, parent, components);

    public SceneObject InstantiateEmpty(string name) => InstantiateEmpty(name, null, []);

    public SceneObject InstantiateEmpty(string name, SceneObject? parent) => InstantiateEmpty(name, parent, []);

    public SceneObject InstantiateEmpty(string name, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        InstantiateEmpty(name, position, rotation, parent, []);

    public SceneObject InstantiateEmpty(string name, Type[] components) => InstantiateEmpty(name, null, components);

    /// <summary>
    /// The default pose takes the same path as a given one, so it counts as a world pose too: a
    /// child made under a parent at (5, 0, 0) starts at the world origin, not at its parent.
    /// </summary>
    public SceneObject InstantiateEmpty(string name, SceneObject? parent, Type[] components) =>
        InstantiateEmpty(name, Vector3.Zero, Quaternion.Identity, parent, components);

    public SceneObject InstantiateEmpty(
        string name,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        Type[] components
    ) => InternalInstantiateBase(name, position, rotation, parent, components);

    /// <summary>
    /// The three template forms leave the pose to Copy, and do not pass through the zero pose that
    /// empty objects get.
    /// </summary>
    public SceneObject InstantiateTemplate(Template template) => template.Copy();

    public SceneObject InstantiateTemplate(Template template, SceneObject? parent) => template.Copy(parent);

    public SceneObject InstantiateTemplate(
        Template template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent
    ) => template.Copy(position, rotation, parent);

    public T Instantiate<T>(Template<T> template)
        where T : Component => template.Copy();

    /// <summary>
    /// The extra arguments are not even enumerated, so a lazy sequence passed here never runs.
    /// </summary>
    public T Instantiate<T>(Template<T> template, IEnumerable<object> extraArguments)
        where T : Component => template.Copy();

    public T Instantiate<T>(Template<T> template, SceneObject? parent)
        where T : Component => template.Copy(parent);

    public T Instantiate<T>(Template<T> template, SceneObject? parent, IEnumerable<object> extraArguments)
        where T : Component => template.Copy(parent);

    public T Instantiate<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent)
        where T : Component => template.Copy(position, rotation, parent);

    public T Instantiate<T>(
        Template<T> template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        IEnumerable<object> extraArguments
    )
        where T : Component => template.Copy(position, rotation, parent);

    /// <summary>
    /// The object is spawned and posed before the constructor of T runs, so an exception from that
    /// constructor leaves an empty object in the scene.
    /// </summary>
    public T InstantiateAndAddNewComponent<T>()
        where T : Component, new() => InstantiateEmpty().Add(new T());

    public T InstantiateAndAddNewComponent<T>(SceneObject? parent)
        where T : Component, new() => InstantiateEmpty(parent).Add(new T());

    /// <summary>
    /// Drops the arguments and calls the form without them, so both give the same result.
    /// </summary>
    public T InstantiateAndAddNewComponent<T>(SceneObject? parent, IEnumerable<object> extraArguments)
        where T : Component, new() => InstantiateAndAddNewComponent<T>(parent);

    public T InstantiateAndAddNewComponent<T>(IEnumerable<object> extraArguments)
        where T : Component, new() => InstantiateAndAddNewComponent<T>();

    public T InstantiateAndAddNewComponent<T>(string name)
        where T : Component, new() => InstantiateEmpty(name).Add(new T());

    public T InstantiateAndAddNewComponent<T>(string name, SceneObject? parent)
        where T : Component, new() => InstantiateEmpty(name, parent).Add(new T());

    public T InstantiateAndAddNewComponent<T>(string name, SceneObject? parent, IEnumerable<object> extraArguments)
        where T : Component, new() => InstantiateAndAddNewComponent<T>(name, parent);

    public T InstantiateAndAddNewComponent<T>(string name, IEnumerable<object> extraArguments)
        where T : Component, new() => InstantiateAndAddNewComponent<T>(name);

    /// <summary>
    /// Each call adds a new T; it does not look for one that the object already has.
    /// </summary>
    public T AddComponent<T>(SceneObject sceneObject)
        where T : Component, new() => sceneObject.Add(new T());

    public T AddComponent<T>(SceneObject sceneObject, IEnumerable<object> extraArguments)
        where T : Component, new() => AddComponent<T>(sceneObject);

    private static SceneObject InternalInstantiateBase(
        string name,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        Type[] components
    )
    {
        // The object exists from here on, so a failure on a later component leaves it in place
        // with those added before.
        var made = SceneObject.Spawn(name);
        made.SetParent(parent);
        // The pose is set after the parent, so that it is applied with the parent already in place
        // and attaching cannot alter it.
        made.SetPose(position, rotation);
        // Components are added in the order of the array, so a type that needs another one on the
        // object has to come after it. Each type except UiRect must derive from Component and have
        // a public constructor without parameters, or the cast or CreateInstance throws. An empty
        // array adds nothing.
        foreach (var type in components)
        {
            // A rectangle cannot be constructed: its object makes it on request.
            _ = type == typeof(UiRect) ? made.UiRect : made.Add((Component)Activator.CreateInstance(type)!);
        }

        return made;
    }
}
