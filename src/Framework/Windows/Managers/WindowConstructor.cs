/*
 * Keeps the open windows in a list whose last element is the top. OpenWindowSilently has the
 * factory build a window, wakes it and pushes it, while CloseWindow tears one down and wakes the
 * one directly below. Managers look a window up with IndexOf or IndexOfClass and pass the index
 * on; CloseWindow and HideWindow ignore one outside the list, such as the -1 of a failed search.
 */
using System.Collections;

namespace Haven.Framework.Windows.Managers;

/// <summary>A stack of windows, bottom first, with its rules of focus, interaction and visibility.</summary>
public sealed class WindowConstructor<T>(IWindowFactory windowFactory, SceneObject? root)
    : IReadOnlyList<WindowData<T>>,
        IDisposable
    where T : class, IMediator
{
    private readonly List<WindowData<T>> _windows = [];
    private readonly IWindowFactory _windowFactory = windowFactory;
    private readonly SceneObject? _root = root;

    public int Count => _windows.Count;

    public WindowData<T> this[int index] => _windows[index];

    /// <summary>Pushes a new window. The one below stays visible, without focus or interaction.</summary>
    /// <exception cref="ArgumentNullException">The factory refuses the window.</exception>
    public WindowData<T> OpenWindowSilently<TMediator>(Action<TMediator>? initWindow = null)
        where TMediator : class, T
    {
        if (!_windowFactory.TryCreateWindow<TMediator>(_root, out var mediator, out var window))
        {
            throw WindowErrors.CannotCreate(typeof(TMediator));
        }

        // The callback runs last, so OnInitialize and OnFocus cannot yet see what it sets. The
        // window is not in the list during any of these calls.
        mediator.SetActive(true);
        mediator.SetInteraction(true);
        mediator.OnInitialize();
        mediator.OnFocus();
        initWindow?.Invoke(mediator);

        var rect = window.overrideTransition ?? window.Rect;
        var opened = new WindowData<T>
        {
            Mediator = mediator,
            RectTransform = rect,
            Motor = rect,
            CanvasGroup = window.canvasGroup,
            Mode = OpenMode.Silently,
        };
        // Read only now, because a callback above may have opened another window, which is then
        // the top and the one to cover.
        var covered = At(Count - 1)?.Mediator;
        _windows.Add(opened);
        covered?.OnUnfocused();
        covered?.SetInteraction(false);
        // Wakes the covered window again if HideWindow has deactivated it, since the mode set
        // above is Silently.
        covered?.SetActive(opened.Mode == OpenMode.Silently);
        return opened;
    }

    /// <summary>
    /// Gives the focus to the window directly below, even when that is not the top. Any other index does nothing.
    /// </summary>
    public void CloseWindow(int index)
    {
        if (At(index) is not { } closed)
        {
            return;
        }

        closed.Mediator.OnUnfocused();
        closed.Mediator.OnDestroy();
        closed.Mediator.Destroy();
        _windows.Remove(closed);
        // The removal shifts only the windows above, so index - 1 is still the one directly below.
        // For index 0 there is none, and no window gains the focus.
        if (At(index - 1)?.Mediator is { } below)
        {
            below.SetActive(true);
            below.SetInteraction(true);
            below.OnFocus();
            below.SetPosition(Vector3.Zero);
            RestoreVisibilityMode();
        }
    }

    public void HideWindow(int index, bool deactivateLastWindow)
    {
        var hidden = At(index)?.Mediator;
        hidden?.OnUnfocused();
        if (deactivateLastWindow)
        {
            hidden?.SetActive(false);
        }
    }

    /// <summary>Closes every window.</summary>
    public void Dispose()
    {
        CloseAll();
        _windows.Clear();
    }

    public IEnumerator<WindowData<T>> GetEnumerator() => _windows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal WindowData<T>? At(int index) => _windows.ElementAtOrDefault(index);

    internal int IndexOf(T mediator) => _windows.FindIndex(window => ReferenceEquals(window.Mediator, mediator));

    internal int IndexOfClass(Type type) => _windows.FindIndex(window => window.Mediator.GetType() == type);

    internal void CloseAll()
    {
        // Goes from the top down, so that a removal does not shift the indices still to come.
        for (var index = Count - 1; index >= 0; index--)
        {
            CloseWindow(index);
        }
    }

    private void RestoreVisibilityMode()
    {
        var isVisible = true;
        // A window is visible if the one above it has the mode Silently. The first that is hidden
        // ends the walk, and those below it stay as they are. With three windows, all Silently,
        // indices 1 and 0 are both activated.
        for (var index = Count - 2; index >= 0 && isVisible; index--)
        {
            isVisible = _windows[index + 1].Mode == OpenMode.Silently;
            _windows[index].Mediator.SetActive(isVisible);
        }
    }
}

internal static class WindowErrors
{
    /// <summary>
    /// Returns the exception rather than throwing it, so that the compiler sees the caller's path
    /// end at its own throw.
    /// </summary>
    public static ArgumentNullException CannotCreate(Type mediatorType) =>
        new(mediatorType.Name, $"Can't create mediator {mediatorType}");
}
