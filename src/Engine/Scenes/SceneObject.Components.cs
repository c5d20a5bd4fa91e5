namespace Haven.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>On an active object the component is created and enabled before this returns. It is not injected.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Adopt(this, Application.Current.Scenes.NextAddOrder());
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys one of this object's components at the end of the frame.</summary>
    public void Remove(Component component) => Application.Current.Scenes.DestroyLater(component);

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add(new T());

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public Component? Find(Type type) => _components.Find(type.IsInstanceOfType);

    /// <summary>Looks at this object first, then upward.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Looks at this object first, then depth first through the children that are switched on.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Children.Count; i++)
        {
            if (includeInactive || Children[i].ActiveSelf)
            {
                found = Children[i].FindInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>In the order of <see cref="FindInChildren"/>; appends to the list when one is given.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        for (var i = 0; i < Children.Count; i++)
        {
            if (includeInactive || Children[i].ActiveSelf)
            {
                Children[i].FindAllInChildren(includeInactive, into);
            }
        }

        return into;
    }

    internal void RemoveNow(Component component)
    {
        Component.DestroyAll([component]);
        _components.Remove(component);
    }

    private void Notify(Hook hook)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Call(hook);
        }
    }

    private void NotifyLive(Hook hook)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsLive)
            {
                _components[i].Call(hook);
            }
        }
    }
}
