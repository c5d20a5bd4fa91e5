namespace Haven.Engine.UI;

/// <summary>Told when the pointer comes onto the object or anything below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent eventData);
}

/// <summary>Told when the pointer has left the object and everything below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent eventData);
}

/// <summary>Takes presses on the object and on anything below it that does not take them itself.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent eventData);
}

/// <summary>Told when a press on the object ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent eventData);
}

/// <summary>Told when a press both began and ended on the object, and no other object dragged it away.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent eventData);
}

/// <summary>Told before the first <see cref="IDragHandler.OnDrag"/> of a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent eventData);
}

/// <summary>Takes drags that start on the object or on anything below it that does not take them itself.</summary>
public interface IDragHandler
{
    /// <summary>False to start dragging at the first movement, and not only once it is clearly no click.</summary>
    bool WaitsForThreshold => true;

    void OnDrag(PointerEvent eventData);
}

/// <summary>Told when a drag that the object took is over.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent eventData);
}

/// <summary>Takes turns of the wheel over the object or anything below it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent eventData);
}
