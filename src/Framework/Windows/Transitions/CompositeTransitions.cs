namespace Haven.Framework.Windows.Transitions;

/// <summary>Plays several transitions at once, and ends with the last.</summary>
public sealed class ParallelProxy(params IWindowTransition[] transitions) : IWindowTransition
{
    private readonly List<IWindowTransition> _transitions = [.. transitions];

    public Task Open(WindowData<IMediator> windowData) =>
        Task.WhenAll(_transitions.Select(transition => transition.Open(windowData)));

    public Task Close(WindowData<IMediator> windowData) =>
        Task.WhenAll(_transitions.Select(transition => transition.Close(windowData)));
}

/// <summary>
/// Opens with one transition and closes with another, or with none. Either side can first put the window back in
/// place at full size, to undo what a transition of another kind left.
/// </summary>
public sealed class ConfigurableTransition(
    IWindowTransition? open,
    IWindowTransition? close,
    bool openNormalize,
    bool closeNormalize
) : IWindowTransition
{
    private readonly IWindowTransition? _open = open;
    private readonly IWindowTransition? _close = close;
    private readonly bool _openNormalize = openNormalize;
    private readonly bool _closeNormalize = closeNormalize;

    public Task Open(WindowData<IMediator> windowData)
    {
        Normalize(windowData, _openNormalize);
        return _open?.Open(windowData) ?? Task.CompletedTask;
    }

    public Task Close(WindowData<IMediator> windowData)
    {
        Normalize(windowData, _closeNormalize);
        return _close?.Close(windowData) ?? Task.CompletedTask;
    }

    private static void Normalize(WindowData<IMediator> windowData, bool isWanted)
    {
        if (isWanted)
        {
            windowData.Mediator.SetPosition(WindowTransitionStatic.startPoint);
            windowData.Moved.LocalScale = Vector3.One;
        }
    }
}

/// <summary>Puts the window in place at full size, at once.</summary>
public sealed class EmptyTransition : IWindowTransition
{
    public Task Open(WindowData<IMediator> windowData)
    {
        windowData.Moved.At(WindowTransitionStatic.startPoint).Scaled(1);
        return Task.CompletedTask;
    }

    public Task Close(WindowData<IMediator> windowData) => Open(windowData);
}
