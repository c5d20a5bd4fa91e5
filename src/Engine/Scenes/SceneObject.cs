namespace Haven.Engine.Scenes;

/// <summary>
/// A node of a scene: a name, a pose, children and components. A new object is detached, and no hook runs in its tree
/// until it is put under an object of a scene.
/// </summary>
public sealed partial class SceneObject(string name) : IMortal
{
    private List<SceneObject>? _children;

    public string Name { get; set; } = name;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Null while detached.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children ?? (IReadOnlyList<SceneObject>)[];

    public Layer Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                NotifyLive(Hook.OnLayerChanged);
            }
        }
    }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on along with all of its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; an index out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && value != SiblingIndex)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.Notify(Hook.OnChildrenChanged);
            }
        }
    }

    /// <summary>How often it has become inactive; a routine ends when this changes.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>A new empty object at the top of the active scene.</summary>
    public static SceneObject Spawn(string name)
    {
        var made = new SceneObject(name);
        made.Attach(null, null);
        return made;
    }

    /// <summary>Makes a child on this object's layer.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { LocalPosition = localPosition, Layer = Layer };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Follows a path of names, such as "Arm/Hand".</summary>
    public SceneObject? FindChild(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
        {
            found = found?._children?.Find(child => child.Name == step);
        }

        return found;
    }

    /// <summary>This object and everything under it, depth first, inactive objects included.</summary>
    public IEnumerable<SceneObject> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>An object counts as being within itself.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerOfTree(Layer layer)
    {
        Layer = layer;
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].SetLayerOfTree(layer);
        }
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            Parent?.Notify(Hook.OnChildrenChanged);
            RefreshActivity();
        }
    }

    /// <summary>Makes this the last child of the parent or, with none, a top object of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent != Parent && !IsDestroyed)
        {
            Link(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
            RefreshActivity();
        }
    }

    /// <summary>Moves the object to the top of the scene that is never unloaded.</summary>
    public void SurviveSceneLoads()
    {
        if (Scene != Stage.Persistent)
        {
            Link(null, Stage.Persistent, keepWorldPose: true);
            RefreshActivity();
        }
    }

    /// <summary>Destroys the object and its tree at the end of the frame; until then they are alive.</summary>
    public void Destroy() => Application.Current.Scenes.DestroyLater(this);

    public void Destroy(float afterSeconds) => TimedCall.After(afterSeconds, Destroy, this);

    public override string ToString() => Path;

    /// <summary>Puts a detached tree under a parent, or into the active scene: injects it, then runs its hooks.</summary>
    internal void Attach(SceneObject? parent, Container? container)
    {
        var components = Place(parent, parent is null ? Stage.Active : parent.Scene);
        container?.InjectAll(components);
        Wake(components);
    }

    /// <summary>Puts a detached tree in place but holds its hooks back until its components are woken.</summary>
    internal List<Component> Place(SceneObject? parent, Scene? scene)
    {
        var components = FindAllInChildren<Component>(includeInactive: true);
        components.Sort(ByAddOrder);
        components.ForEach(static component => component.IsHeld = true);
        Link(parent, scene, keepWorldPose: false);
        UpdateActivity(null);
        return components;
    }

    internal static void Wake(List<Component> components)
    {
        components.ForEach(static component => component.IsHeld = false);
        components.ForEach(static component => component.Refresh());
    }

    internal static void DestroyNow(IEnumerable<SceneObject> tops)
    {
        var doomed = tops.Where(top => !top.IsDestroyed).ToList();
        var components = doomed.SelectMany(top => top.FindAllInChildren<Component>(includeInactive: true)).ToList();

        // Last added goes first, so that a component still finds what it was given.
        components.Sort(static (a, b) => ByAddOrder(b, a));
        Component.DestroyAll(components);
        foreach (var top in doomed)
        {
            // A hook may have put something new into the dying tree.
            Component.DestroyAll(top.FindAllInChildren<Component>(includeInactive: true));
            top.MarkDestroyed();
            top.Link(null, null, keepWorldPose: true);
        }
    }

    private static int ByAddOrder(Component a, Component b) => a.AddOrder.CompareTo(b.AddOrder);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        _components.Clear();
        _children?.ForEach(static child => child.MarkDestroyed());
    }

    private void Link(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (parent is not null && parent.IsWithin(this))
        {
            throw new ArgumentException($"{Path} cannot go under {parent.Path}, which is within it.", nameof(parent));
        }

        var (oldParent, position, rotation, scale) = (Parent, Position, Rotation, WorldScale);
        (oldParent is null ? Scene?.Tops : oldParent._children)?.Remove(this);
        (parent is null ? scene?.Tops : parent._children ??= [])?.Add(this);
        Parent = parent;
        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
        }

        Find<UiRect>()?.Rehang(keepWorldPose);
        EnterScene(scene);
        oldParent?.Notify(Hook.OnChildrenChanged);
        parent?.Notify(Hook.OnChildrenChanged);
    }

    private void EnterScene(Scene? scene)
    {
        Scene = scene;
        Notify(Hook.OnParentChanged);
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].EnterScene(scene);
        }
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        var lists = Application.Current.Scenes.SpareLists;
        var changed = lists.TryPop(out var spare) ? spare : [];
        UpdateActivity(changed);
        changed.Sort(ByAddOrder);
        changed.ForEach(static component => component.Refresh());
        changed.Clear();
        lists.Push(changed);
    }

    private bool ShouldBeActive() => ActiveSelf && (Parent?.IsActive ?? Scene is not null);

    private void UpdateActivity(List<Component>? changed)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        Deactivations += IsActive ? 0 : 1;
        changed?.AddRange(_components);
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].UpdateActivity(changed);
        }
    }
}
