using Haven.Game.Shell.Animations;

namespace Haven.Game.Shell.Popups;

/// <summary>Says that a window opened over the others.</summary>
internal sealed class OpenWindow
{
    public required BaseWindow window;
}

/// <summary>Says that a window closed.</summary>
internal sealed class CloseWindow
{
    public required BaseWindow window;
}

/// <summary>A window that stays in its scene and opens and closes as a whole.</summary>
internal abstract class BaseWindow : Component
{
    internal bool _openAtStart;

    /// <summary>Keeps taking input while another window is open.</summary>
    internal bool _alwaysInteractable;
    private CanvasGroup? _canvasGroup;
    private OnEnableTransparentAnimation? _onEnableTransparentAnimation;
    private bool _isBlocked;

    public event Action? Opened;
    public event Action? Closed;

    public bool IsOpen { get; private set; }

    public virtual void Open()
    {
        if (_isBlocked)
        {
            return;
        }

        // A window that is still fading out gets no enable step to bring it back.
        if (Owner.IsActive && _onEnableTransparentAnimation is { isDisappeared: true } fade)
        {
            fade.Appear();
        }

        Owner.SetActive(true);
        IsOpen = true;
        EnableIntaraction();
        Opened?.Invoke();
    }

    /// <summary>The animated close needs an <see cref="OnEnableTransparentAnimation"/> on the window's object.</summary>
    public virtual void Close(bool useDisappearAnimation)
    {
        if (useDisappearAnimation)
        {
            Owner.Get<OnEnableTransparentAnimation>().Disappear(0);
        }
        else
        {
            Owner.SetActive(false);
        }

        IsOpen = false;
        DisableInteraction();
        Closed?.Invoke();
    }

    /// <summary>Makes later calls of <see cref="Open"/> do nothing; an open window stays open.</summary>
    public virtual void Block() => _isBlocked = true;

    public virtual void Unlock() => _isBlocked = false;

    public void OnOpenWindow(OpenWindow message)
    {
        if (message.window != this && IsOpen && !_alwaysInteractable)
        {
            DisableInteraction();
        }
    }

    public void OnCloseWindow(CloseWindow message)
    {
        if (message.window != this && IsOpen)
        {
            EnableIntaraction();
        }
    }

    public void EnableIntaraction() => _canvasGroup?.Interactable = true;

    public void DisableInteraction() => _canvasGroup?.Interactable = false;

    public CanvasGroup GetCanvasGroup() => _canvasGroup ??= Owner.Find<CanvasGroup>() ?? Owner.Add(new CanvasGroup());

    protected override void OnCreate()
    {
        _onEnableTransparentAnimation = Owner.Find<OnEnableTransparentAnimation>();
        GetCanvasGroup();
    }

    protected override void OnStart()
    {
        if (_openAtStart)
        {
            Open();
        }
    }
}
