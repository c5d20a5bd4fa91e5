namespace Haven.Game.App.Pools;

/// <summary>Something that can be put into its blank state.</summary>
internal interface IDefaultStateOverridable
{
    void SetDefaultState();
}

/// <summary>Makes copies that start in their default state. Once bound in a container, it injects them from it.</summary>
internal sealed class DefaultStateOverridableObjectFactory<T>(Template<T> template) : ITemplateFactory<T>
    where T : Component, IDefaultStateOverridable
{
    public Template<T> Template = template;

    private Container? _container;

    [Inject]
    public void Construct(Container container) => _container = container;

    public T Create(SceneObject? parent, Template<T> template)
    {
        var copy = _container?.Copy(template, parent) ?? template.Copy(parent);
        copy.SetDefaultState();
        return copy;
    }

    public T Create(SceneObject? parent = null) => Create(parent, Template);
}
