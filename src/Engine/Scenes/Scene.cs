namespace Haven.Engine.Scenes;

/// <summary>How a scene is made: its recipe fills one root object.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Recipe);

/// <summary>One load of a scene: its objects and its container.</summary>
public sealed class Scene : IMortal
{
    internal Scene(string name, int buildIndex, Container? parent)
    {
        Name = name;
        BuildIndex = buildIndex;
        Container = new(parent, this);
    }

    public string Name { get; }

    /// <summary>-1 for a scene that is not in the build's list.</summary>
    public int BuildIndex { get; }

    public Container Container { get; }

    public IReadOnlyList<SceneObject> TopObjects => Tops;

    public bool IsDestroyed { get; private set; }

    internal List<SceneObject> Tops { get; } = [];

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var top in Tops.Where(top => includeInactive || top.ActiveSelf))
        {
            top.FindAllInChildren(includeInactive, found);
        }

        return found;
    }

    public override string ToString() => Name;

    /// <summary>Runs the recipe, its installers and the injection. No hook has run for the components returned.</summary>
    internal List<Component> Build(Action<SceneObject> recipe)
    {
        var root = new SceneObject(Name);
        GameLog.Guard(root, recipe, this);
        var components = root.Place(null, this);
        foreach (var installer in components.OfType<Installer>())
        {
            GameLog.Guard(Container, installer.Install, installer);
        }

        Container.CreateEager();
        Container.InjectAll(components);
        return components;
    }

    /// <summary>Components go first: they may still call the scene's services as they are disabled.</summary>
    internal void Destroy()
    {
        SceneObject.DestroyNow(Tops);
        Container.Dispose();
        SceneObject.DestroyNow(Tops);
        IsDestroyed = true;
    }
}
