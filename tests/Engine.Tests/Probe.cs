namespace Haven.Engine.Tests;

/// <summary>Writes down its hooks, as "name.Hook", and can act inside them.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action<string>? During { get; set; }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void PhysicsStep() => Note("Step");

    protected override void Update() => Note("Update");

    protected override void LateUpdate() => Note("Late");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected override void OnQuit() => Note("Quit");

    private void Note(string hook)
    {
        calls.Add($"{name}.{hook}");
        During?.Invoke(hook);
    }
}

internal static class CallLists
{
    /// <summary>The calls so far, joined by spaces; the list starts afresh.</summary>
    public static string Take(this List<string> calls)
    {
        var joined = string.Join(' ', calls);
        calls.Clear();
        return joined;
    }
}
