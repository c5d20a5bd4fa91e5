namespace Haven.Engine.Scenes;

/// <summary>
/// A named recipe for a tree of objects. Each copy runs the recipe on a detached root and then attaches it. These
/// copies are plain; <see cref="ContainerCopies"/> makes injected ones.
/// </summary>
public class Template
{
    private readonly Func<SceneObject, object> _recipe;
    private readonly Shared<object> _prototype;

    public Template(string name, Action<SceneObject> recipe)
        : this(
            root =>
            {
                recipe(root);
                return root;
            },
            name
        ) { }

    private protected Template(Func<SceneObject, object> recipe, string name)
    {
        Name = name;
        _recipe = recipe;
        _prototype = new(() => recipe(new SceneObject(name)));
    }

    public string Name { get; }

    /// <summary>A copy that never enters a scene, for reading what the template holds.</summary>
    public SceneObject Prototype => RootOf(PrototypeResult);

    private protected object PrototypeResult => _prototype.Value;

    /// <summary>With the recipe's pose as its local pose; without a parent, at the top of the active scene.</summary>
    public SceneObject Copy(SceneObject? parent = null) => RootOf(Make(parent, null, null));

    /// <summary>At a world pose.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        RootOf(Make(parent, (position, rotation), null));

    /// <summary>The same recipe, whose copies are handed over by another of their components.</summary>
    public Template<T> As<T>()
        where T : Component => this as Template<T> ?? new(Name, root =>
        {
            _recipe(root);
            return root.Get<T>();
        });

    public override string ToString() => Name;

    internal static SceneObject RootOf(object result) => result as SceneObject ?? ((Component)result).Owner;

    internal object Make(SceneObject? parent, (Vector3 Position, Quaternion Rotation)? worldPose, Container? container)
    {
        var root = new SceneObject(Name);
        var result = _recipe(root);
        if (RootOf(result) != root)
        {
            throw new InvalidOperationException($"The recipe of {Name} must return a component of its root.");
        }

        if (worldPose is var (position, rotation))
        {
            root.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
            root.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        }

        root.Attach(parent, container);
        return result;
    }
}

/// <summary>A template whose copies are handed over by a component of their root.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> recipe) : Template(recipe, name)
    where T : Component
{
    /// <inheritdoc cref="Template.Prototype"/>
    public new T Prototype => (T)PrototypeResult;

    /// <inheritdoc cref="Template.Copy(SceneObject)"/>
    public new T Copy(SceneObject? parent = null) => (T)Make(parent, null, null);

    /// <inheritdoc cref="Template.Copy(Vector3, Quaternion, SceneObject)"/>
    public new T Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        (T)Make(parent, (position, rotation), null);
}
