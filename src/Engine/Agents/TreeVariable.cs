namespace Haven.Engine.Agents;

/// <summary>A value that the tasks of a <see cref="BehaviorTree"/> share.</summary>
public abstract class TreeVariable
{
    /// <summary>Sends those who hold this variable on to another.</summary>
    internal abstract void ReplaceWith(TreeVariable replacement);
}

/// <summary>A tree variable of one type. A plain value converts to a variable that belongs to no tree.</summary>
public class TreeVariable<T> : TreeVariable
{
    private TreeVariable<T>? _replacement;

    public T Value
    {
        get => _replacement is null ? field : _replacement.Value;
        set
        {
            field = value;
            _replacement?.Value = value;
        }
    } = default!;

    public static implicit operator TreeVariable<T>(T value) => new() { Value = value };

    internal override void ReplaceWith(TreeVariable replacement)
    {
        _replacement =
            replacement as TreeVariable<T>
            ?? throw new ArgumentException($"The variable must hold a {typeof(T).Name}.", nameof(replacement));
        _replacement._replacement = null;
    }
}
