using Haven.Framework.Windows.Transitions;

namespace Haven.Framework.Windows;

/// <summary>
/// Opens and closes windows with transitions, during which neither window takes the pointer. Requests are not queued:
/// each works on the stack as it finds it. Errors fail the task.
/// </summary>
public interface IWindowsManagerAsync : IWindowsManager
{
    Task<TMediator> OpenWindowOnTopAsync<TMediator>(Action<TMediator>? initWindow = null)
        where TMediator : class, IMediator;

    /// <summary>The covered window plays its closing transition, and stays in the stack where that leaves it.</summary>
    Task<TMediator> OpenWindowOnTopAsync<TMediator>(IWindowTransition transition, Action<TMediator>? initWindow = null)
        where TMediator : class, IMediator;

    Task<bool> CloseWindowAsync<TMediator>()
        where TMediator : class, IMediator;

    /// <summary>
    /// Closes the lowest window of exactly that class; the one below comes back only if this was the top.
    /// </summary>
    /// <returns>False, at once, when there is no such window.</returns>
    Task<bool> CloseWindowAsync<TMediator>(IWindowTransition transition)
        where TMediator : class, IMediator;

    Task<bool> CloseWindowAsync<TMediator>(TMediator mediator)
        where TMediator : class, IMediator;

    /// <summary>Closes that very window; the one below comes back, wherever in the stack it is.</summary>
    Task<bool> CloseWindowAsync<TMediator>(IWindowTransition transition, TMediator mediator)
        where TMediator : class, IMediator;
}
