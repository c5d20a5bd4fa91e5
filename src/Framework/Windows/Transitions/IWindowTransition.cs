namespace Haven.Framework.Windows.Transitions;

/// <summary>
/// Animates a window into or out of view. The task ends with the animation, also when the window is destroyed under
/// it. A transition keeps nothing between calls, so one can serve any number of windows.
/// </summary>
public interface IWindowTransition
{
    Task Open(WindowData<IMediator> windowData);

    Task Close(WindowData<IMediator> windowData);
}

/// <summary>What all transitions agree on.</summary>
public static class WindowTransitionStatic
{
    /// <summary>The local position of a window in view.</summary>
    public static readonly Vector3 startPoint = Vector3.Zero;
}

/// <summary>A transition that reads its settings at each call, and cannot run without them.</summary>
public abstract class TimedTransition(WindowSettings? settings) : IWindowTransition
{
    private readonly WindowSettings? _settings = settings;

    protected WindowSettings Settings =>
        _settings ?? throw new InvalidOperationException($"{GetType().Name} was made without window settings.");

    public abstract Task Open(WindowData<IMediator> windowData);

    public abstract Task Close(WindowData<IMediator> windowData);
}
