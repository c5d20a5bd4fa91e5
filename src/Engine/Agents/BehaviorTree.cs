namespace Haven.Engine.Agents;

/// <summary>
/// Ticks a tree of tasks once a frame, starting it again whenever it ends. The tasks wake before the first tick, so
/// variables set in the frame of the object's creation are in place by then.
/// </summary>
public sealed class BehaviorTree : Component
{
    private readonly Dictionary<string, TreeVariable> _variables = [];

    public TreeTask? Root { get; set; }

    /// <summary>Makes a named variable, to be handed to the tasks that use it.</summary>
    public TVariable Declare<TVariable>(string name)
        where TVariable : TreeVariable, new()
    {
        var variable = new TVariable();
        _variables.Add(name, variable);
        return variable;
    }

    /// <summary>Puts another variable under a name. Tasks that hold the former one see the new one from now on.</summary>
    public void SetVariable(string name, TreeVariable variable)
    {
        if (_variables.TryGetValue(name, out var former) && former != variable)
        {
            former.ReplaceWith(variable);
        }

        _variables[name] = variable;
    }

    protected override void OnStart() => Root?.Wake();

    protected override void Update() => Root?.Run();

    protected override void OnDisable() => Root?.Abort();
}
