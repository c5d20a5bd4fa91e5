/*
 * Gives popups their close buttons, a priority and the notices sent when they go. Close only
 * destroys the object; the notices come from OnDestroy, so they also go out when PopupService
 * replaces the popup.
 */
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.Popups;

/// <summary>A popup that lives until it is closed; closing destroys it.</summary>
internal class BasePopup : Component
{
    public const int DefaultPriority = 500;
    private const int HighestPriority = 1000;

    internal Label? messageText;
    internal BaseButton?[] _closeButtons = [];

    // Both stay unset in a popup that was copied without the container.
    [Inject]
    private readonly IPublisher<AdjustCursorVisibilityEvent>? _adjustCursorVisibilityEventPublisher = null;

    [Inject]
    private readonly PopupService? PopupService = null;

    public event Action? OnClosed;

    public int Priority { get; private set; } = DefaultPriority;

    /// <summary>
    /// Keeps the value within 0 to 1000: 1200 becomes 1000, and -5 becomes 0.
    /// </summary>
    public void SetPriority(int priority) => Priority = Math.Clamp(priority, 0, HighestPriority);

    public virtual void Close()
    {
        if (Owner.IsAlive)
        {
            Owner.Destroy();
        }
    }

    /// <summary>
    /// The place for a subclass's own setup; overriding OnCreate without calling the base would
    /// leave the close buttons unwired.
    /// </summary>
    protected virtual void OnAwake() { }

    protected override void OnCreate()
    {
        foreach (var button in _closeButtons)
        {
            button?.OnClick += Close;
        }

        OnAwake();
    }

    protected override void OnDestroy()
    {
        foreach (var button in _closeButtons)
        {
            button?.OnClick -= Close;
        }

        _adjustCursorVisibilityEventPublisher?.Publish(new AdjustCursorVisibilityEvent());
        // Listeners run before the service is told of the closing.
        OnClosed?.Invoke();
        PopupService?.OnPopupClosed(this);
    }
}
