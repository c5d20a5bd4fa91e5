using System.Diagnostics.CodeAnalysis;

namespace Haven.Framework.Windows.Managers;

/// <summary>
/// Shows a fixed set of windows as tabs. All are made with the manager, and none is shown until one is opened. Tabs
/// can be neither closed nor queried: those operations throw <see cref="NotImplementedException"/>.
/// </summary>
public sealed class WindowsManagerTab<TTab> : IWindowsManager
    where TTab : struct
{
    private readonly WindowConstructorTab<IMediator, TTab> _constructor;

    /// <exception cref="ArgumentNullException">The factory refuses a window.</exception>
    public WindowsManagerTab(
        SceneObject? root,
        IWindowFactory windowFactory,
        MediatorToTabBinder<Type, TTab> mediatorTabBinder
    )
    {
        _ = windowFactory.TryCreateTabSwitcher<TTab>(root, out var switcher);
        _constructor = new(switcher!, mediatorTabBinder);
        foreach (var mediatorType in mediatorTabBinder.Keys)
        {
            if (!windowFactory.TryCreateWindow(mediatorType, root, out var mediator, out var window))
            {
                throw WindowErrors.CannotCreate(mediatorType);
            }

            _constructor.InsertTab(mediator, window);
        }
    }

    public ITabSwitcher<TTab> Switcher => _constructor.Switcher;

    /// <exception cref="ArgumentException">No tab has a mediator of exactly that class.</exception>
    public TMediator OpenWindow<TMediator>(
        Action<TMediator>? initWindow = null,
        OpenMode mode = OpenMode.Overlay,
        int priority = 0
    )
        where TMediator : class, IMediator =>
        _constructor.Has<TMediator>()
            ? (TMediator)_constructor.OpenWindowSilently(initWindow).Mediator
            : throw new ArgumentException($"{typeof(TMediator).Name} not found!");

    public bool CloseWindow<TMediator>()
        where TMediator : class, IMediator => throw Unsupported();

    public bool CloseWindow<TMediator>(TMediator mediator)
        where TMediator : class, IMediator => throw Unsupported();

    public void CloseWindows() => throw Unsupported();

    public bool TryGetWindows<TMediator>(out TMediator[] mediator)
        where TMediator : class, IMediator => throw Unsupported();

    public bool TryGetFirstWindow<TMediator>([NotNullWhen(true)] out TMediator? mediator)
        where TMediator : class, IMediator => throw Unsupported();

    public void Dispose() => _constructor.Dispose();

    private static NotImplementedException Unsupported() => new("Tabs can only be opened.");
}
