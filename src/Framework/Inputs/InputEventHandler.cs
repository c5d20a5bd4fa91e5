namespace Haven.Framework.Inputs;

/// <summary>Passes on the press, drag and release of its interface element as events.</summary>
public sealed class InputEventHandler : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private PointerEvent? _eventData;

    public event Action<PointerEvent>? PointerDown;
    public event Action<PointerEvent>? PointerDrag;
    public event Action<PointerEvent>? PointerUp;

    public void OnPointerDown(PointerEvent eventData)
    {
        _eventData = eventData;
        PointerDown?.Invoke(eventData);
    }

    public void OnDrag(PointerEvent eventData)
    {
        _eventData = eventData;
        PointerDrag?.Invoke(eventData);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        _eventData = null;
        PointerUp?.Invoke(eventData);
    }

    /// <summary>
    /// Sends the rest of the press in progress to another component's object; false when there is none.
    /// </summary>
    public bool TryTakeOverControl<T>(T to)
        where T : Component => TryTakeOverControl(to, _eventData);

    public bool TryTakeOverControl<T>(T to, PointerEvent? eventData)
        where T : Component
    {
        eventData?.PressedObject = eventData.DraggedObject = to.Owner;
        return eventData is not null;
    }
}
