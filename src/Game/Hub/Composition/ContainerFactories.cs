namespace Haven.Game.Hub.Composition;

/// <summary>Makes copies of templates that are injected from a scene's container.</summary>
internal sealed class ContainerSceneObjectFactory(Container container)
{
    public SceneObject Create(Template template, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        container.Copy(template, position, rotation, parent);

    public SceneObject Create(Template template, SceneObject? parent) => container.Copy(template, parent);
}

/// <summary>The same, handing over a component of each copy.</summary>
internal sealed class ComponentFactory<T>(Container container)
    where T : Component
{
    public T Create(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        container.Copy(template, position, rotation, parent);

    public T Create(Template<T> template, SceneObject? parent) => container.Copy(template, parent);
}
