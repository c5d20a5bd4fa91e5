/*
 * Turns pointer callbacks into local events and bus messages of type T. Each accepted press or
 * release first raises its local event, then goes through PublishMessage, which lets the subclass
 * and then outside listeners complete the message before it is published. Scroll messages on the
 * bus set a flag that makes presses and releases pass unheard. A subclass that overrides OnCreate
 * must call the base, or the scroll subscriptions are lost; OnAwake is the hook that avoids this.
 */
namespace Haven.Game.Shell.Buttons;

/// <summary>
/// Publishes a button message for each pointer down, pointer up and click on its object, except while a scroll view is
/// being dragged.
/// </summary>
internal class InteractableUIElement<T>
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        IClickCallback,
        IInteractrionEventBuilder<T>
    where T : BaseButtonInteractionEvent, new()
{
    [Inject]
    private readonly IPublisher<T> buttonEventPublisher = null!;

    [Inject]
    private readonly ISubscriber<ScrollRectBeginDragEvent> _scrollRectBeginDragSubscriber = null!;

    [Inject]
    private readonly ISubscriber<ScrollRectEndDragEvent> _scrollRectEndDragSubscriber = null!;

    private bool _isScrolling;

    public event Action? ClickDown;
    public event Action? ClickUp;
    public event Action? Click;

    public Action<T>? BuiltInteractionEvent { get; set; }

    public bool IsPointerDown { get; private set; }

    public bool IsRmbDown { get; private set; }

    public bool IsPointerOn { get; private set; }

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (_isScrolling)
        {
            return;
        }

        // Local handlers run before the message is built, so a state they switch on here already
        // shows in it: a toggle going from off to on publishes its pointer down with IsActivated
        // true, if it overrides that field.
        ClickDown?.Invoke();
        PublishMessage(eventData, ButtonInteractionState.PointerDown);
        // Only the matching flag is raised, so pressing the right button leaves a held left one
        // recorded.
        IsPointerDown |= eventData.Button == Key.MouseLeft;
        IsRmbDown |= eventData.Button == Key.MouseRight;
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        if (_isScrolling)
        {
            return;
        }

        ClickUp?.Invoke();
        PublishMessage(eventData, ButtonInteractionState.PointerUp);
        // Leaving the object clears both flags, so press, slide off, slide back and release gives
        // a pointer up but no click.
        if (IsPointerDown || IsRmbDown)
        {
            Click?.Invoke();
            PublishMessage(eventData, ButtonInteractionState.Click);
        }

        // Cleared only after the click is out, so click handlers still see which button was held.
        IsPointerDown &= eventData.Button != Key.MouseLeft;
        IsRmbDown &= eventData.Button != Key.MouseRight;
    }

    public void OnPointerEnter(PointerEvent eventData) => IsPointerOn = true;

    public void OnPointerExit(PointerEvent eventData)
    {
        if (!_isScrolling)
        {
            IsPointerDown = IsRmbDown = IsPointerOn = false;
        }
    }

    protected override void OnCreate()
    {
        _scrollRectBeginDragSubscriber.Subscribe(OnScrollRectBeginDrag).DisposeWith(this);
        _scrollRectEndDragSubscriber.Subscribe(OnScrollRectEndDrag).DisposeWith(this);
        OnAwake();
    }

    protected virtual void OnAwake() { }

    /// <summary>Fills in the fields that the subclass's message adds.</summary>
    protected virtual void BuildInteractionEvent(ref T message) { }

    private void PublishMessage(PointerEvent eventData, ButtonInteractionState state)
    {
        var message = new T { PointerEventData = eventData, InteractionState = state };
        // The subclass fills its fields first, so BuiltInteractionEvent handlers see them and have
        // the last word before publishing.
        BuildInteractionEvent(ref message);
        BuiltInteractionEvent?.Invoke(message);
        buttonEventPublisher.Publish(message);
    }

    private void OnScrollRectBeginDrag(ScrollRectBeginDragEvent message) => _isScrolling = true;

    private void OnScrollRectEndDrag(ScrollRectEndDragEvent message) => _isScrolling = false;
}
