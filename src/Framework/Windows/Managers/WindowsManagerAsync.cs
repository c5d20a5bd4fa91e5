/*
 * Adds transitions to the stack of WindowsManager. Opening pushes the new window first and then
 * animates; closing animates first and removes the window afterwards, so in both cases the two
 * windows exist while they move. Swap plays one transition on both, Close on the leaving window
 * and Open on the arriving one, and holds back interaction until both end.
 */
using Haven.Framework.Windows.Transitions;

namespace Haven.Framework.Windows.Managers;

/// <summary>A stack of windows with animated changes. The inherited operations play no transition.</summary>
public class WindowsManagerAsync : WindowsManager, IWindowsManagerAsync
{
    /// <summary>
    /// Serves both halves of an opening: its Open plays on the new window and its Close on the
    /// covered one.
    /// </summary>
    private readonly IWindowTransition _defaultOpenTransition;
    /// <summary>
    /// Serves both halves of a closing: its Close plays on the leaving window and its Open on the
    /// one coming back.
    /// </summary>
    private readonly IWindowTransition _defaultCloseTransition;

    /// <summary>The settings are not used: each transition has its own.</summary>
    public WindowsManagerAsync(
        IWindowFactory windowFactory,
        SceneObject? rootUi,
        WindowSettings? settings,
        IWindowTransition openTransition,
        IWindowTransition closeTransition
    )
        : base(windowFactory, rootUi)
    {
        _defaultOpenTransition = openTransition;
        _defaultCloseTransition = closeTransition;
    }

    public virtual Task<TMediator> OpenWindowOnTopAsync<TMediator>(Action<TMediator>? initWindow = null)
        where TMediator : class, IMediator => OpenWindowAsync(_defaultOpenTransition, false, initWindow);

    public virtual Task<TMediator> OpenWindowOnTopAsync<TMediator>(
        IWindowTransition transition,
        Action<TMediator>? initWindow = null
    )
        where TMediator : class, IMediator => OpenWindowAsync(transition, false, initWindow);

    public Task<TMediator> OpenWindowOverAsync<TMediator>(Action<TMediator>? initWindow = null)
        where TMediator : class, IMediator => OpenWindowAsync(_defaultOpenTransition, true, initWindow);

    public Task<TMediator> OpenWindowOverAsync<TMediator>(
        IWindowTransition transition,
        Action<TMediator>? initWindow = null
    )
        where TMediator : class, IMediator => OpenWindowAsync(transition, true, initWindow);

    /// <summary><paramref name="deactivateLastWindow"/> has no effect, so "on top" and "over" behave alike.</summary>
    public async Task<TMediator> OpenWindowAsync<TMediator>(
        IWindowTransition transition,
        bool deactivateLastWindow,
        Action<TMediator>? initWindow = null
    )
        where TMediator : class, IMediator
    {
        // Taken before the push, after which the top is the new window. It is null on an empty
        // stack, and then only the new window is animated.
        var closing = WindowConstructor.At(WindowConstructor.Count - 1);
        var opening = WindowConstructor.OpenWindowSilently(initWindow);
        await Swap(closing, opening, transition);
        return (TMediator)opening.Mediator;
    }

    public virtual Task<bool> CloseWindowAsync<TMediator>()
        where TMediator : class, IMediator => CloseWindowAsync<TMediator>(_defaultCloseTransition);

    public virtual Task<bool> CloseWindowAsync<TMediator>(IWindowTransition transition)
        where TMediator : class, IMediator
    {
        var index = WindowConstructor.IndexOfClass(typeof(TMediator));
        // Decides only whether the window below plays its opening. In a stack of classes A, B, A,
        // closing A finds index 0, which is not the top index 2, so nothing else is animated. If
        // the class is missing, the index is -1 and both windows come out null, even on an empty
        // stack.
        var opening = index == WindowConstructor.Count - 1 ? WindowConstructor.At(index - 1) : null;
        return CloseWindowAsync(WindowConstructor.At(index), opening, transition);
    }

    public virtual Task<bool> CloseWindowAsync<TMediator>(TMediator mediator)
        where TMediator : class, IMediator => CloseWindowAsync(_defaultCloseTransition, mediator);

    public virtual Task<bool> CloseWindowAsync<TMediator>(IWindowTransition transition, TMediator mediator)
        where TMediator : class, IMediator
    {
        // A null or unknown mediator gives -1, so the result is false, without the exception or
        // warning of the synchronous CloseWindow.
        var index = WindowConstructor.IndexOf(mediator);
        return CloseWindowAsync(WindowConstructor.At(index), WindowConstructor.At(index - 1), transition);
    }

    private static async Task Swap(
        WindowData<IMediator>? closing,
        WindowData<IMediator>? opening,
        IWindowTransition transition
    )
    {
        // Both animations start before interaction is switched off, so a transition that throws at
        // its start, as a TimedTransition without settings does, leaves interaction as it was.
        var both = Task.WhenAll(
            closing is null ? Task.CompletedTask : transition.Close(closing),
            opening is null ? Task.CompletedTask : transition.Open(opening)
        );
        closing?.Mediator.SetInteraction(false);
        opening?.Mediator.SetInteraction(false);
        await both;
        // Only the arriving window gets the pointer back; the other is now covered or about to be
        // destroyed.
        opening?.Mediator.SetInteraction(true);
    }

    private async Task<bool> CloseWindowAsync(
        WindowData<IMediator>? closingWindow,
        WindowData<IMediator>? openingWindow,
        IWindowTransition transition
    )
    {
        if (closingWindow is null)
        {
            return false;
        }

        await Swap(closingWindow, openingWindow, transition);

        // The stack may have changed meanwhile, and the window may be gone.
        WindowConstructor.CloseWindow(WindowConstructor.IndexOf(closingWindow.Mediator));
        // True means the window was found at the start. If something else closed it during the
        // transition, IndexOf gave -1 and the call above did nothing.
        return true;
    }
}
