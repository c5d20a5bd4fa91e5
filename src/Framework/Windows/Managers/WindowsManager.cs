/*
 * Opens, closes and finds windows by passing each request to one WindowConstructor, which holds
 * the stack. Both ways of opening go through Open, which takes the focus from the top window
 * before the new one is pushed. Both ways of closing first turn their argument into an index and
 * then share Close. WindowsManagerAsync builds on the same stack, so its windows and those opened
 * here cover one another.
 */
using System.Diagnostics.CodeAnalysis;
using Haven.Framework.Logging;

namespace Haven.Framework.Windows.Managers;

/// <summary>Keeps windows in a stack under an interface root of its own. Disposing it closes them all.</summary>
public class WindowsManager : IWindowsManager
{
    public readonly WindowConstructor<IMediator> WindowConstructor;

    public WindowsManager(IWindowFactory windowFactory, SceneObject? rootUi = null)
    {
        // A failure is only logged: construction goes on, and the root is handed to the factory
        // for each window as it came out.
        if (!windowFactory.TryCreateWindowsRoot(rootUi, out var root))
        {
            Log.Warning($"In {GetType().Name} empty root");
        }

        WindowConstructor = new(windowFactory, root);
    }

    public virtual TMediator OpenWindow<TMediator>(
        Action<TMediator>? initWindow = null,
        OpenMode mode = OpenMode.Overlay,
        int priority = 0
    )
        where TMediator : class, IMediator => Open(initWindow, deactivateLastWindow: false);

    /// <summary>
    /// Deactivates the covered window only until the new one is open; the outcome is that of <see cref="OpenWindow"/>.
    /// </summary>
    public TMediator OpenWindowOver<TMediator>(Action<TMediator>? initWindow = null)
        where TMediator : class, IMediator => Open(initWindow, deactivateLastWindow: true);

    public virtual bool CloseWindow<TMediator>()
        where TMediator : class, IMediator =>
        Close(WindowConstructor.IndexOfClass(typeof(TMediator)), typeof(TMediator).ToString());

    /// <summary>
    /// A null mediator throws, while one that is not in the stack only logs a warning and gives
    /// false.
    /// </summary>
    public virtual bool CloseWindow<TMediator>(TMediator mediator)
        where TMediator : class, IMediator =>
        mediator is null
            ? throw new ArgumentNullException($"Close {typeof(TMediator)} null mediator")
            : Close(WindowConstructor.IndexOf(mediator), typeof(TMediator).Name);

    public virtual void CloseWindows() => WindowConstructor.CloseAll();

    public virtual bool TryGetWindows<TMediator>(out TMediator[] mediator)
        where TMediator : class, IMediator
    {
        // Copied to an array, so the caller can close windows while looping over the result;
        // changing the list during a direct enumeration would throw.
        mediator = [.. MediatorsOf<TMediator>()];
        return mediator.Length > 0;
    }

    public virtual bool TryGetFirstWindow<TMediator>([NotNullWhen(true)] out TMediator? mediator)
        where TMediator : class, IMediator
    {
        // The lowest match in the stack. Subclasses and implementations of TMediator count here,
        // whereas CloseWindow by type wants exactly that class.
        mediator = MediatorsOf<TMediator>().FirstOrDefault();
        return mediator is not null;
    }

    public virtual void Dispose()
    {
        WindowConstructor.Dispose();
        GC.SuppressFinalize(this);
    }

    private IEnumerable<TMediator> MediatorsOf<TMediator>() =>
        WindowConstructor.Select(window => window.Mediator).OfType<TMediator>();

    private TMediator Open<TMediator>(Action<TMediator>? initWindow, bool deactivateLastWindow)
        where TMediator : class, IMediator
    {
        // Must come before the push, while Count - 1 is still the window about to be covered. On
        // an empty stack the index is -1 and nothing happens.
        WindowConstructor.HideWindow(WindowConstructor.Count - 1, deactivateLastWindow);
        return (TMediator)WindowConstructor.OpenWindowSilently(initWindow).Mediator;
    }

    private bool Close(int index, string name)
    {
        if (index < 0)
        {
            Log.Warning($"No {name} window found to close");
        }

        // Also reached with -1, which CloseWindow ignores.
        WindowConstructor.CloseWindow(index);
        return index >= 0;
    }
}
