namespace Haven.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>A requested scene load. It happens at the start of a later frame, never inside the request.</summary>
public sealed class SceneLoad
{
    private readonly TaskCompletionSource _done = new();

    internal SceneLoad(SceneDefinition? definition, LoadMode mode)
    {
        Definition = definition;
        Mode = mode;
    }

    /// <summary>The load waits while this is off.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Task.IsCompleted;

    /// <summary>Completes after the scene has been reported as loaded; it never faults.</summary>
    public Task Task => _done.Task;

    /// <summary>Once done: the new scene, that of the later load which overtook this one, or null for a failure.</summary>
    public Scene? Scene { get; private set; }

    internal SceneDefinition? Definition { get; }

    internal LoadMode Mode { get; }

    internal void Finish(Scene? scene)
    {
        Scene = scene;
        _done.SetResult();
    }
}
