using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Haven.Framework.Extensions;

namespace Haven.Framework.Windows.Managers;

/// <summary>Gives each class of mediator its tab. The tabs are in the order in which they were added.</summary>
public sealed class MediatorToTabBinder<TMediator, TTab> : Dictionary<TMediator, TTab>
    where TMediator : notnull;

/// <summary>
/// Windows side by side, of which one is in view. The others are parked by the screen's width in pixels, taken as
/// canvas units, so the canvas needs a scale of 1 or more. A view should stretch over its parent, with a centred pivot.
/// </summary>
public sealed class WindowConstructorTab<T, TType>(
    ITabSwitcher<TType> switcher,
    MediatorToTabBinder<Type, TType> tabBinder
) : IEnumerable<WindowData<T>>, IDisposable
    where T : class, IMediator
    where TType : struct
{
    private readonly MediatorToTabBinder<Type, TType> _tabBinder = tabBinder;
    private readonly ITabSwitcher<TType> _switcher = switcher;
    private readonly List<WindowData<T>> _windows = [];
    private int _openedIndex = -1;

    /// <summary>Where a window is parked. Only left and right are supported.</summary>
    public enum AttachSide : byte
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    public ITabSwitcher<TType> Switcher => _switcher;

    public WindowData<T> this[int index] => _windows[index];

    public WindowData<T>? this[T mediator] => _windows.Find(window => ReferenceEquals(window.Mediator, mediator));

    /// <summary>The first tab whose mediator is of exactly that class.</summary>
    public WindowData<T>? this[Type type] => _windows.Find(window => window.Mediator.GetType() == type);

    /// <summary>Adds a tab, initialised and parked on the right.</summary>
    public void InsertTab(T mediator, WindowUI window)
    {
        var tab = new WindowData<T>
        {
            Mediator = mediator,
            RectTransform = window.Rect,
            CanvasGroup = window.canvasGroup,
            Tab = window.overrideTabView ?? window.Rect,
        };
        CorrectTabView(tab.Tab);
        MoveUIWindow(tab.RectTransform, AttachSide.Right, isView: false);
        mediator.OnInitialize();
        _windows.Add(tab);
        _switcher.SetAsLastSibling();
    }

    public bool Has<TMediator>()
        where TMediator : T => this[typeof(TMediator)] is not null;

    public WindowData<T> OpenWindowSilently<TMediator>(Action<TMediator>? initWindow = null)
        where TMediator : T =>
        InternalOpenWindow(typeof(TMediator), mediator => initWindow?.Invoke((TMediator)mediator));

    /// <summary>
    /// Brings a tab into view at once. For the tab already shown nothing happens, not even the callback.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no such tab.</exception>
    public WindowData<T> InternalOpenWindow(Type mediatorType, Action<T>? initWindow = null)
    {
        var index = IndexOfOnly(mediatorType);
        var opened = _windows[index];
        if (index == _openedIndex)
        {
            return opened;
        }

        var side = index < _openedIndex ? AttachSide.Right : AttachSide.Left;
        opened.Mediator.SetInteraction(true);
        opened.Mediator.OnFocus();
        MoveUIWindow(opened.RectTransform, side, isView: true);
        initWindow?.Invoke(opened.Mediator);
        if (_windows.ElementAtOrDefault(_openedIndex) is { } previous)
        {
            previous.Mediator.SetInteraction(false);
            previous.Mediator.OnUnfocused();
            MoveUIWindow(previous.RectTransform, side, isView: false);
        }

        _switcher.OpenTabSmooth(_tabBinder[mediatorType]);
        _openedIndex = index;
        return opened;
    }

    /// <summary>Leaves a strip for the switcher at the bottom.</summary>
    public void CorrectTabView(UiRect windowDataTab)
    {
        windowDataTab.SizeDelta = windowDataTab.SizeDelta.SetY(-_switcher.Height);
        windowDataTab.AnchoredPosition = windowDataTab.AnchoredPosition.AddY(_switcher.Height / 2);
    }

    /// <summary>Moves a rectangle into view, or a screen's width to the side.</summary>
    public void MoveUIWindow(UiRect target, AttachSide side, bool isView) =>
        target.AnchoredPosition = side switch
        {
            _ when isView => target.AnchoredPosition.SetX(0),
            AttachSide.Right => target.AnchoredPosition.AddX(Screen.Width),
            AttachSide.Left => target.AnchoredPosition.AddX(-Screen.Width),
            _ => throw new ArgumentOutOfRangeException(nameof(side)),
        };

    /// <summary>Does nothing: the windows go with their parent.</summary>
    public void Dispose() { }

    public IEnumerator<WindowData<T>> GetEnumerator() => _windows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [SuppressMessage("Usage", "CA2201", Justification = "It is the error that callers are promised for two such tabs.")]
    private int IndexOfOnly(Type mediatorType)
    {
        Predicate<WindowData<T>> matches = window => window.Mediator.GetType() == mediatorType;
        var index = _windows.FindIndex(matches);
        return index == _windows.FindLastIndex(matches)
            ? index
            : throw new IndexOutOfRangeException($"There are several tabs of {mediatorType.Name}.");
    }
}
