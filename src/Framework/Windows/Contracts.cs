using System.Diagnostics.CodeAnalysis;

namespace Haven.Framework.Windows;

/// <summary>Whether the window directly below stays visible.</summary>
public enum OpenMode : byte
{
    /// <summary>Hides it.</summary>
    Overlay,

    /// <summary>Leaves it visible. Every window of a stack is opened so.</summary>
    Silently,
}

/// <summary>What a window is told about its life.</summary>
public interface IWindowListener
{
    void OnInitialize();

    void OnFocus();

    /// <summary>May come twice in a row, so it must be safe to repeat.</summary>
    void OnUnfocused();

    void OnDestroy();
}

/// <summary>Drives one window.</summary>
public interface IMediator : IWindowListener
{
    void SetActive(bool value);

    /// <summary>A local position.</summary>
    void SetPosition(Vector3 value);

    /// <summary>While off, the pointer passes through the window.</summary>
    void SetInteraction(bool value);

    bool IsActive();

    void Destroy();
}

/// <summary>Finds open windows, bottom first. A derived mediator matches too.</summary>
public interface IWindowsContainer : IDisposable
{
    bool TryGetWindows<TMediator>(out TMediator[] mediator)
        where TMediator : class, IMediator;

    bool TryGetFirstWindow<TMediator>([NotNullWhen(true)] out TMediator? mediator)
        where TMediator : class, IMediator;
}

/// <summary>Opens and closes windows by the class of their mediator, at once.</summary>
public interface IWindowsManager : IWindowsContainer
{
    /// <summary>The callback runs once the window has the focus. The mode and the priority have no effect.</summary>
    TMediator OpenWindow<TMediator>(
        Action<TMediator>? initWindow = null,
        OpenMode mode = OpenMode.Overlay,
        int priority = 0
    )
        where TMediator : class, IMediator;

    /// <summary>Closes the lowest window of exactly that class. When there is none, warns and answers false.</summary>
    bool CloseWindow<TMediator>()
        where TMediator : class, IMediator;

    bool CloseWindow<TMediator>(TMediator mediator)
        where TMediator : class, IMediator;

    /// <summary>From the top down; each window gets the focus before it is closed in turn.</summary>
    void CloseWindows();
}

/// <summary>Makes the objects that the window managers show.</summary>
public interface IWindowFactory
{
    bool TryCreateWindowsRoot(SceneObject? root, [NotNullWhen(true)] out SceneObject? uiRoot);

    bool TryCreateWindow<TMediator>(
        SceneObject? root,
        [NotNullWhen(true)] out TMediator? mediator,
        [NotNullWhen(true)] out WindowUI? window
    )
        where TMediator : class, IMediator;

    bool TryCreateWindow(
        Type mediatorType,
        SceneObject? root,
        [NotNullWhen(true)] out IMediator? mediator,
        [NotNullWhen(true)] out WindowUI? window
    );

    bool TryCreateTabSwitcher<T>(SceneObject? root, [NotNullWhen(true)] out ITabSwitcher<T>? switcher)
        where T : struct;
}

/// <summary>The bar under tabbed windows.</summary>
public interface ITabSwitcher<T>
    where T : struct
{
    /// <summary>The user has chosen a tab. Opening it is left to whoever listens.</summary>
    event Action<T>? OnClickOpenTab;

    /// <summary>In canvas units.</summary>
    float Height { get; }

    /// <summary>Puts the bar above the windows.</summary>
    void SetAsLastSibling();

    /// <summary>Shows the tab as the selected one.</summary>
    void OpenTabSmooth(T tab);
}
