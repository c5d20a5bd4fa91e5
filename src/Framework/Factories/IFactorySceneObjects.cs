namespace Haven.Framework.Factories;

/// <summary>
/// The library's one way to make scene objects, so that its user can supply a factory that also injects them. Extra
/// arguments are meant for such a factory. A given position and rotation are world values, also under a parent; without
/// a parent an object goes to the top of the active scene.
/// </summary>
public interface IFactorySceneObjects
{
    SceneObject InstantiateEmpty();
    SceneObject InstantiateEmpty(SceneObject? parent);
    SceneObject InstantiateEmpty(Vector3 position, Quaternion rotation, SceneObject? parent);
    SceneObject InstantiateEmpty(Type[] components);
    SceneObject InstantiateEmpty(SceneObject? parent, Type[] components);
    SceneObject InstantiateEmpty(Vector3 position, Quaternion rotation, SceneObject? parent, Type[] components);
    SceneObject InstantiateEmpty(string name);
    SceneObject InstantiateEmpty(string name, SceneObject? parent);
    SceneObject InstantiateEmpty(string name, Vector3 position, Quaternion rotation, SceneObject? parent);
    SceneObject InstantiateEmpty(string name, Type[] components);
    SceneObject InstantiateEmpty(string name, SceneObject? parent, Type[] components);

    /// <summary>An active object with new components of the given types, added in their order.</summary>
    SceneObject InstantiateEmpty(
        string name,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        Type[] components
    );

    SceneObject InstantiateTemplate(Template template);

    /// <summary>The copy has the template's pose as its local pose.</summary>
    SceneObject InstantiateTemplate(Template template, SceneObject? parent);

    SceneObject InstantiateTemplate(Template template, Vector3 position, Quaternion rotation, SceneObject? parent);

    T Instantiate<T>(Template<T> template)
        where T : Component;
    T Instantiate<T>(Template<T> template, IEnumerable<object> extraArguments)
        where T : Component;
    T Instantiate<T>(Template<T> template, SceneObject? parent)
        where T : Component;
    T Instantiate<T>(Template<T> template, SceneObject? parent, IEnumerable<object> extraArguments)
        where T : Component;
    T Instantiate<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent)
        where T : Component;
    T Instantiate<T>(
        Template<T> template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        IEnumerable<object> extraArguments
    )
        where T : Component;

    T InstantiateAndAddNewComponent<T>()
        where T : Component, new();
    T InstantiateAndAddNewComponent<T>(SceneObject? parent)
        where T : Component, new();
    T InstantiateAndAddNewComponent<T>(SceneObject? parent, IEnumerable<object> extraArguments)
        where T : Component, new();
    T InstantiateAndAddNewComponent<T>(IEnumerable<object> extraArguments)
        where T : Component, new();
    T InstantiateAndAddNewComponent<T>(string name)
        where T : Component, new();
    T InstantiateAndAddNewComponent<T>(string name, SceneObject? parent)
        where T : Component, new();
    T InstantiateAndAddNewComponent<T>(string name, SceneObject? parent, IEnumerable<object> extraArguments)
        where T : Component, new();
    T InstantiateAndAddNewComponent<T>(string name, IEnumerable<object> extraArguments)
        where T : Component, new();

    T AddComponent<T>(SceneObject sceneObject)
        where T : Component, new();
    T AddComponent<T>(SceneObject sceneObject, IEnumerable<object> extraArguments)
        where T : Component, new();
}
