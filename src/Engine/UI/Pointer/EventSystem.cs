namespace Haven.Engine.UI;

/// <summary>Turns the mouse into pointer events for the UI. The one enabled last serves the whole application.</summary>
public sealed class EventSystem : Component
{
    private const float DragThresholdPixels = 10;

    private readonly PointerEvent[] _buttons =
    [
        new() { Button = Key.MouseLeft },
        new() { Button = Key.MouseRight },
        new() { Button = Key.MouseMiddle },
    ];

    private List<SceneObject> _entered = [];
    private List<SceneObject> _enteredBefore = [];

    /// <summary>What the pointer was over in the frame before, as far as the player could tell when giving this input.</summary>
    private SceneObject? _seenBefore;

    public static EventSystem? Current => Slot.Get<EventSystem>() is { IsLive: true } current ? current : null;

    public UiRaycaster Raycaster { get; } = new();

    /// <summary>The topmost UI object under the pointer.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The control pressed last, which is the one that takes typed text.</summary>
    public SceneObject? Selected { get; set; }

    public bool IsPointerOverUi => Hovered is not null;

    /// <summary>True while keys go into a text field and should not also act as commands.</summary>
    public bool IsTyping => Selected.IsAlive && Selected.Find<TextField>() is { IsLive: true };

    internal void Process()
    {
        var position = Mouse.Position;
        var moved = position != _buttons[0].Position;
        Hovered = TopmostInSight(Raycaster.Raycast(position));
        _seenBefore = Hovered;
        foreach (var eventData in _buttons)
        {
            eventData.Position = position;
        }

        Hover(_buttons[0]);
        foreach (var eventData in _buttons)
        {
            Track(eventData, moved);
        }

        Scroll(_buttons[0]);
    }

    protected override void OnEnable() => Slot.Set(this);

    private void Track(PointerEvent eventData, bool moved)
    {
        if (Keyboard.WasPressed(eventData.Button))
        {
            Press(eventData);
        }
        else if (moved && !Cursor.IsLocked)
        {
            Drag(eventData);
        }

        if (!Keyboard.IsHeld(eventData.Button) || Cursor.IsLocked)
        {
            Release(eventData);
        }
    }

    /// <summary>What a press at the point would reach now: what lies under it, passing over a popup that has only just come up.</summary>
    public SceneObject? TopmostInSight(Vector2 position) => TopmostInSight(Raycaster.Raycast(position));

    /// <summary>
    /// What lies under the point, passing over a popup that has only just come up, but only to what the pointer was
    /// over before: a popup that took the place of another, as the stages of a screen do, stops what was pressed on the
    /// one that went from reaching whatever that one covered.
    /// </summary>
    private SceneObject? TopmostInSight(IReadOnlyList<Graphic> hits)
    {
        SceneObject? unseen = null;
        foreach (var hit in hits)
        {
            if (Modal.IsInSight(hit.Owner, InputMoment.Now))
            {
                return unseen is null || WasSeen(hit.Owner) ? hit.Owner : unseen;
            }

            unseen ??= hit.Owner;
        }

        return unseen is null || _seenBefore is null ? null : unseen;
    }

    private bool WasSeen(SceneObject target) =>
        target == _seenBefore
        || (
            PointerDelivery.Receiver<IPointerClickHandler>(target) is { } receiver
            && receiver == PointerDelivery.Receiver<IPointerClickHandler>(_seenBefore)
        );

    private void Hover(PointerEvent eventData)
    {
        (_entered, _enteredBefore) = (_enteredBefore, _entered);
        _entered.Clear();
        for (var current = Hovered; current is not null; current = current.Parent)
        {
            _entered.Add(current);
        }

        foreach (var left in _enteredBefore)
        {
            if (!_entered.Contains(left))
            {
                eventData.Send<IPointerExitHandler>(left, static (handler, e) => handler.OnPointerExit(e));
            }
        }

        foreach (var reached in _entered)
        {
            if (!_enteredBefore.Contains(reached))
            {
                eventData.Send<IPointerEnterHandler>(reached, static (handler, e) => handler.OnPointerEnter(e));
            }
        }
    }

    private void Press(PointerEvent eventData)
    {
        eventData.PressPosition = eventData.Position;
        eventData.PressedAt = InputMoment.Now;
        eventData.ClickCandidate = PointerDelivery.Receiver<IPointerClickHandler>(Hovered);
        eventData.PressedObject = PointerDelivery.Receiver<IPointerDownHandler>(Hovered) ?? eventData.ClickCandidate;
        eventData.DraggedObject = PointerDelivery.Receiver<IDragHandler>(Hovered);
        Selected = PointerDelivery.Receiver<Control>(Hovered);
        eventData.SendDown(eventData.PressedObject);
    }

    private static void Drag(PointerEvent eventData)
    {
        if (!eventData.IsDragging && StartsDrag(eventData))
        {
            BeginDrag(eventData);
        }

        if (eventData.IsDragging)
        {
            eventData.Send<IDragHandler>(eventData.DraggedObject, static (handler, e) => handler.OnDrag(e));
        }
    }

    private static bool StartsDrag(PointerEvent eventData) =>
        PointerDelivery.Handler<IDragHandler>(eventData.DraggedObject) is { } handler
        && (
            !handler.WaitsForThreshold
            || Vector2.Distance(eventData.Position, eventData.PressPosition) >= DragThresholdPixels
        );

    private static void BeginDrag(PointerEvent eventData)
    {
        eventData.IsDragging = true;
        eventData.Send<IBeginDragHandler>(eventData.DraggedObject, static (handler, e) => handler.OnBeginDrag(e));

        // A list that is dragged takes the press away from the card it began on.
        if (eventData.PressedObject != eventData.DraggedObject)
        {
            eventData.SendUp(eventData.PressedObject);
            eventData.PressedObject = null;
            eventData.ClickCandidate = null;
        }
    }

    private void Release(PointerEvent eventData)
    {
        var clicked = eventData.ClickCandidate;
        var isClick =
            clicked is not null
            && (
                clicked == PointerDelivery.Receiver<IPointerClickHandler>(Hovered)
                || (clicked.IsActive && Hovered is { } over && !Modal.IsInSight(over, eventData.PressedAt))
            );
        eventData.SendUp(eventData.PressedObject);
        if (isClick)
        {
            eventData.SendClick(clicked);
        }

        if (eventData.IsDragging)
        {
            eventData.Send<IEndDragHandler>(eventData.DraggedObject, static (handler, e) => handler.OnEndDrag(e));
        }

        eventData.IsDragging = false;
        eventData.PressedObject = eventData.DraggedObject = eventData.ClickCandidate = null;
    }

    private void Scroll(PointerEvent eventData)
    {
        eventData.Wheel = Application.Current.Devices.Now.Wheel;
        if (eventData.Wheel != 0)
        {
            var target = PointerDelivery.Receiver<IScrollHandler>(Hovered);
            eventData.Send<IScrollHandler>(target, static (handler, e) => handler.OnScroll(e));
        }
    }
}
